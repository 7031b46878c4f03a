namespace Forecourt.Platform.Services;

/// <summary>Loads and shows the ads of one set of ad units.</summary>
public interface IAdManager
{
    IFullscreenAd Interstitial { get; }
    IFullscreenAd Rewarded { get; }
    bool IsInTestMode { get; }

    /// <summary>Whether an app-open ad, where the preset has them, may greet a player who comes back.</summary>
    bool ShowsAdsOnReturn { get; set; }

    IBannerView GetBanner(BannerSize size);

    /// <summary>A format that is off loads nothing and is never ready.</summary>
    void SetEnabled(MediationAdType format, bool enabled);

    /// <summary>Tells a developer the state of each format.</summary>
    void OpenDebugger();
}
