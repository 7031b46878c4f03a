/*
 * Works the ads part of the developer menu through its buttons and checks the effect on AdsManager
 * and on the text shown. Tests that begin with InDeveloperMenu find the menu open; the last one
 * starts at the hidden spot and opens the window itself, because it needs the menu up before the
 * ads have started.
 */
using Forecourt.Platform.Services;
using QEX;
using static Forecourt.Tests.Framework.Core.DeveloperRun;

namespace Forecourt.Tests.Framework.Ads;

public sealed class AdsBlockTests
{
    [Theory]
    [InlineData(true, "Reward received")]
    [InlineData(false, "Reward failed")]
    public void Menu_comes_back_after_a_rewarded_ad_and_tells_how_it_went(bool watchedOut, string status)
    {
        using var game = InDeveloperMenu();
        game.WaitForAds();

        game.ScrollAndClick("Rewarded");
        if (watchedOut)
            game.WatchAd();
        else
            game.CloseAd();

        Assert.True(game.Shows(status));
        Assert.True(game.Shows("Last Rewarded: House"));
    }

    [Fact]
    public void Interstitials_follow_one_another_only_while_the_menu_is_open()
    {
        using var game = InDeveloperMenu();
        // The second round passes only if another interstitial becomes ready soon after the first.
        // Once the menu is closed that no longer holds, so two seconds later none is ready.
        for (int showing = 0; showing < 2; showing++)
        {
            game.PassUntil(() => AdsManager.IsAdReady(MediationAdType.Interstitial));
            game.ScrollAndClick("Interstitial");
            game.CloseAd();
        }

        game.ScrollAndClick("Close");
        game.Pass(2);

        Assert.False(AdsManager.IsAdReady(MediationAdType.Interstitial));
    }

    [Fact]
    public void Menu_keeps_clear_of_the_banner_which_returns_to_its_place_afterwards()
    {
        using var game = InDeveloperMenu();
        var view = Stage.All<ScrollView>().Single();
        // The banner starts at the top, so the view has to begin below it; after the move to the
        // bottom, the view has to end above it instead.
        Assert.True(view.ScreenRect.Position.Y > AdsManager.GetBannerSizeInPX().Y);

        // Each button changes one direction: TopCentre goes to the bottom edge first and then to
        // the right, giving BottomRight.
        game.ScrollAndClick("Ad Bot|Top");
        game.ScrollAndClick("Ad Right");
        Assert.Equal(BannerPosition.BottomRight, AdsManager.GetAdPos());
        Assert.True(view.ScreenRect.End.Y < Display.Size.Y - AdsManager.GetBannerSizeInPX().Y);
        // Hides the banner as well, so that closing the menu has both visibility and position to
        // restore.
        game.ScrollAndClick("Banner");
        Assert.False(AdsManager.GetBannerVisible());

        game.ScrollAndClick("Close");
        game.Pass(1.2f);
        Assert.True(AdsManager.GetBannerVisible());
        Assert.Equal(BannerPosition.TopCentre, AdsManager.GetAdPos());
    }

    [Fact]
    public void Menu_opened_before_the_ads_have_started_takes_them_up_when_they_do()
    {
        using var game = AtHiddenSpot();
        HiddenInformation.ShowWindow("Menu");
        game.Pass(0.3f);
        // Confirms the starting condition: without it the test could pass with ads that were
        // already running.
        Assert.Null(AdsManager.current);

        game.WaitForAds();

        Assert.True(game.Shows("Ready"));
    }
}
