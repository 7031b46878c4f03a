using Forecourt.Platform.Services;

namespace Game.Economy;

/// <summary>The game's way to the ads. The banner belongs to no scene, so its operations need no instance.</summary>
public sealed class AdsManager : Component
{
    public const int CashReward = 1;
    public const int TowPointsReward = 2;
    public const int RepairReward = 3;
    public const int ContainerReward = 4;

    public static AdsManager instance => Singleton<AdsManager>.Instance;

    /// <summary>Gives the banner back to the rule of the current scene.</summary>
    public static void ShowBanner() => QEX.AdsManager.RefreshSmallBannerForCurrentScene();

    public static void StopBanner() => QEX.AdsManager.HideSmallBanner();

    public static void SetBannerPosition(int position) => QEX.AdsManager.SetBannerPosition((BannerPosition)position);

    /// <summary>A kind that is not known pays nothing.</summary>
    public static void GiveReward(int reward)
    {
        switch (reward)
        {
            case CashReward:
                AdMapController.instance.GetRewardFromOffer();
                break;
            case TowPointsReward:
                AdMapController.instance.GetRewardWithEvacuations();
                break;
            case RepairReward:
                AdMapController.instance.GetRewardForRepair();
                break;
            case ContainerReward:
                ContainerSystem.instance.WatchedVideoContainer();
                AnalyticsManager.ReportEvent("ContainerADS");
                break;
        }
    }

    public void ShowReward(int reward) => QEX.AdsManager.ShowRewardedAd(() => GiveReward(reward));

    /// <summary>Shows nothing: interstitials come only with the scene loader's transitions.</summary>
    public void ShowInterstitional() => Debugger.Log("Trying to show interstital ad");

    // The framework decides when an ad can be shown and how, so these have nothing to do or to tell.
    public bool CanShowInterstitional() => false;

    public bool CanShowRewarded() => false;

    public void ShowReward() { }

    public void CheckAds() { }

    public void SetBannerSize(int size) { }

    public void ChangeAppReturnState() { }

    protected override void OnWake() => Singleton<AdsManager>.Register(this);
}
