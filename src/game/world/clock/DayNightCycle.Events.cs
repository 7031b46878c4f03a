using QEX;

namespace Game.World;

// What happens at the marks of the day. Sale days and auction days take turns.
public sealed partial class DayNightCycle
{
    public required SceneObject sleepButton;

    private int _dayEventIndex = 1;

    public static event Action? OnStartSaleDay
    {
        add => Listeners.SaleDayStarted += value;
        remove => Listeners.SaleDayStarted -= value;
    }

    /// <summary>Raised when the night begins, and when it is skipped.</summary>
    public static event Action? OnEndSaleDay
    {
        add => Listeners.SaleDayEnded += value;
        remove => Listeners.SaleDayEnded -= value;
    }

    public required Button _changeEventButton { private get; init; }

    /// <summary>Whether today has an auction that has not begun yet.</summary>
    public bool IsAuctionDay { get; private set; }

    /// <summary>Whether the working day is on, in which buyers come.</summary>
    public bool IsStaredDay { get; private set; }

    private static State Listeners => PerRun<State>.Value;
    private static CarAuctionPanel Notices => UiManager.instance.aucionPanel;
    private static SpawnCarPeople Street => SpawnCarPeople.instance;

    public void Sleep()
    {
        if (SceneLoader.SimulateTransition(SkipTime, show_ads: true) is null)
            return;

        StopTicking();
        sleepButton.Active = false;
    }

    public void ShowRewardForChangeDayEvent() => QEX.AdsManager.ShowRewardedAd(ChangeDayEvent, null);

    /// <summary>Before noon, makes an auction day a sale day or the other way round.</summary>
    public void ChangeDayEvent()
    {
        if (currentTime >= Noon)
            return;

        if (IsAuctionDay)
            BeginSaleDay();
        else
        {
            TodayAuction();
            Street.DestroySaleCar();
        }
        _dayEventIndex++;
        Save();
        _changeEventButton.Owner.Active = false;
    }

    public void TodayAuction()
    {
        IsAuctionDay = true;
        ShowNotices(auction: true, market: false);
    }

    public void Evening()
    {
        IsStaredDay = false;
        BeginNight();
    }

    protected override void OnEnable() => _changeEventButton.Clicked += ShowRewardForChangeDayEvent;

    protected override void OnDisable() => _changeEventButton.Clicked -= ShowRewardForChangeDayEvent;

    private static void ShowNotices(bool auction, bool market) =>
        (Notices.todayAuctionNotificated.Active, Notices.todayCarMarketDay.Active) = (auction, market);

    private void CatchUpWithTheDay()
    {
        if (currentTime is >= Sunset or <= Sunrise)
            BeginNight();
        else
            IsStaredDay = true;

        // Whether the day's auction has been held is not stored, so none is held after a start in the afternoon.
        if (currentTime is >= Morning and < Noon)
            DecideTheDay();
    }

    private void PassMark(int minute)
    {
        if (minute == Morning)
            DecideTheDay();
        if (minute == Noon)
            BeginAuction();
        if (minute >= Noon)
            _changeEventButton.Owner.Active = false;
        if (minute == Nightfall)
            Evening();
    }

    private void DecideTheDay()
    {
        if (!TutorialUI.instance.IsCompleted)
            return;

        IsStaredDay = true;
        if (int.IsOddInteger(_dayEventIndex))
            BeginSaleDay();
        else
            TodayAuction();
        _changeEventButton.Owner.Active = true;
    }

    private void BeginSaleDay()
    {
        IsAuctionDay = false;
        ShowNotices(auction: false, market: true);
        Listeners.SaleDayStarted?.Invoke();
        Street.SpawnSaleCar();
    }

    private void BeginAuction()
    {
        if (IsAuctionDay)
            AuctionManager.instance.Run();
        IsAuctionDay = false;
    }

    private void BeginNight()
    {
        _changeEventButton.Owner.Active = false;
        Street.CarDestroy();
        UiManager.instance.AbandonDialogue();
        sleepButton.Active = true;
        Listeners.SaleDayEnded?.Invoke();
        Notices.todayCarMarketDay.Active = false;
    }

    private void BeginNewDay(int minute)
    {
        currentTime = minute;
        currentDay = int.CreateSaturating(currentDay + 1L);
        _dayEventIndex++;
        ShowDay();
        Street.readyNewCar = Street.readyNewSaleCar = true;
    }

    private void SkipTime()
    {
        Street.CarDestroy();
        Street.readyNewCar = Street.readyNewSaleCar = true;
        Street.CarSpawn(saleDay: false, auction: false);
        Listeners.SaleDayEnded?.Invoke();
        ShowNotices(auction: false, market: false);
        IsAuctionDay = false;

        // The first tick comes at once, and brings the morning.
        BeginNewDay(Morning - 1);
        StartTicking();
    }

    private sealed class State
    {
        public Action? SaleDayStarted;
        public Action? SaleDayEnded;
    }
}
