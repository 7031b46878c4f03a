using QEX.AnalyticsLog;

namespace Forecourt.Content;

/// <summary>Starts the advertising and the analytics.</summary>
public static class ServicesSetup
{
    public static void AddTo(Application application) =>
        application.AfterFirstScene.AddRange(
            CloudAnalyticsSink.Subscribe,
            () => new SceneObject("Analytics").With(new Game.Analytics.AnalyticsManager()).MakePersistent()
        );
}
