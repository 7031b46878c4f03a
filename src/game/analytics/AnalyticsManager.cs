/*
 * Sends the game's events to the cloud by two routes and reports earnings milestones. SendEvent
 * hands typed parameters straight to ICloudAnalytics, while Log and the three-argument ReportEvent
 * go through CloudEvents. EarnedAllMoneyEvent compares an amount with the milestones in State, and
 * OnStart restores from Preferences which of them were reported in earlier launches.
 */
using Forecourt.Platform.Services;
using QEX.AnalyticsLog;
using PlatformLog = Forecourt.Platform.Log;

namespace Game.Analytics;

/// <summary>The game's telemetry, sent straight to the cloud. As a component it recalls what was reported.</summary>
public sealed partial class AnalyticsManager : Component
{
    /// <summary>
    /// The position in this list forms the stored key: 30,000 has index 3 and the key
    /// "Currency_accumulated3". Inserting or reordering entries would tie flags already stored on
    /// devices to other amounts; add new ones at the end.
    /// </summary>
    private static readonly int[] thresholds =
    [
        10_000,
        15_000,
        20_000,
        30_000,
        500_000,
        1_000_000,
        2_000_000,
        5_000_000,
        10_000_000,
    ];

    public static IReadOnlyList<CurrencyEarn> Achivements => PerRun<State>.Value.Achivements;

    public static void SendEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        ICloudAnalytics.Current.Send(name, parameters);

    public static void Log(string message, string value) => ReportEvent(message, "message", value);

    public static void Log(string eventName, IReadOnlyDictionary<string, object?>? fields) =>
        CloudEvents.Send(eventName, fields);

    public static void ReportEvent(string message)
    {
        // A failure to send is logged and goes no further, so the caller carries on.
        try
        {
            SendEvent(message);
        }
        catch (Exception error)
        {
            PlatformLog.Error($"Error report event flowanalytics {error.Message}");
        }
    }

    public static void ReportEvent(string message, string parameter1, string parameter2) =>
        Log(message, new Dictionary<string, object?> { [parameter1] = parameter2 });

    /// <summary>Marks a step of the player's way as the view of a screen. These views are never sampled.</summary>
    public static void LogViaLogScreen(string message, object? value = null) =>
        PlatformLog.Guard(() =>
        {
            string screen = $"{message}_{CloudEvents.TextOf(value)}";
            ICloudAnalytics.Current.SendScreenView(CloudEvents.ScreenClass, screen);
            PlatformLog.Info($"{screen} _ANALYTIC");
        });

    /// <summary>Reports each threshold that the earnings have passed, once in the life of the install.</summary>
    public static void EarnedAllMoneyEvent(int amount)
    {
        // Several thresholds can be passed at once: a first amount of 25,000 reports 10,000,
        // 15,000 and 20,000, and a later 32,000 reports only 30,000. An amount equal to a
        // threshold counts as reaching it.
        foreach (var threshold in Achivements.Where(threshold => !threshold.Achived && threshold.Value <= amount))
        {
            SendEvent("Currency_accumulated", new AnalyticsParameter("Currency", threshold.Value));
            threshold.Achived = true;
            Preferences.SetInt(threshold.PreferenceKey, 1);
        }
    }

    protected override void OnStart()
    {
        // EarnedAllMoneyEvent looks only at the flags in memory, so they must be loaded before it
        // can skip what earlier launches reported. The |= keeps a flag that was already set in
        // this run.
        foreach (var threshold in Achivements)
            threshold.Achived |= Preferences.GetInt(threshold.PreferenceKey) == 1;

        ICloudAnalytics.Current.CheckDependencies(static problem =>
        {
            if (problem is not null)
                PlatformLog.Error($"Could not resolve all cloud dependencies: {problem}");
        });
    }

    public sealed class CurrencyEarn(int value, int index)
    {
        public int Value { get; } = value;
        public int NumberOfAchivement { get; } = index;
        public bool Achived { get; set; }

        internal string PreferenceKey => $"Currency_accumulated{NumberOfAchivement}";
    }

    /// <summary>
    /// The entries carry a flag that changes, so they are built here for each run, while the
    /// amounts stay static.
    /// </summary>
    private sealed class State
    {
        public readonly CurrencyEarn[] Achivements =
        [
            .. thresholds.Select((value, index) => new CurrencyEarn(value, index)),
        ];
    }
}
