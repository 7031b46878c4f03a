using Forecourt.Platform.Services;
using QEX.ADS.Core;

namespace QEX;

// The banner view is kept here; whether and where it shows is for its lifecycle to say.
public static partial class AdsManager
{
    public static event Action OnBannerShown
    {
        add => Run.BannerShown += value;
        remove => Run.BannerShown -= value;
    }

    public static event Action OnBannerHidden
    {
        add => Run.BannerHidden += value;
        remove => Run.BannerHidden -= value;
    }

    public static IBannerView? bannerView => Run.BannerView;
    public static BannerSize bannerSize => Run.BannerSize;

    public static BaseBannerLifecycle bannerLifecycle
    {
        get => Run.BannerLifecycle;
        internal set => Run.BannerLifecycle = value;
    }

    public static bool GetBannerVisible() => bannerLifecycle.IsVisible();

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCentre;

    public static Vector2 GetBannerSizeInPX() => bannerView?.SizeInPixels ?? Vector2.Zero;

    public static void ShowSmallBanner() => bannerLifecycle.Show();

    public static void HideSmallBanner() => bannerLifecycle.Hide();

    public static void SetBannerPosition(BannerPosition position) => bannerLifecycle.SetPositionInternal(position);

    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle.RefreshForCurrentScene();

    internal static void SetBannerActiveInternal(bool active)
    {
        (active && bannerView is not null ? Run.BannerShown : Run.BannerHidden).Invoke();
        bannerView?.IsActive = active;
    }

    private static void TakeBanner(IAdManager manager, BannerSize presetSize)
    {
        Run.BannerSize = presetSize == BannerSize.None ? BannerSize.Standard : presetSize;
        Run.BannerView = manager.GetBanner(bannerSize);
        Run.BannerView.Impression += CallbackBannerImpression;
        Run.BannerView.LoadFailed += CallbackBannerFail;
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
        public IBannerView? BannerView;
        public BannerSize BannerSize;
        public BaseBannerLifecycle BannerLifecycle = new SmallBannerAdLifecycle(previous: null);
        public SafeEvent<Action> BannerShown = new();
        public SafeEvent<Action> BannerHidden = new();
    }
}
