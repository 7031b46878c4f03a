/*
 * Writes events and advertising revenue to a local telemetry file. Activate sets a flag and may
 * log where the file is, but events are written with or without it.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Providers.Telemetry;

/// <summary>Mobile analytics that stay on this machine.</summary>
public sealed class MobileAnalyticsFile(Host host) : IMobileAnalytics, IDisposable
{
    public const string Service = "mobile";
    public const string RevenueEvent = "AdRevenue";

    private readonly TelemetryFile file = new(host, Service);

    public bool IsActive { get; private set; }

    public void Activate(MobileAnalyticsOptions options)
    {
        IsActive = true;
        if (options.IsLogging)
            Log.Info($"Mobile analytics are written to {TelemetryFile.PathOf(host.DataFolder, Service)}.");
    }

    /// <summary>
    /// The text must be valid JSON, or Parse throws to the caller. Both a null string and the JSON
    /// literal null leave the parameters out of the line.
    /// </summary>
    public void Send(string eventName, string? parameters = null) =>
        file.Write(eventName, parameters is null ? null : JsonNode.Parse(parameters));

    public void SendRevenue(AdRevenue revenue) =>
        file.Write(
            RevenueEvent,
            new JsonObject
            {
                ["Amount"] = revenue.Amount,
                ["Currency"] = revenue.Currency,
                ["Network"] = revenue.Network,
                ["UnitId"] = revenue.UnitId,
                ["UnitName"] = revenue.UnitName,
                ["Format"] = $"{revenue.Format}",
                ["Precision"] = revenue.Precision,
            }
        );

    public void Dispose() => file.Dispose();
}
