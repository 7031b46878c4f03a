namespace Forecourt.Platform.Services;

/// <summary>The cloud analytics service. Events are sent and forgotten.</summary>
public interface ICloudAnalytics : IOutsideService<ICloudAnalytics>
{
    void Send(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters);

    void SendScreenView(string screenClass, string screenName, params ReadOnlySpan<AnalyticsParameter> parameters);

    /// <summary>Answers on the main thread with what keeps the service from working, or with null.</summary>
    void CheckDependencies(Action<string?> answer);
}
