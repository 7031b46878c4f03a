/*
 * Gives static access to the banner and keeps its view, size, lifecycle and events in the Run
 * state. Requests to show, hide, move or refresh go to the current lifecycle, which decides and
 * answers through SetBannerActiveInternal; that raises an event and switches the view. TakeBanner
 * fetches the view from an ad manager; until it has run, the position reads as bottom centre and
 * the size as zero.
 */
using QEX.ADS.Core;

namespace QEX;

// The banner view is kept here; whether and where it shows is for its lifecycle to say.
public static partial class AdsManager
{
    public static event Action OnBannerShown
    {
        add => Run.bannerShownEvent += value;
        remove => Run.bannerShownEvent -= value;
    }

    public static event Action OnBannerHidden
    {
        add => Run.bannerHiddenEvent += value;
        remove => Run.bannerHiddenEvent -= value;
    }

    public static IBannerView? bannerView => Run.bannerView;
    public static BannerSize bannerSize => Run.bannerSize;

    public static BaseBannerLifecycle bannerLifecycle
    {
        get => Run.bannerLifecycle;
        internal set => Run.bannerLifecycle = value;
    }

    /// <summary>
    /// Reports what the lifecycle has decided, not the view's own IsActive.
    /// </summary>
    public static bool GetBannerVisible() => bannerLifecycle.IsVisible();

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCentre;

    public static Vector2 GetBannerSizeInPX() => bannerView?.SizeInPixels ?? Vector2.Zero;

    public static void ShowSmallBanner() => bannerLifecycle.Show();

    public static void HideSmallBanner() => bannerLifecycle.Hide();

    public static void SetBannerPosition(BannerPosition position) => bannerLifecycle.SetPositionInternal(position);

    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle.RefreshForCurrentScene();

    /// <summary>
    /// The event is invoked before IsActive is assigned. Without a view, a request to show raises
    /// the hidden event.
    /// </summary>
    internal static void SetBannerActiveInternal(bool active)
    {
        (active && bannerView is not null ? Run.bannerShownEvent : Run.bannerHiddenEvent).Invoke();
        bannerView?.IsActive = active;
    }

    /// <summary>
    /// The size is stored first because GetBanner is given bannerSize, which reads it back from
    /// Run.
    /// </summary>
    private static void TakeBanner(IAdManager manager, BannerSize size)
    {
        Run.bannerSize = size;
        Run.bannerView = manager.GetBanner(bannerSize);
        Run.bannerView.Impression += CallbackBannerImpression;
        Run.bannerView.LoadFailed += CallbackBannerFail;
    }

    private static void CallbackBannerImpression(AdImpression impression)
    {
        QEXDebug.ADS.Log("Callback Banner Ad Shown");
        CallbackSaveImpression(impression);
    }

    private static void CallbackBannerFail(AdError error) =>
        QEXDebug.ADS.Log($"Callback Banner Ad Failed to Show with error: {error.Message}");

    private sealed partial class State
    {
        public IBannerView? bannerView;
        public BannerSize bannerSize;
        /// <summary>
        /// Passing null matters: the parameterless constructor would read
        /// AdsManager.bannerLifecycle while this State is still being built.
        /// </summary>
        public BaseBannerLifecycle bannerLifecycle = new SmallBannerAdLifecycle(previous: null);
        public SafeEvent<Action> bannerShownEvent = new();
        public SafeEvent<Action> bannerHiddenEvent = new();
    }
}
