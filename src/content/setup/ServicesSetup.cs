/*
 * Queues the start of advertising and analytics for after the first scene and supplies the
 * attribution settings from a data file. Three of the queued operations build objects here, each
 * holding a group of related components and made persistent so that a change of scene does not end
 * them.
 */
using Any.ExternalServices;
using Game.Analytics;
using Game.Scripts.CustomAnlytics.TimeCounters;
using Game.Scripts.FlowAnalytics;
using Game.World;
using QEX.ADS;
using QEX.AnalyticsLog;
using QEX.AttributionAnalytics;

namespace Forecourt.Content.Setup;

/// <summary>Starts the advertising and the analytics.</summary>
public static class ServicesSetup
{
    public static void Register(Application application)
    {
        application.Resources.Add(
            AttributionSettings.ResourceName,
            () => DataFiles.Read<AttributionSettings>("analytics/attribution.json")
        );
        application.AfterFirstScene.AddRange(
            SmallBannerLifecycle.StaticAwake,
            QEX.AdsManager.AwakeManager,
            CloudAnalyticsSink.Subscribe,
            AttributionProvider.Init,
            StartGameAnalytics,
            StartFlowAnalytics,
            StartPlacements
        );
    }

    /// <summary>
    /// The interest point counter gets its counters as it is constructed, so
    /// analytics/counters.json is read when this operation runs and not at registration.
    /// </summary>
    private static void StartGameAnalytics() =>
        new SceneObject("Analytics")
            .With(
                new AnalyticsManager(),
                new PlaytimeAnalytics(),
                new TimerAnalytics(),
                new InterestPointCounter { _counters = DataFiles.Read<Counter[]>("analytics/counters.json") }
            )
            .MakePersistent();

    private static void StartFlowAnalytics()
    {
        // The launcher's fields and the object's components must be the same two instances. Were
        // new ones passed to With, the launcher would hold a pair that belongs to no object.
        var launch = new InitExternalServices { flowAnalyticsInit = new(), flowAnalyticsManager = new() };
        new SceneObject("External services")
            .With(launch, launch.flowAnalyticsInit, launch.flowAnalyticsManager, new AdsAnalytics())
            .MakePersistent();
    }

    private static void StartPlacements() =>
        new SceneObject("In-game ads").With(new InGameAdsManager(), new InGameAdsRevenueReporter()).MakePersistent();
}
