/*
 * Forwards logged events to the cloud service, with a separate path for screen views. Subscribe
 * hooks Log onto the hub, decides at once whether this run collects screen views, and hands the
 * same decision method to the remote config update. Log then sends ordinary events through
 * CloudEvents and drops screen views when the per-run flag is off.
 */
using QEX.Services;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
using PlatformLog = Forecourt.Platform.Log;

namespace QEX.AnalyticsLog;

/// <summary>Passes the hub's events to the cloud service. Screen views are sent in only a share of the runs.</summary>
public static class CloudAnalyticsSink
{
    // The key begins with a Cyrillic letter that looks like a C.
    private const string ReduceFactorKey = "\u0421uttingScreenViewEvent";
    private const int screenViewReduceFactor = 1;

    public static bool collectScreenView => PerRun<State>.Value.collectScreenView;

    public static void Subscribe()
    {
        PlatformLog.Info("Initialize QEX Cloud Services");
        // Removing the handler first keeps a repeated Subscribe from sending events twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        RemoteConfig.Update(RefreshCollectScreenViewEvent);
    }

    public static void RefreshCollectScreenViewEvent()
    {
        int factor = RemoteConfig.GetInt(ReduceFactorKey, screenViewReduceFactor);
        // The roll is made per refresh, not per event. A factor of 1 or less, such as the default,
        // collects without rolling.
        PerRun<State>.Value.collectScreenView = factor <= 1 || Dice.Roll(0, factor) == 0;
    }

    public static void Log(string _event, Fields? fields)
    {
        // A screen view without fields goes out as an ordinary event, because SendScreenView needs
        // the default field.
        if (_event != nameof(AnalyticsEvents.LogScreen) || fields is not { Count: > 0 })
            CloudEvents.Send(_event, fields);
        else if (collectScreenView)
            PlatformLog.Guard(fields, SendScreenView);
    }

    private static void SendScreenView(Fields fields) =>
        ICloudAnalytics.Current.SendScreenView(
            CloudEvents.ScreenClass,
            CloudEvents.TextOf(fields[AnalyticsManager.default_field_name]),
            CloudEvents.GetParameters(fields.Where(field => field.Key != AnalyticsManager.default_field_name))
        );

    private sealed class State
    {
        public bool collectScreenView = true;
    }
}
