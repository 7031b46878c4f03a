/*
 * Gathers frame time in oneMin and moves it into the lifetime and session totals once it reaches
 * 60 seconds, when both milestone lists are checked. OnWake loads the stored total and the
 * lifetime marks before frames are counted, and OnDestroy writes the total back. Both lists go
 * through ReportNext, which sends the event; only the lifetime list gets its marks back from
 * preferences, so the session list starts afresh with each instance.
 */
using Forecourt.Platform.Services;

namespace Game.Analytics;

/// <summary>Reports milestones of play time: each once in the life of the install, and once in every run.</summary>
public sealed class PlaytimeAnalytics : Component
{
    public const string PLAY_TIME_KEY = "PLAY_TIME_KEY";
    public const string PLAY_TIME_ACHIVEMETS = "PLAY_TIME_ACHIVEMETS";

    private const float Minute = 60;

    /// <summary>
    /// Ascending, since ReportNext looks only at the first unreached entry. A position here becomes
    /// the number in the preference keys, so inserting or reordering values would shift the marks
    /// already stored.
    /// </summary>
    private static readonly double[] milestones = [0.5, 1, 2, 3, 5, 10, 15, 20, 25, 30, 40, 60, 80, 100, 120];

    private readonly List<PlaytimeAchivement> Achivements = Unreached();
    private readonly List<PlaytimeAchivement> SessionAchivements = Unreached();
    private double playTime;
    private double playTimeSession;

    /// <summary>The seconds that have not been added to the two totals yet.</summary>
    private float oneMin;

    protected override void OnWake()
    {
        playTime = Preferences.GetInt(PLAY_TIME_KEY);
        Owner.MakePersistent();
        Log.Info($"{playTime}Play");
        foreach (var milestone in Achivements)
            milestone.Achived = Preferences.GetInt(PLAY_TIME_ACHIVEMETS + milestone.NumberOfAchivement) == 1;
    }

    protected override void OnFrame()
    {
        oneMin += Clock.Delta;

        // The first milestone alone lies within a minute.
        if (!Achivements[0].Achived)
            CheckLifetime(oneMin / Minute);
        if (!SessionAchivements[0].Achived)
            CheckSession(oneMin / Minute);
        if (oneMin < Minute)
            return;

        // From the second milestone on, the entries are at least a minute apart, so one report a
        // minute keeps up: 60.02 seconds give about 1.0003 and reach the milestone of 1.
        playTime += oneMin;
        playTimeSession += oneMin;
        oneMin = 0;
        CheckLifetime(playTime / Minute);
        CheckSession(playTimeSession / Minute);
    }

    protected override void OnDestroy() => Preferences.SetInt(PLAY_TIME_KEY, (int)playTime);

    private static List<PlaytimeAchivement> Unreached() =>
        [.. milestones.Select((minutes, number) => new PlaytimeAchivement(minutes, number))];

    /// <summary>Reports the lowest milestone that is due, and no more than that one.</summary>
    private static PlaytimeAchivement? ReportNext(List<PlaytimeAchivement> list, string eventName, double minutes)
    {
        if (list.Find(static milestone => !milestone.Achived) is not { } next || next.Value > minutes)
            return null;

        next.Achived = true;
        AnalyticsManager.SendEvent(eventName, new AnalyticsParameter("Time", next.Value));
        Preferences.SetInt(eventName + next.NumberOfAchivement, 1);
        return next;
    }

    /// <summary>
    /// Writes the mark under the key that OnWake reads; the key that ReportNext writes begins with
    /// the event name instead.
    /// </summary>
    private void CheckLifetime(double minutes)
    {
        if (ReportNext(Achivements, "PlayTime", minutes) is { } reached)
            Preferences.SetInt(PLAY_TIME_ACHIVEMETS + reached.NumberOfAchivement, 1);
    }

    private void CheckSession(double minutes) => ReportNext(SessionAchivements, "Sessiontime", minutes);
}
