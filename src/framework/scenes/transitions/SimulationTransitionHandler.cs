using QEX.ADS.Core;

namespace QEX.SceneManagement;

/// <summary>A simulated transition that may show an ad in the dark. It asks no offers.</summary>
public sealed class SimulationTransitionHandler(
    Action? screen_changed,
    Action? show_ads,
    float duration,
    FadeType fade_type
) : SimulatedTransition(SceneLoaderBase.transition_simulation, screen_changed, duration, fade_type)
{
    protected override void WhenDark()
    {
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }

        AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;
        if (!QEXDebug.SceneLoader.Guard("Show ads", show_ads))
            ContinueLoadAfterAdsOfferDone(adsVisible: false);
    }
}
