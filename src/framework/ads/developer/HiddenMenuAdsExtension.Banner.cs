/*
 * Adds the banner's controls to the developer menu and passes their changes to AdsManager. The
 * side toggle chooses the row and the three buttons the column, and a change of side also moves
 * the menu out of the banner's strip.
 */
namespace QEX.ADS;

// The banner's switch and its six places. The menu keeps out of whichever strip the banner is in.
public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>
    /// A share of the parent's height. Anchors count from the top, so a banner at the bottom leaves
    /// the menu 0 to 0.83, and one at the top 0.17 to 1.
    /// </summary>
    private const float BannerStrip = 0.17f;

    /// <summary>From a position in the top row to the same one in the bottom row.</summary>
    private const int RowStep = BannerPosition.BottomCentre - BannerPosition.TopCentre;

    private Toggle? bannerDownToggle;

    /// <summary>
    /// Relies on the enum listing the top row before the bottom row.
    /// </summary>
    private static bool IsBannerDown => AdsManager.GetAdPos() > BannerPosition.TopRight;

    public void RefreshParentViewForBannerPosition(bool onBot)
    {
        var (min, max) = View.Anchoring ?? Anchors.Whole;
        View.Anchoring = new Anchors(min.X, onBot ? 0 : BannerStrip, max.X, onBot ? 1 - BannerStrip : 1);
    }

    private static void AddBannerSwitch(Element row) =>
        AddToggle(row, "Banner", AdsManager.GetBannerVisible(), (_, on) => OnToggledBanner(on));

    private static void OnToggledBanner(bool isEnabled)
    {
        // A toggle that matches the present state must not leave an override in the lifecycle.
        if (isEnabled == AdsManager.GetBannerVisible())
            return;

        if (isEnabled)
            AdsManager.ShowSmallBanner();
        else
            AdsManager.HideSmallBanner();
    }

    private void AddBannerPositions(Element row)
    {
        bannerDownToggle = AddToggle(row, "Ad Bot|Top", IsBannerDown, (_, down) => ChangeBannerSide(down)).toggle;
        AddButton(row, "Ad Left", MoveBannerLeft);
        AddButton(row, "Ad Center", MoveBannerCenter);
        AddButton(row, "Ad Right", MoveBannerRight);
    }

    private void MoveBannerLeft() => MoveBanner(BannerPosition.TopLeft);

    private void MoveBannerCenter() => MoveBanner(BannerPosition.TopCentre);

    private void MoveBannerRight() => MoveBanner(BannerPosition.TopRight);

    private void MoveBanner(BannerPosition inTopRow) =>
        AdsManager.SetBannerPosition(bannerDownToggle is { IsOn: true } ? inTopRow + RowStep : inTopRow);

    private void ChangeBannerSide(bool toBotSide)
    {
        // Without this test, a step from a position already in the wanted row would land outside
        // the two rows.
        if (toBotSide != IsBannerDown)
            AdsManager.SetBannerPosition(AdsManager.GetAdPos() + (toBotSide ? RowStep : -RowStep));
        RefreshParentViewForBannerPosition(toBotSide);
    }
}
