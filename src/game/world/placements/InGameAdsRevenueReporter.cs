/*
 * From its start on, each impression that the placements raise goes to two handlers: one
 * serializes a record to JSON for the attribution client, the other sends an analytics event with
 * named parameters. Both read the network from the current placements at the moment of the
 * impression.
 */
using System.Text.Json;
using Forecourt.Platform.Services;
using QEX.AttributionAnalytics;

namespace Game.World;

/// <summary>Tells attribution and cloud analytics what each ad seen within the world has earned.</summary>
public sealed class InGameAdsRevenueReporter : Component
{
    protected override void OnStart()
    {
        IAdPlacements.Current.Impression += ReportToAttribution;
        IAdPlacements.Current.Impression += ReportToCloud;
    }

    private static void ReportToAttribution(PlacementImpression impression)
    {
        var data = new MediationAdImpressionData(
            revenue: impression.NetRevenue * AdImpression.PerCpm,
            ad_revenue_currency: "USD",
            network_name: IAdPlacements.Current.Network,
            ad_unit_id: impression.PlacementId,
            format: "banner",
            creative_id: "",
            revenue_precision: "none"
        );
        AttributionProvider.Client.SendImpression(JsonSerializer.Serialize(data));
    }

    private static void ReportToCloud(PlacementImpression impression) =>
        AnalyticsManager.SendEvent(
            "ad_impression",
            new("ad_platform", QEX.AdsManager.Mediation.Name),
            new("ad_source", IAdPlacements.Current.Network),
            new("ad_unit_name", impression.PlacementId),
            new("ad_format", "Banner"),
            new("currency", impression.Currency),
            new("value", impression.NetRevenue)
        );

    /// <summary>
    /// The serializer uses these property names unchanged as the JSON keys, so renaming one changes
    /// what the attribution client receives.
    /// </summary>
    private sealed record MediationAdImpressionData(
        double revenue,
        string ad_revenue_currency,
        string network_name,
        string ad_unit_id,
        string format,
        string creative_id,
        string revenue_precision
    );
}
