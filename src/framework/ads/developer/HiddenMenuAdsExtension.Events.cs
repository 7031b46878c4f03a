/*
 * Connects the menu's three formats to the ad events while it is open, and disconnects them when
 * it closes. Connect subscribes to AdsManager and waits for a mediation manager; TakeManager then
 * watches that manager's slots. Disconnect undoes both and restores the interstitial interval.
 */
namespace QEX.ADS;

// What the block listens to while the menu is open.
public sealed partial class HiddenMenuAdsExtension
{
    private IAdManager? adManager;

    private void Connect()
    {
        // Zero lets test interstitials follow one another; Disconnect puts back the interval read
        // when the instance was built.
        Mediation.InterstitialIntervalSeconds = 0;
        AdsManager.OnBannerShown += banner.OnShown;
        AdsManager.OnBannerHidden += banner.OnClosed;
        AdsManager.OnInterstitialShown += interstitial.OnShown;
        AdsManager.OnInterstitialClosed += interstitial.OnClosed;
        AdsManager.OnInterstitialClosed += OnFullScreenAdClosed;
        AdsManager.OnRewardedShown += rewarded.OnShown;
        AdsManager.OnRewardedComplete += rewarded.OnCompleted;
        AdsManager.OnRewardedClosed += rewarded.OnClosed;
        AdsManager.OnRewardedClosed += OnFullScreenAdClosed;

        // A manager started from here, ahead of the ads layer, would keep the wrong formats for the whole run.
        AdsManager.onMediationManagerInitialized += TakeManager;
    }

    /// <summary>
    /// Must mirror Connect: a handler left behind would keep a closed menu's instance alive and
    /// updating.
    /// </summary>
    private void Disconnect()
    {
        Mediation.InterstitialIntervalSeconds = interstiitalInterval;
        AdsManager.OnBannerShown -= banner.OnShown;
        AdsManager.OnBannerHidden -= banner.OnClosed;
        AdsManager.OnInterstitialShown -= interstitial.OnShown;
        AdsManager.OnInterstitialClosed -= interstitial.OnClosed;
        AdsManager.OnInterstitialClosed -= OnFullScreenAdClosed;
        AdsManager.OnRewardedShown -= rewarded.OnShown;
        AdsManager.OnRewardedComplete -= rewarded.OnCompleted;
        AdsManager.OnRewardedClosed -= rewarded.OnClosed;
        AdsManager.OnRewardedClosed -= OnFullScreenAdClosed;
        AdsManager.onMediationManagerInitialized -= TakeManager;
        // No manager arrived while the menu was open, so no slot is being watched.
        if (adManager is null)
            return;

        // The slots are fetched again, not remembered, so bannerSize must still be the one
        // TakeManager used for the handlers to come off.
        banner.StopWatching(adManager.GetBanner(AdsManager.bannerSize));
        interstitial.StopWatching(adManager.Interstitial);
        rewarded.StopWatching(adManager.Rewarded);
    }

    private void TakeManager(MediationStart start)
    {
        adManager = start.Manager;
        banner.Watch(adManager.GetBanner(AdsManager.bannerSize));
        interstitial.Watch(adManager.Interstitial);
        rewarded.Watch(adManager.Rewarded);
    }
}
