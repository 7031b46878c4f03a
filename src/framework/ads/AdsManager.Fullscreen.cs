/*
 * Shows interstitial and rewarded ads and reports how they end. The public methods go through
 * ShowInternal, which refuses, gives a free reward, or hands a ready ad to Show. The ad's own
 * events then arrive at the Callback methods, which raise the public events and lower the
 * visibility flag that Show raised. Where ShowInternal answers false, the caller queues the close
 * itself for the next frame. Callbacks passed in with a rewarded request wait in two lists that
 * are emptied when it ends.
 */
using QEX.ADS;
using QEX.ADS.Core;

namespace QEX;

// Interstitial and rewarded ads. Every request ends in a close, also one that showed nothing.
public static partial class AdsManager
{
    public static event Action OnInterstitialShown
    {
        add => Run.interstitialShowEvent += value;
        remove => Run.interstitialShowEvent -= value;
    }

    public static event Action OnInterstitialClosed
    {
        add => Run.interstitialClosedEvent += value;
        remove => Run.interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown
    {
        add => Run.rewardedShowEvent += value;
        remove => Run.rewardedShowEvent -= value;
    }

    public static event Action OnRewardedComplete
    {
        add => Run.rewardedCompletedEvent += value;
        remove => Run.rewardedCompletedEvent -= value;
    }

    public static event Action OnRewardedClosed
    {
        add => Run.rewardedClosedEvent += value;
        remove => Run.rewardedClosedEvent -= value;
    }

    public static void ResetLastInterstitialTime() => Mediation.RestartInterstitialInterval();

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static void ShowInterstitial()
    {
        // False means that no ad will send a close, so one is queued here. With an ad already on
        // screen the answer is true, and nothing is queued.
        if (!ShowInternal(MediationAdType.Interstitial, current))
            NextFrameCall.Add(CallbackInterstitialClosed);
    }

    public static bool ShowRewardedVideoAd()
    {
        bool shown = ShowInternal(MediationAdType.Rewarded, current);
        if (!shown)
            NextFrameCall.Add(CallbackRewardClosed);
        return shown;
    }

    /// <summary>Runs exactly one of the callbacks, once, when the next rewarded ad is watched out or is not.</summary>
    public static void ShowRewardedAd(Action? success, Action? fail = null) => TryShowRewardedVideoAd(success, fail);

    /// <summary>
    /// False means that no ad was shown. The failure callback still runs then, on the next frame,
    /// while the success callback was never added.
    /// </summary>
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail)
    {
        // Added before the show is tried, so that the close queued by a refused show finds it.
        Run.rewardedFailOnceEvent += fail;
        if (AdsInterop.isFullscreenAdVisible)
            QEXDebug.ADS.Warning("Rewarded video ad already displayed, subscribed to current shown.");
        else if (!ShowRewardedVideoAd())
            return false;

        Run.rewardedSuccessfulOnceEvent += successful;
        return true;
    }

    /// <summary>Answers whether an outcome will follow: of this ad, the one on screen, or a free reward.</summary>
    internal static bool ShowInternal(MediationAdType type, IAdManager? manager)
    {
        if (type is not (MediationAdType.Interstitial or MediationAdType.Rewarded))
            return false;

        if (AdsInterop.isFullscreenAdVisible)
        {
            QEXDebug.ADS.Error($"Show {type} failed: Fullscreen Ad already visible");
            return true;
        }

        // Comes before the manager is looked at, so a free reward needs neither a manager nor a
        // loaded ad.
        if (IsRewardWithoutAd(type))
        {
            QEXDebug.ADS.Log("Rewarded ads are disabled, so the reward is given without one");
            // Left to the next frame, by when TryShowRewardedVideoAd has added the success
            // callback. Completion is queued ahead of the close, as it is in the order of a real
            // ad.
            NextFrameCall.Add(CallbackRewardCompleted);
            NextFrameCall.Add(CallbackRewardClosed);
            return true;
        }

        switch (FullscreenAdOf(manager, type))
        {
            case null:
                QEXDebug.ADS.Error($"Show {type} failed: Ads Manager bridge not created");
                return false;
            case { IsReady: true } ad:
                Show(ad, type);
                return true;
            default:
                QEXDebug.ADS.Log($"Show {type} failed. Ad not ready.");
                return false;
        }
    }

