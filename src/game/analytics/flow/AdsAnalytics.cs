/*
 * Follows banner, interstitial and rewarded ads from load to close and reports them as
 * "ads_counter" events, with revenue sent separately for each impression. It waits for the
 * mediation manager, then subscribes to the events of all three formats; OnDisable takes the
 * handlers off again. Each format has a load number and a loaded flag, which the load handlers set
 * and the show and close handlers read. Reports go through FlowAnalyticsManager, whose static
 * methods are imported.
 */
using Forecourt.Platform.Services;
using static Game.Scripts.FlowAnalytics.FlowAnalyticsManager;

namespace Game.Scripts.FlowAnalytics;

/// <summary>Reports the ad funnel, in which each ad goes by the number of its load, and what each impression earns.</summary>
public sealed class AdsAnalytics : Component
{
    private int _bannerNumber;
    private int _rewardNumber;
    private int _interNumber;
    private bool _isShowBanner;
    private bool _isLoadedBanner;
    private bool _isLoadedReward;
    private bool _isLoadedInter;
    private IAdManager? _manager;
    private IBannerView? _adView;

    protected override void OnEnable() => QEX.AdsManager.onMediationManagerInitialized += OnMediationInitialized;

    // Sent any sooner, the event would be dropped.
    protected override void OnStart() =>
        After(Wait.Until(() => IMobileAnalytics.Current.IsActive), () => ReportEvent("new_session"));

    protected override void OnDisable()
    {
        QEX.AdsManager.onMediationManagerInitialized -= OnMediationInitialized;
        // Both are still null if mediation never started while this was enabled, and then no ad
        // handler was attached.
        if (_manager is null || _adView is null)
            return;

        QEX.AdsManager.OnBannerShown -= OnBannerShown;
        _adView.Loaded -= OnLoaded;
        _adView.LoadFailed -= AdView_OnFailed;
        _adView.Impression -= OnBannerImpression;

        _manager.Interstitial.Loaded -= OnInterstitialLoaded;
        _manager.Interstitial.LoadFailed -= OnInterstitialAdFailedToLoad;
        _manager.Interstitial.Shown -= OnInterstitialBefore;
        _manager.Interstitial.Closed -= OnInterstitialAfter;
        _manager.Interstitial.Impression -= OnIterstitialImpression;

        _manager.Rewarded.Loaded -= OnRewardLoaded;
        _manager.Rewarded.LoadFailed -= OnRewardedAdFailedToLoad;
        _manager.Rewarded.Shown -= OnRewardBefore;
        _manager.Rewarded.Closed -= OnRewardAfter;
        _manager.Rewarded.Impression -= OnRewardImpression;
    }

    /// <summary>
    /// Builds a two-level report with the key above the value: the third banner load, once shown,
    /// is reported as 3 under "show_banner".
    /// </summary>
    private static void Count(string key, object value) => ReportEvent("ads_counter", Branch(key, value));

    /// <summary>
    /// Reports only errors that mean no ad was available, and tells the caller whether this was
    /// one; other errors leave no trace in the counter.
    /// </summary>
    private static bool CountIfNoFill(AdError error, MediationAdType format)
    {
        if (error == AdError.NoFill)
            Count("no_fill", format);
        return error == AdError.NoFill;
    }

    private void OnMediationInitialized(MediationStart start)
    {
        // Unsubscribed first, so that a second start signal cannot attach the handlers below
        // twice.
        QEX.AdsManager.onMediationManagerInitialized -= OnMediationInitialized;
        _manager = start.Manager;
        _adView = _manager.GetBanner(BannerSize.Standard);

        QEX.AdsManager.OnBannerShown += OnBannerShown;
        _adView.Loaded += OnLoaded;
        _adView.LoadFailed += AdView_OnFailed;
        _adView.Impression += OnBannerImpression;

        _manager.Interstitial.Loaded += OnInterstitialLoaded;
        _manager.Interstitial.LoadFailed += OnInterstitialAdFailedToLoad;
        _manager.Interstitial.Shown += OnInterstitialBefore;
        _manager.Interstitial.Closed += OnInterstitialAfter;
        _manager.Interstitial.Impression += OnIterstitialImpression;

        _manager.Rewarded.Loaded += OnRewardLoaded;
        _manager.Rewarded.LoadFailed += OnRewardedAdFailedToLoad;
        _manager.Rewarded.Shown += OnRewardBefore;
        _manager.Rewarded.Closed += OnRewardAfter;
        _manager.Rewarded.Impression += OnRewardImpression;
    }

    private void OnLoaded()
    {
        // Each load is a new ad with its own number, so the shown flag is reset along with it.
        _bannerNumber++;
        (_isLoadedBanner, _isShowBanner) = (true, false);
        // A banner already on screen may be refilled without being shown again, so the showing is
        // counted here. Load 1 while hidden is counted when it appears; load 2 while visible is
        // counted at once.
        if (QEX.AdsManager.GetBannerVisible())
            OnBannerShown();
    }

    private void AdView_OnFailed(AdError error)
    {
        _isLoadedBanner = false;
        CountIfNoFill(error, MediationAdType.Banner);
    }

    private void OnBannerShown()
    {
        // Hiding and showing the same load again is not counted twice, nor is a showing while no
        // banner is loaded.
        if (!_isLoadedBanner || _isShowBanner)
            return;

        _isShowBanner = true;
        Count("show_banner", _bannerNumber);
    }

    private void OnBannerImpression(AdImpression metadata) => ReportAdRevenue(metadata, MediationAdType.Banner);

    private void OnInterstitialLoaded()
    {
        _isLoadedInter = true;
        _interNumber++;
    }

    private void OnInterstitialAdFailedToLoad(AdError error)
    {
        // Only a no-fill clears the flag; after any other error it keeps its value, and so does
        // the choice made in OnInterstitialBefore.
        if (CountIfNoFill(error, MediationAdType.Interstitial))
            _isLoadedInter = false;
    }

    /// <summary>
    /// The number is that of the last successful load, so a "no_inter" after load 2 is reported
    /// with 2.
    /// </summary>
    private void OnInterstitialBefore() => Count(_isLoadedInter ? "before_inter" : "no_inter", _interNumber);

    private void OnInterstitialAfter()
    {
        Log.Info("Test_info inter  closed");
        Count("after_inter", _interNumber);
    }

    private void OnIterstitialImpression(AdImpression metadata) =>
        ReportAdRevenue(metadata, MediationAdType.Interstitial);

    private void OnRewardLoaded()
    {
        _isLoadedReward = true;
        _rewardNumber++;
    }

    private void OnRewardedAdFailedToLoad(AdError error)
    {
        if (CountIfNoFill(error, MediationAdType.Rewarded))
            _isLoadedReward = false;
    }

    /// <summary>
    /// Works like the interstitial, with a number and a flag of its own, so the two formats count
    /// independently.
    /// </summary>
    private void OnRewardBefore() => Count(_isLoadedReward ? "before_reward" : "no_reward", _rewardNumber);

    private void OnRewardAfter() => Count("after_reward", _rewardNumber);

    private void OnRewardImpression(AdImpression metadata) => ReportAdRevenue(metadata, MediationAdType.Rewarded);
}
