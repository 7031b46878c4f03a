namespace Forecourt.Platform.Services;

/// <summary>The ads mediation service. It calls back on the main thread.</summary>
public interface IAdMediation : IOutsideService<IAdMediation>
{
    string Name { get; }
    string Version { get; }
    IReadOnlyList<string> Networks { get; }
    AdPreset Preset { get; }
    AdConsent Consent { get; }
    AdAudience Audience { get; }
    int BannerRefreshSeconds { get; }

    /// <summary>For so long after an interstitial, no other is ready.</summary>
    int InterstitialIntervalSeconds { get; set; }

    bool IsDebugging { get; set; }
    bool MutesSounds { get; set; }

    /// <summary>Whether an interstitial may stand in for a rewarded video that would earn less.</summary>
    bool AllowsInterstitialsForVideos { get; set; }

    void RestartInterstitialInterval();

    /// <summary>Starts a manager and tells the listener later. A running one is reported at once, unchanged.</summary>
    /// <exception cref="NotSupportedException">There are no ads on this platform.</exception>
    IAdManager Start(AdManagerOptions options, Action<MediationStart>? started = null);

    /// <summary>Logs whether the mediation is set up as it should be.</summary>
    void CheckIntegration();
}
