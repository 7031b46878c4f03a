/*
 * Follows the timed cash offer through its life in a running game, then forces a second one to
 * compare a video closed early with one watched to its end.
 */
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class CashOfferTests
{
    [Fact]
    public void An_offer_comes_about_once_a_minute_runs_out_and_pays_once_for_a_video_watched_out()
    {
        using var game = TestGame.InCity(money: 30_000, dayEvent: 2);
        var offers = AdMapController.instance;
        game.Pass(48);
        Assert.False(offers.offerButton.Active);

        game.PassUntil(() => game.Shows("+ 1,500 $"), seconds: 12);
        game.Pass(10);
        // Half the image is left after 10 seconds, so an offer lasts about 20.
        Assert.Equal(0.5f, offers.offerImage.Fill, tolerance: 0.01f);
        game.Pass(10.1f);
        Assert.False(offers.offerButton.Active);

        // 30,000 - 35,000 leaves a debt of 5,000; the offer is then 1,000, and only the finished
        // video brings the balance to -4,000.
        game.Wallet.SubtractMoney(35_000);
        offers.ShowRewardMoneyButton();
        game.Press(Key.V);
        game.CloseAd();
        game.WaitForAds();
        Assert.Equal(-5000, game.Wallet.currentMoney);

        game.Click("+ 1,000 $");
        game.WatchAd();
        game.Step(2);
        Assert.Equal(-4000, game.Wallet.currentMoney);
        Assert.False(offers.offerButton.Active);
        Assert.Equal("Reward", Assert.Single(game.Reported("Currency_earn"))["Type"]);
    }
}
