/*
 * Tries an offer under different scenes and enabled ad types, with house ads provided as the
 * mediation. The offer shows only if its scene is listed and no other ad type is enabled; one
 * condition failing is enough for Skipped.
 */
using Forecourt.Platform.Services;
using Forecourt.Providers.Ads;
using QEX;
using QEX.ADS;
using QEX.ADS.Core;

namespace Forecourt.Tests.Framework.Ads;

public sealed class PromoOfferTests
{
    [Theory]
    [InlineData(AdTypeFlags.None, "Menu", OfferReply.ShowWithAds)]
    [InlineData(AdTypeFlags.None, "Game", OfferReply.Skipped)]
    [InlineData(AdTypeFlags.Small, "Menu", OfferReply.Skipped)]
    public void The_promo_manager_shows_after_listed_scenes_to_a_player_without_other_ads(
        AdTypeFlags enabled,
        string scene,
        OfferReply reply
    )
    {
        var ads = new HouseAds { Preset = new HouseAds().Preset with { ManagerCount = 2 } };
        using var game = TestGame.InEmptyScenes(
            new RunOptions { Prepare = () => Engine.Current.Host.Services.Provide<IAdMediation>(() => ads) }
        );
        // Interstitials are allowed beforehand, so that a Skipped reply comes from the scene or
        // the enabled types and not from the wait between ads.
        game.AllowInterstitials();
        AdsInterop.enabledAds = enabled;

        Assert.Equal(reply, new AfterMenu().TryShow(scene, "Anywhere"));
        if (reply == OfferReply.ShowWithAds)
            game.CloseAd();
    }

    private sealed class AfterMenu : PremiumInterAdBaseOffer
    {
        public override IReadOnlyCollection<string> ScenesList() => ["Menu"];
    }
}
