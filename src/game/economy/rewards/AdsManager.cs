using Forecourt.Platform.Services;

namespace Game.Economy;

/// <summary>The game's way to the ads. The banner belongs to no scene, so its operations need no instance.</summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager instance => Singleton<AdsManager>.Instance;

    /// <summary>Gives the banner back to the rule of the current scene.</summary>
    public static void ShowBanner() => QEX.AdsManager.RefreshSmallBannerForCurrentScene();

    public static void StopBanner() => QEX.AdsManager.HideSmallBanner();

    public static void SetBannerPosition(int position) => QEX.AdsManager.SetBannerPosition((BannerPosition)position);

    protected override void OnWake() => Singleton<AdsManager>.Register(this);
}
