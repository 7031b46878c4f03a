/*
 * Keeps one campaign loaded, and on Show hands it to a screen of its own. Present then follows
 * that screen from opening to closing, raises the events in order and loads the next campaign.
 */
namespace Forecourt.Providers.Ads;

/// <summary>Shows interstitials or rewarded clips, and loads the next when one has closed.</summary>
internal sealed class FullscreenSlot(HouseAds ads, MediationAdType format) : AdSlot(ads, format), IFullscreenAd
{
    public event Action? Shown;
    public event Action<string>? ShowFailed;
    public event Action? Completed;
    public event Action? Closed;

    /// <summary>
    /// An interstitial must also wait out the interval kept by HouseAds, while a rewarded clip may
    /// follow another as soon as it has loaded.
    /// </summary>
    public override bool IsReady => base.IsReady && (IsRewarded || Ads.IsInterstitialDue);

    private bool IsRewarded => Format == MediationAdType.Rewarded;

    public void Show()
    {
        if (!IsReady || Campaign is not { } campaign)
        {
            // Described now, since the state may have changed by the next frame, when the
            // listeners hear of it.
            string reason = ToString();
            After(Wait.NextFrame, () => ShowFailed?.Invoke(reason));
            return;
        }

        // Clearing it first makes IsReady false, so a second Show in the same frame fails instead
        // of opening another screen.
        Campaign = null;
        Run(Present(campaign));
    }

    protected override void OnWake() => Run(Load());

    private IEnumerator<Wait> Present(Campaign campaign)
    {
        AdScreen screen = IsRewarded
            ? new RewardedScreen(campaign, () => Raise(Completed))
            : new InterstitialScreen(campaign);
        screen.Open(Owner, CountClick);

        yield return Wait.NextFrame;
        Raise(Shown);
        CountImpression(campaign);
        yield return Wait.While(() => screen.IsAlive);

        // The interval counts from closing, so time spent on the ad doesn't shorten it.
        if (!IsRewarded)
            Ads.RestartInterstitialInterval();
        Raise(Closed);
        yield return Wait.For(Load());
    }
}
