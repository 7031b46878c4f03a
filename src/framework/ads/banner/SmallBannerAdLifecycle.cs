namespace QEX.ADS.Core;

/// <summary>The default lifecycle: the banner shows at the bottom centre of every scene.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? previous) : BaseBannerLifecycle(previous)
{
    /// <summary>Takes over from the current lifecycle.</summary>
    public SmallBannerAdLifecycle()
        : this(AdsManager.bannerLifecycle) { }
}
