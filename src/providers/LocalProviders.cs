using Forecourt.Platform.Services;
using Forecourt.Providers.Telemetry;

namespace Forecourt.Providers;

/// <summary>Answers each outside service with its provider on this machine.</summary>
public static class LocalProviders
{
    public static void Install(Host host)
    {
        host.Services.Provide<ICloudAnalytics>(() => new CloudAnalyticsFile(host));
    }
}
