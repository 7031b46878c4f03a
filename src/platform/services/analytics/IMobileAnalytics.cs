namespace Forecourt.Platform.Services;

/// <summary>The mobile analytics service, which follows sessions and what their ads earn.</summary>
public interface IMobileAnalytics : IOutsideService<IMobileAnalytics>
{
    bool IsActive { get; }

    void Activate(MobileAnalyticsOptions options);

    /// <param name="eventName">Taken as it stands, blanks included.</param>
    /// <param name="parameters">A JSON object, of any depth.</param>
    void Send(string eventName, string? parameters = null);

    void SendRevenue(AdRevenue revenue);
}
