/*
 * Queues four start-up callbacks on the application's AfterFirstScene list, in this order; none
 * runs here, and the persistent "Analytics" object comes into being only when the last is called.
 */
using QEX.ADS;
using QEX.AnalyticsLog;

namespace Forecourt.Content;

/// <summary>Starts the advertising and the analytics.</summary>
public static class ServicesSetup
{
    public static void AddTo(Application application) =>
        application.AfterFirstScene.AddRange(
            SmallBannerLifecycle.StaticAwake,
            QEX.AdsManager.AwakeManager,
            CloudAnalyticsSink.Subscribe,
            () => new SceneObject("Analytics").With(new Game.Analytics.AnalyticsManager()).MakePersistent()
        );
}
