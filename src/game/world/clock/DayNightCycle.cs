/*
 * Moves the time on by a minute each second in one routine, and hands each minute it steps to over
 * to PassMark. OnWake loads the time, day and event index, OnStart shows them and catches up with
 * the day, and Run starts the ticking. Save writes the same three values back, on saveGame and on
 * destruction.
 */
namespace Game.World;

/// <summary>The city's clock, at a game minute to the second. It turns the day at fixed marks.</summary>
public sealed partial class DayNightCycle : GameSystemBase
{
    public const int Sunrise = 6 * 60 + 30;
    public const int Morning = 7 * 60;
    public const int Noon = 12 * 60;
    public const int Sunset = 20 * 60;
    public const int Nightfall = 20 * 60 + 30;
    public const int Midnight = 24 * 60;

    /// <summary>The preference that the first auction sets.</summary>
    public const string FirstAuctionPreference = "1firstAuction";

    private const int DaysInWeek = 7;

    /// <summary>Minutes since midnight.</summary>
    public required float currentTime;
    public int currentDay = 1;
    public required Label timeText;
    public required Label dayOfWeekText;

    private Routine? ticking;

    public static DayNightCycle instance => Singleton<DayNightCycle>.Instance;

    /// <summary>Minutes as "07:05".</summary>
    public static string timeToText(int time) => $"{time / 60 % 24:D2}:{time % 60:D2}";

    public override void Run()
    {
        if (!Preferences.Has(FirstAuctionPreference))
            DecideTheDay();
        StartTicking();
    }

    public void StopTicking() => ticking?.Stop();

    public void Save()
    {
        SaveStore.Save(SaveKeys.Time, currentTime);
        SaveStore.Save(SaveKeys.Day, currentDay);
        SaveStore.Save(SaveKeys.DayEvent, _dayEventIndex);
    }

    protected override void OnWake()
    {
        Singleton<DayNightCycle>.Register(this);
        currentTime = Math.Clamp(SaveStore.Load(SaveKeys.Time, currentTime), 0, Midnight);
        // ShowDay counts from day 1; a day of 0 would give it the index -1.
        currentDay = Math.Max(1, SaveStore.Load(SaveKeys.Day, currentDay));
        _dayEventIndex = SaveStore.Load(SaveKeys.DayEvent, _dayEventIndex);
    }

    protected override void OnStart()
    {
        ShowTime();
        ShowDay();
        CatchUpWithTheDay();
        SaveSystem.instance.saveGame += Save;
    }

    protected override void OnDestroy()
    {
        SaveSystem.instance.saveGame -= Save;
        Save();
    }

    private void StartTicking()
    {
        // The old routine has to stop first, or two would move the same clock at double speed.
        StopTicking();
        ticking = Run(KeepTicking());
    }

    private IEnumerator<Wait> KeepTicking()
    {
        // Drops a fraction, so that the clock counts whole minutes: 419.6 becomes 419, and the
        // first step brings 420, which is Morning.
        currentTime = Maths.Truncate(currentTime);
        while (true)
        {
            // Minute 1440 is shown as 00:00 for its second; then the day turns, and the step below
            // goes straight on to 1.
            if (currentTime >= Midnight)
                BeginNewDay(0);

            currentTime++;
            PassMark((int)currentTime);
            ShowTime();
            yield return Wait.Seconds(1);
        }
    }

    private void ShowTime() => timeText.Text = timeToText((int)currentTime);

    private void ShowDay() =>
        dayOfWeekText.Say(new Words(() => Terms.Text("DaysOfWeek").Split(' ')[(currentDay - 1) % DaysInWeek]));
}
