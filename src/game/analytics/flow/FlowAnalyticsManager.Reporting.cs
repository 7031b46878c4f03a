using System.Text.Json;
using System.Text.Json.Nodes;
using Forecourt.Platform.Services;
using QEX.AnalyticsLog;

namespace Game.Scripts.FlowAnalytics;

// All that is said to the mobile analytics service. Events that come before its activation are dropped.
public sealed partial class FlowAnalyticsManager
{
    public static void ReportEvent(string name)
    {
        if (!IMobileAnalytics.Current.IsActive)
            return;

        IMobileAnalytics.Current.Send(name);
        Log.Info($"[FlowAnalytics] Event sent: {name}");
    }

    public static void ReportEvent(string name, object parameters)
    {
        if (!IMobileAnalytics.Current.IsActive)
            return;

        string json = JsonSerializer.Serialize(parameters);
        IMobileAnalytics.Current.Send(name, json);
        Log.Info($"[FlowAnalytics] Event sent: {name} {json}");
    }

    public static void ReportAdRevenue(AdImpression metadata, MediationAdType type)
    {
        IMobileAnalytics.Current.SendRevenue(
            new AdRevenue(
                metadata.Cpm / AdImpression.PerCpm,
                "USD",
                metadata.Network,
                metadata.UnitId,
                UnitName: metadata.UnitId,
                type,
                Precision: "publisher_defined"
            )
        );
        Log.Info($"[FlowAnalytics] Event sent AdRevenue: {type}");
    }

    /// <summary>A branch of a report's tree: each step is the only member of the one before, and the last is a text.</summary>
    internal static JsonNode Branch(object step, params ReadOnlySpan<object> rest) =>
        rest.IsEmpty
            ? JsonValue.Create(CloudEvents.TextOf(step))
            : new JsonObject { [CloudEvents.TextOf(step)] = Branch(rest[0], rest[1..]) };
}
