using Forecourt.Platform.Services;
using QEX;
using QEX.ADS.Core;

namespace Forecourt.Harness;

public static class AdMoves
{
    extension(TestEngine engine)
    {
        /// <summary>The ads start a few seconds into the run, and the next is loaded a moment after the last.</summary>
        public void WaitForAds() => engine.PassUntil(() => AdsManager.IsAdReady(MediationAdType.Rewarded));

        /// <summary>Skips the interval between interstitials, now and from now on.</summary>
        public void AllowInterstitials()
        {
            AdsManager.Mediation.InterstitialIntervalSeconds = 0;
            engine.PassUntil(() => AdsManager.IsAdReady(MediationAdType.Interstitial));
        }

        /// <summary>Sits through the rewarded clip that is on screen.</summary>
        public void WatchAd()
        {
            engine.PassUntil(() => AdsInterop.isFullscreenAdVisible);
            engine.PassUntil(() => !AdsInterop.isFullscreenAdVisible);
        }

        /// <summary>Closes the ad on screen as soon as it allows.</summary>
        public void CloseAd()
        {
            engine.PassUntil(() => CloseButton() is not null);
            engine.Click(CloseButton()!);
            engine.PassUntil(() => !AdsInterop.isFullscreenAdVisible);
        }
    }

    private static Button? CloseButton() => Stage.All<Button>().Find(button => button.Owner.Name == "CloseAd");
}
