/*
 * Passes the configured key to the mobile analytics service; Init has to run before
 * FlowAnalyticsManager reports, because events are dropped until the service is active.
 */
using Forecourt.Platform.Services;

namespace Game.Scripts.FlowAnalytics;

/// <summary>Activates the mobile analytics service.</summary>
public sealed class FlowAnalyticsInit : Component
{
    private static string APIKey => $"{Configuration.Current.MobileAnalyticsKey}";

    public void Init()
    {
        Log.Info("<color=cyan>Initialization FlowAnalytics </color>");
        IMobileAnalytics.Current.Activate(
            new MobileAnalyticsOptions(APIKey, IsLogging: true, IsFirstRunAnUpdate: false)
        );
    }
}
