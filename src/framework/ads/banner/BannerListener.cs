namespace QEX.ADS.Core;

/// <summary>The base of a component that follows the banner's area.</summary>
public abstract class BannerListener : Component
{
    /// <summary>The corner or edge that the banner hangs from, in shares of the screen from its bottom left.</summary>
    public static Vector2 GetAnchor(BannerPosition position) =>
        position switch
        {
            BannerPosition.TopCentre => new(0.5f, 1),
            BannerPosition.TopLeft => new(0, 1),
            BannerPosition.TopRight => new(1, 1),
            BannerPosition.BottomCentre => new(0.5f, 0),
            BannerPosition.BottomRight => new(1, 0),
            _ => Vector2.Zero,
        };

    /// <summary>Gets the banner's size in pixels, which is zero while it is hidden, and its anchor.</summary>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void OnEnable()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    protected override void OnDisable()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    private void OnAdsEnabled(bool enabled) => UpdateBannerPanel();

    private void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        else
            BannerUpdated(Vector2.Zero, GetAnchor(BannerPosition.BottomCentre));
    }
}
