/*
 * Photographs the banner, the interstitial and the rewarded ad in each language, starting a fresh
 * game each time so that no ad or language carries over from the last.
 */
using QEX;

namespace Forecourt.Gallery;

public static class AdPictures
{
    [Pictures("ads")]
    public static void Ads(Shoot shoot)
    {
        foreach (var language in Enum.GetValues<TermLanguage>())
        {
            using var game = TestGame.InEmptyScenes();
            Terms.Language = language;
            string suffix = language.ToString().ToLowerInvariant();

            game.AllowInterstitials();
            shoot.Take($"banner-{suffix}");

            AdsManager.ShowInterstitial();
            game.Pass(2.5f);
            shoot.Take($"interstitial-{suffix}");
            // The interstitial has to go before the rewarded ad is asked for.
            game.CloseAd();

            AdsManager.ShowRewardedVideoAd();
            game.Pass(3.3f);
            shoot.Take($"rewarded-{suffix}");
        }
    }
}
