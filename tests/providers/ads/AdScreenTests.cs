using QEX;

namespace Forecourt.Tests.Providers.Ads;

public sealed class AdScreenTests
{
    [Fact]
    public void The_way_out_of_a_full_screen_ad_lies_clear_of_the_pause_button()
    {
        using var game = TestGame.InCity();
        var pause = game.Ui.PauseButton.ScreenRect;
        game.AllowInterstitials();

        foreach (var show in (Action[])[AdsManager.ShowInterstitial, () => AdsManager.ShowRewardedVideoAd()])
        {
            show();
            game.PassUntil(() => WayOut() is { IsVisible: true });
            var overlap = WayOut()!.ScreenRect.Overlap(pause).Size;
            Assert.Equal(0, overlap.X * overlap.Y);
            game.CloseAd();
        }
    }

    private static Button? WayOut() => Stage.All<Button>().Find(button => button.Owner.Name == "CloseAd");
}