    private static void Show(IFullscreenAd ad, MediationAdType type)
    {
        // Raised before the listeners and the ad run. Were it set after ad.Show, a failure
        // reported from inside that call would lower it too early, and it would then stay up.
        AdsInterop.isFullscreenAdVisible = true;
        (type == MediationAdType.Rewarded ? Run.rewardedShowEvent : Run.interstitialShowEvent).Invoke();
        QEXDebug.ADS.Log($"Call Show {type}");
        ad.Show();
    }

    /// <summary>
    /// A player with rewarded ads switched off gets the reward for nothing.
    /// </summary>
    private static bool IsRewardWithoutAd(MediationAdType type) =>
        type == MediationAdType.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded);

    private static IFullscreenAd? FullscreenAdOf(IAdManager? manager, MediationAdType type) =>
        type switch
        {
            MediationAdType.Interstitial => manager?.Interstitial,
            MediationAdType.Rewarded => manager?.Rewarded,
            _ => null,
        };

    private static void ListenToFullscreenAds(IAdManager manager)
    {
        ListenForInterstitialEnd(manager);
        manager.Interstitial.Impression += CallbackSaveImpression;
        manager.Rewarded.Impression += CallbackSaveImpression;
        manager.Rewarded.ShowFailed += CallbackRewardFail;
        manager.Rewarded.Completed += CallbackRewardCompleted;
        manager.Rewarded.Closed += CallbackRewardClosed;
    }

    /// <summary>
    /// Kept apart from the rest because CreateManager also calls it for the promo manager, which
    /// needs no rewarded callbacks.
    /// </summary>
    private static void ListenForInterstitialEnd(IAdManager manager)
    {
        manager.Interstitial.ShowFailed += CallbackInterstitialFail;
        manager.Interstitial.Closed += CallbackInterstitialClosed;
    }

    /// <summary>
    /// Also runs for a request that showed nothing. Lowering the flag then still raises the
    /// visibility event, as its setter does so at every set.
    /// </summary>
    private static void CallbackInterstitialClosed()
    {
        QEXDebug.ADS.Log("Callback Interstitial Ad Closed");
        Run.interstitialClosedEvent.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void CallbackInterstitialFail(string error)
    {
        QEXDebug.ADS.Warning($"Interstitial Ad Failed to Show: {error}");
        AdsInterop.isFullscreenAdVisible = false;
        Run.interstitialClosedEvent.Invoke();
    }

    private static void CallbackRewardCompleted()
    {
        QEXDebug.ADS.Log("Callback Rewarded Ad Completed");
        // Dropped at once, because the close that follows runs whatever is left in this list. An
        // ad that is watched out thus runs success here and finds no failure to run at its close;
        // one that is closed early never gets here, and its close runs the failures.
        Run.rewardedFailOnceEvent.Clear();
        Run.rewardedSuccessfulOnceEvent.InvokeAndClear();
        Run.rewardedCompletedEvent.Invoke();
    }

    private static void CallbackRewardClosed()
    {
        QEXDebug.ADS.Log("Callback Rewarded Ad Closed");
        // Starts the wait for the next interstitial afresh from the end of the rewarded ad. A
        // failed show leaves that wait as it was.
        ResetLastInterstitialTime();
        EndRewardedRequests();
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void CallbackRewardFail(string error)
    {
        QEXDebug.ADS.Warning($"Rewarded Ad Failed to Show: {error}");
        AdsInterop.isFullscreenAdVisible = false;
        EndRewardedRequests();
    }

    // Cleared first, so that a request made by a failure callback keeps its own callbacks.
    private static void EndRewardedRequests()
    {
        Run.rewardedSuccessfulOnceEvent.Clear();
        Run.rewardedFailOnceEvent.InvokeAndClear();
        Run.rewardedClosedEvent.Invoke();
    }

    private sealed partial class State
    {
        public SafeEvent<Action> interstitialShowEvent = new();
        public SafeEvent<Action> interstitialClosedEvent = new();
        public SafeEvent<Action> rewardedShowEvent = new();
        public SafeEvent<Action> rewardedCompletedEvent = new();
        public SafeEvent<Action> rewardedClosedEvent = new();
        /// <summary>
        /// The two lists for single requests, which are emptied as they are invoked; the events
        /// above keep their listeners from ad to ad.
        /// </summary>
        public SafeEvent<Action> rewardedSuccessfulOnceEvent = new();
        public SafeEvent<Action> rewardedFailOnceEvent = new();
    }
}
