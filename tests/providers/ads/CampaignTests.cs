using Forecourt.Providers.Ads;
using QEX;

namespace Forecourt.Tests.Providers.Ads;

public sealed class CampaignTests
{
    [Theory]
    [InlineData(TermLanguage.English)]
    [InlineData(TermLanguage.Russian)]
    public void The_words_of_every_campaign_fit(TermLanguage language)
    {
        using var game = TestGame.InEmptyScenes();
        Terms.Language = language;
        foreach (var _ in Campaign.All)
        {
            game.WaitForAds();
            game.CheckTextsFit();
            AdsManager.ShowRewardedVideoAd();
            game.Pass(4.5f);
            game.CheckTextsFit();
            game.CloseAd();
            game.Pass(AdsManager.Mediation.BannerRefreshSeconds);
        }
    }
}
