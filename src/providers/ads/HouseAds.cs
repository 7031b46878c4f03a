/*
 * Starts ad managers by index and holds what their slots share: the rota of campaigns, the refresh
 * time of banners and the interval between interstitials. Slots come back here for their next
 * campaign, and a full-screen slot reports when an interstitial has closed.
 */
namespace Forecourt.Providers.Ads;

/// <summary>A mediation for the city's own businesses. Its ads are silent, earn nothing and track nobody.</summary>
public sealed class HouseAds : IAdMediation
{
    public const string Network = "House";

    private readonly Dictionary<int, HouseAdManager> managers = [];
    private readonly CampaignRota rota = new();
    /// <summary>
    /// Minus infinity plus any interval is still minus infinity, so the first interstitial is due
    /// at once.
    /// </summary>
    private double lastInterstitial = double.NegativeInfinity;

    public string Name => "HouseAds";
    public string Version => "1.0";
    public IReadOnlyList<string> Networks { get; } = [Network];

    public AdPreset Preset { get; init; } =
        new(AdFormats.Banner | AdFormats.Interstitial | AdFormats.Rewarded, BannerSize.Standard, ManagerCount: 1);

    public AdConsent Consent { get; init; }
    public AdAudience Audience { get; init; }
    public int BannerRefreshSeconds => 30;
    public int InterstitialIntervalSeconds { get; set; } = 180;
    public bool IsDebugging { get; set; }
    public bool MutesSounds { get; set; }
    public bool AllowsInterstitialsForVideos { get; set; }

    /// <summary>
    /// With the interval of 180, an interstitial closed at second 100 makes the next one due at
    /// second 280. A changed interval applies at once, because the sum is made on each reading.
    /// </summary>
    internal bool IsInterstitialDue => Clock.RealTime >= lastInterstitial + InterstitialIntervalSeconds;

    public void RestartInterstitialInterval() => lastInterstitial = Clock.RealTime;

    public IAdManager Start(AdManagerOptions options, Action<MediationStart>? started = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(options.Index, Preset.ManagerCount);
        // A repeated start returns the running manager and reports at once. The formats in the new
        // options are then ignored.
        if (managers.TryGetValue(options.Index, out var running))
        {
            started?.Invoke(new MediationStart(running, IsConsentRequired: false));
            return running;
        }

        // Stored before the delayed call below, which relies on finding it.
        var manager = managers[options.Index] = new HouseAdManager(this, options.Formats);
        new SceneObject(Name).With(manager).MakePersistent();
        // Calls this method again a frame later. It then takes the branch for a running manager,
        // so the caller has the returned manager in hand before the callback comes.
        manager.After(Wait.NextFrame, () => Start(options, started));
        return manager;
    }

    public void CheckIntegration() =>
        Log.Info(
            $"{Name} {Version}: {Campaign.All.Count(campaign => campaign.CanRun)} of {Campaign.All.Count} campaigns can run."
        );

    /// <summary>The campaigns take turns, across all formats.</summary>
    internal Campaign? NextCampaign() => rota.Next();
}
