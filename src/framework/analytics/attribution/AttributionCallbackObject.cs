namespace QEX.AttributionAnalytics;

/// <summary>Connects to the attribution service again whenever the application comes back to the foreground.</summary>
public sealed class AttributionCallbackObject : Component
{
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            AttributionProvider.Client.Connect();
    }
}
