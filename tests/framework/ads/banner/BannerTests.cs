/*
 * Checks where the banner lies, what hides it and how its impressions are counted. The constructor
 * waits for the ads, so each test begins with them running. Banner finds the element whose owner
 * is named BannerCard and gives its rectangle, or null if there is none; it steps two frames
 * first, so that a change just made has reached the stage.
 */
using Forecourt.Content.Screens;
using Forecourt.Platform.Services;
using Game.Interface;
using QEX;
using QEX.ADS.Core;
using QEX.SceneManagement;

namespace Forecourt.Tests.Framework.Ads;

public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// Centred on a display 1280 wide: (1280 - 320) / 2 = 480.
    /// </summary>
    private static readonly Rect topCentre = new(480, 0, 320, 50);

    private readonly TestGame game = TestGame.InEmptyScenes();

    public BannerTests() => game.WaitForAds();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_banner_sits_at_the_top_centre_and_makes_way_for_windows_and_ads()
    {
        Assert.Equal(topCentre, Banner());

        new Canvas("Test").Containing(PauseScreen.Build()).Owner.Spawn();
        game.Step();
        // The first Escape opens the pause window and the second closes it again.
        game.Press(Key.Escape);
        Assert.Null(Banner());
        game.Pass(0.5f);
        game.Press(Key.Escape);
        game.Pass(0.5f);
        Assert.Equal(topCentre, Banner());

        AdsManager.ShowRewardedVideoAd();
        Assert.Null(Banner());
        game.CloseAd();
        Assert.Equal(topCentre, Banner());

        var hider = new SceneObject("Hider").With(new HideBannerOnEnable()).Spawn();
        Assert.Null(Banner());
        hider.Active = false;
        Assert.Equal(topCentre, Banner());
    }

    [Fact]
    public void Overrides_end_with_the_scene_and_the_rating_scene_has_no_banner()
    {
        // A null visibility leaves the banner showing and changes its place alone: on a display
        // 720 high the bottom position is 720 - 50 = 670.
        SceneLoader.OverrideBannerSettings(visible: null, BannerPosition.BottomLeft);
        Assert.Equal(topCentre with { Position = new Vector2(0, 670) }, Banner());

        SceneLoaderBase.SwitchToScene("RateMeScene");
        // Looks once while the scene is still loading and again after arrival, since the banner
        // must stay away throughout.
        game.Pass(0.2f);
        Assert.Null(Banner());
        game.PassUntil(() => !SceneLoaderBase.IsLoadingLevel());
        game.Pass(1);
        Assert.Null(Banner());

        game.SwitchTo("Game");
        Assert.Equal(topCentre, Banner());
    }

    [Fact]
    public void The_guard_round_the_banner_follows_it()
    {
        var guard = new Element("Guard").With(new BannerPannelCollider());
        new Canvas("Test").Containing(guard).Owner.Spawn();

        AdsManager.HideSmallBanner();
        Assert.Equal(Vector2.Zero, guard.ScreenRect.Size);

        SceneLoader.OverrideBannerSettings(visible: true, BannerPosition.TopRight);
        // The banner itself starts at 1280 - 320 = 960, and the guard reaches 5 beyond it on each
        // side: 960 - 5 = 955, 320 + 10 = 330 and 50 + 10 = 60.
        Assert.Equal(new Rect(955, -5, 330, 60), guard.ScreenRect);
    }

    [Fact]
    public void A_banner_counts_one_impression_and_gives_way_to_another_campaign()
    {
        List<string> seen = [];
        AdsManager.bannerView!.Impression += impression => seen.Add(impression.CreativeId);
        game.Step();
        // Forgets impressions from the first frame, so that the count covers the 65 seconds alone.
        seen.Clear();

        game.Pass(65);

        Assert.Equal((2, 2), (seen.Count, seen.Distinct().Count()));
    }

    private Rect? Banner()
    {
        game.Step(2);
        return Stage.All<Element>().Find(element => element.Owner.Name == "BannerCard")?.ScreenRect;
    }
}
