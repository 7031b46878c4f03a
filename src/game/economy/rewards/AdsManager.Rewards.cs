namespace Game.Economy;

// What a watched video pays.
public sealed partial class AdsManager
{
    public const int CashReward = 1;
    public const int TowPointsReward = 2;
    public const int RepairReward = 3;
    public const int ContainerReward = 4;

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
}
