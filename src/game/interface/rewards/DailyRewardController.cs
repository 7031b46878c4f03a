/*
 * Unlocks, shows and pays out the daily rewards. ShowDailyReward is the main path:
 * CheckDailyReward reloads the stored day and date, counts one more day if the date has moved on,
 * and starts the countdown, after which the buttons up to that day are activated. A click on one
 * of them comes back through OnClickReward, which hands each reward to SetReward. The day, the
 * date and the claim flags live in the preferences, so the fields here are only copies that must
 * be reloaded before they are compared.
 */
using System.Globalization;
using RateUS;

namespace Game.UI;

/// <summary>The seven-day login calendar. Its first showing on each new date unlocks one more day.</summary>
public sealed class DailyRewardController : Component
{
    public const string LastLoginKey = "LastLoginDate";

    private const int Days = 7;
    private const string SortableDate = "s";

    /// <summary>
    /// Number of unlocked days, 0 before the first showing. It is not capped at Days.
    /// </summary>
    private int _currentDay;
    private DateTime _lastLoginDate;
    private Routine? _timeRoutine;

    public required SceneObject _mainPanel { private get; init; }
    public required Button _openDailyRewardPanelButton { private get; init; }
    public required Label _timeToNextReward { private get; init; }
    public required IReadOnlyList<DailyRewardButton> _rewardButtons { private get; init; }
    public required PlayerManager _playerManager { private get; init; }
    public required TutorialUI _tutorial { private get; init; }
    public required RateUsController _rateUS { private get; init; }

    /// <summary>For a car that has been left where the gift appears.</summary>
    public required ParkingRow Overflow { private get; init; }

    /// <summary>
    /// Compares calendar dates, not elapsed hours: 23:59 to 00:01 is a new date, while a clock set
    /// back gives none.
    /// </summary>
    private bool IsNewDate => _lastLoginDate.Date < Clock.Now.Date;

    /// <summary>
    /// The invariant sortable format is the one LoadLastLoginData parses, so a change of system
    /// language cannot make the date unreadable. The caller has to flush.
    /// </summary>
    public static void SaveLoginNow() =>
        Preferences.SetString(LastLoginKey, Clock.Now.ToString(SortableDate, CultureInfo.InvariantCulture));

    public void ShowDailyReward()
    {
        ShowDailyRewardButton();
        CheckDailyReward();
        _mainPanel.Active = true;
        foreach (var button in _rewardButtons)
            button.DeactivateButton();
        // Needs the day that CheckDailyReward has just updated. Day 3 activates the first three
        // buttons, and a day beyond the list simply activates them all.
        foreach (var button in _rewardButtons.Take(_currentDay))
            button.ActivateButton();
    }

    public void Clouse()
    {
        if (_currentDay == 1)
            _rateUS.ShowRateUs();
        _mainPanel.Active = false;
    }

    public void HideDailyRewardButton() => _openDailyRewardPanelButton.Owner.Active = false;

    public void ShowDailyRewardButton() => _openDailyRewardPanelButton.Owner.Active = !IsAllRewardsClaped();

    /// <summary>
    /// Days are numbered from 1 here, and the flags are read afresh on each call.
    /// </summary>
    public bool IsAllRewardsClaped() => Enumerable.Range(1, Days).All(DataStorePrefs.GetClampedDayIndex);

    protected override void OnEnable()
    {
        foreach (var button in _rewardButtons)
            button.OnClick += OnClickReward;
        _tutorial.OnComplitedTutorial += ShowDailyReward;
    }

    protected override void OnStart()
    {
        _openDailyRewardPanelButton.Clicked += ShowDailyReward;
        // Must come before IsNewDate, as an unloaded date is DateTime.MinValue and would make
        // every start look like a new day.
        LoadLastLoginData();
        if (!_tutorial.IsCompleted || IsAllRewardsClaped())
            HideDailyRewardButton();
        else if (IsNewDate)
            ShowDailyReward();
    }

    protected override void OnDisable()
    {
        foreach (var button in _rewardButtons)
            button.OnClick -= OnClickReward;
        _tutorial.OnComplitedTutorial -= ShowDailyReward;
    }

    protected override void OnDestroy() => _openDailyRewardPanelButton.ClearClicked();

    private void LoadLastLoginData()
    {
        _currentDay = DataStorePrefs.GetRewardDay();
        string stored = Preferences.GetString(LastLoginKey);
        // A missing or unreadable date becomes the earliest one, so the next check unlocks a day
        // instead of failing.
        _lastLoginDate = DateTime.TryParseExact(
            stored,
            SortableDate,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : DateTime.MinValue;
    }

    private void CheckDailyReward()
    {
        // SaveLoginNow does not touch _lastLoginDate, so without this reload a second showing on
        // the same date would unlock another day.
        LoadLastLoginData();
        if (IsNewDate)
        {
            DataStorePrefs.SaveRewardDay(++_currentDay);
            SaveLoginNow();
            Preferences.Flush();
            Debugger.Log($"Reward day {_currentDay} is unlocked");
        }
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        // Stops the earlier countdown, or each reopening would add another routine writing to the
        // same label.
        _timeRoutine?.Stop();
        _timeRoutine = Run(CountDownToMidnight());
    }

    private IEnumerator<Wait> CountDownToMidnight()
    {
        // The panel is tested only after the first wait, because ShowDailyReward starts this
        // routine before it activates the panel.
        do
        {
            var now = Clock.Now;
            // Time left until the next midnight: at 21:30:15 the label reads 02:29:45.
            var left = now.Date.AddDays(1) - now;
            _timeToNextReward.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return Wait.Seconds(1);
        } while (_mainPanel.Active);
    }

    private void OnClickReward(DailyRewardButton button)
    {
        foreach (var reward in button.Rewards)
            SetReward(reward);
        // The claim flag is not set in this class, so the last claim closes the calendar only if
        // its flag is stored before OnClick is raised.
        if (IsAllRewardsClaped())
        {
            HideDailyRewardButton();
            _mainPanel.Active = false;
        }
    }

    private void SetReward(DailyRewardButton.Reward reward)
    {
        var wallet = MoneySystem.instance;
        switch (reward.RewardT)
        {
            case RewardType.Money:
                wallet.AddMoney(reward.count);
                wallet.ReportEarning("DailyReward", reward.count);
                break;
            case RewardType.Evacuator:
                wallet.AddEvacuations(reward.count);
                break;
            case RewardType.Car:
                SpawnRewardCar(reward);
                break;
        }
    }

    private void SpawnRewardCar(DailyRewardButton.Reward reward)
    {
        var place = _playerManager.PresentCarSpawnPoint.Pose;
        // Room is made first, because the new car is placed at this very pose.
        Overflow.MakeRoomAt(place);
        var car = CarAllList.Place(reward.CarResName, place);
        car.peopleSell?.Destroy();
        // A reward without a material of its own takes the first colour of the list.
        car.SetPresentCar(reward.carColorMaterial ?? CarAllList.instance.colorsMaterials[0]);
    }
}
