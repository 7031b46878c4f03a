/*
 * OnStart limits the bet to the player's money and lines up the cars. MakeBet then starts
 * CountDown, which ends in Run and so opens the throttles. The finish line calls FinishTrigger for
 * each car, but only the first to arrive settles the bet, through WinPlayer. Time is slowed from
 * then on, until LeaveScene or the disabling of this component restores it.
 */
namespace Game.World;

/// <summary>Runs a drag race: the bet, the countdown, and the payment when the first car crosses the line.</summary>
public sealed partial class GamePlayDragRacing : Component
{
    public const string SceneName = "DragRacing";

    private const string CountRacing = "CountRacing";
    private const float TIMESCALE_END = 0.1f;
    private const string MoneyEventType = "Drag";

    public required SceneObject betPanel;
    public required Slider betSlider;
    public required SceneObject winPanel;
    public required SceneObject loserPanel;
    public required Label rewardText;
    public required Label timerText;
    public required SceneObject timerPanel;
    public int betAmount;

    private float _timeLeft = 3;
    private bool _isFinished;

    /// <summary>Raised when both cars stand at the start.</summary>
    public event Action? LinedUp;

    public event Action? BetMade;

    /// <summary>Raised with each number that the countdown shows.</summary>
    public event Action<int>? Counted;

    public event Action? Started;
    public event Action? Finished;

    private static MoneySystem Wallet => MoneySystem.instance;

    public void MakeBet()
    {
        betAmount = Maths.Truncate(betSlider.Value);
        betPanel.Active = false;
        BetMade?.Invoke();

        // Counts from one: the first race is reported as 1, and the number is stored for the next.
        int count = Preferences.GetInt(CountRacing) + 1;
        AnalyticsManager.SentStartRacingAnalytics(count, betAmount, Wallet.currentMoney, CarName, RivalName);
        // Starts the countdown as a routine over several frames. The Run without arguments is the
        // start of the race itself.
        Run(CountDown());
        Wallet.ReportSpending(MoneyEventType, "", "cash", betAmount);
        Preferences.SetInt(CountRacing, count);
    }

    public void Run()
    {
        // Either car may still be null and is then passed over.
        foreach (var car in (ReadOnlySpan<Vehicle?>)[myCar, enemyCar])
        {
            car?.Owner.Get<TransmissionSystem>().canStart = true;
            car?.Body.Interpolates = true;
        }
        timerPanel.Active = false;
        Started?.Invoke();
    }

    public void FinishTrigger(Body body)
    {
        // Comes before the check, so that the loser brakes behind the line too and doesn't drive
        // on.
        body.Owner.Get<TransmissionSystem>().PullUp();
        if (_isFinished)
            return;

        _isFinished = true;
        Clock.Scale = TIMESCALE_END;
        WinPlayer(body);
        Finished?.Invoke();
    }

    /// <summary>Settles the bet in favour of the car that this body belongs to.</summary>
    public void WinPlayer(Body body)
    {
        // A panel on show means that the bet is settled, so a second call can't pay or charge
        // again. Both panels must be hidden when the race begins.
        if (winPanel.Active || loserPanel.Active)
            return;

        // Any body but the player's own counts as a loss.
        if (body == myCar?.Body)
            Win();
        else
            Lose();
    }

    public void LeaveScene()
    {
        Clock.Scale = 1;
        this.LeaveFor(GamePlayManager.SceneName);
    }

    protected override void OnStart()
    {
        // The order matters: the upper end is cut to the money first, then the lower end to the
        // upper. With a slider from 100 to 1000 and 50 in the wallet, both ends and the value
        // become 50.
        betSlider.Max = Math.Min(betSlider.Max, Wallet.currentMoney);
        betSlider.Min = Math.Min(betSlider.Min, betSlider.Max);
        betSlider.Value = betSlider.Min;
        SetCar();
    }

    /// <summary>
    /// The clock's scale is shared beyond this component, so it's restored however the race is
    /// left, not only through LeaveScene.
    /// </summary>
    protected override void OnDisable() => Clock.Scale = 1;

    private IEnumerator<Wait> CountDown()
    {
        timerPanel.Active = true;
        for (int? shown = null; _timeLeft > 0; )
        {
            // Time is taken off before the number is shown, so 3 seconds soon become 2.98 and show
            // as 2, then 1, then 0. A last step below zero still shows 0.
            _timeLeft -= Clock.Delta;
            int seconds = Math.Max(0, Maths.Truncate(_timeLeft));
            if (seconds != shown)
            {
                (shown, timerText.Text) = (seconds, Numerals.Of(seconds));
                Counted?.Invoke(seconds);
            }
            yield return Wait.NextFrame;
        }
        Run();
    }

    private void Win()
    {
        // A bet of 100 adds 200 to the wallet here, where Lose takes 100 from it.
        int reward = 2 * betAmount;
        AnalyticsManager.SentDragFinishAnalytics("win");
        winPanel.Active = true;
        rewardText.Text = UiManager.Money(reward);
        Wallet.AddMoney(reward);
        Wallet.ReportEarning(MoneyEventType, reward);
    }

    private void Lose()
    {
        AnalyticsManager.SentDragFinishAnalytics("lose");
        loserPanel.Active = true;
        Wallet.SubtractMoney(betAmount);
    }
}
