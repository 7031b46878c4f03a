/*
 * Plays rewarded clips and interstitials over empty scenes and checks that a request ends in the
 * right outcome and the game then runs on. AskForReward adds success or fail to the outcomes, and
 * AssertBackInTheGameAfter compares the whole list, so a callback that comes twice or not at all
 * fails the test too. Tests that need a working ad wait for the ads to start first.
 */
using Forecourt.Platform.Services;
using QEX;
using QEX.ADS;
using QEX.ADS.Core;
using QEX.SceneManagement;

namespace Forecourt.Tests.Framework.Ads;

public sealed class FullscreenAdTests : IDisposable
{
    private readonly TestGame game = TestGame.InEmptyScenes();
    private readonly List<string> outcomes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_watched_out_pays_once_while_the_game_stands_still()
    {
        game.WaitForAds();
        double before = Clock.Time;

        AskForReward();
        // The clip is still running after 4.9 seconds, so no outcome is due, and Clock.Time has
        // not moved although the engine has.
        game.Pass(4.9f);
        Assert.Empty(outcomes);
        Assert.Equal(before, Clock.Time);

        game.WatchAd();
        AssertBackInTheGameAfter("success");
        Assert.StartsWith("House(", AdsManager.GetInfoLastActiveAd(MediationAdType.Rewarded));
    }

    [Fact]
    public void A_clip_closed_early_fails_once_and_the_next_can_still_pay()
    {
        game.WaitForAds();
        AskForReward();
        game.Pass(4);
        game.Press(Key.Escape);
        AssertBackInTheGameAfter("fail");

        // The outcomes are not cleared between requests, so the last check names both in order.
        AskForReward();
        game.WatchAd();
        AssertBackInTheGameAfter("fail", "success");
    }

    [Fact]
    public void A_request_before_the_ads_have_started_fails()
    {
        AskForReward();

        AssertBackInTheGameAfter("fail");
        game.Log.ExpectError("Show Rewarded failed: Ads Manager bridge not created");
    }

    [Fact]
    public void A_clip_that_fails_to_show_fails_once()
    {
        game.WaitForAds();
        // Switches the type off from inside the shown event, so the failure strikes after the
        // request has been taken up.
        AdsManager.OnRewardedShown += () => AdsManager.current!.SetEnabled(MediationAdType.Rewarded, false);

        AskForReward();

        AssertBackInTheGameAfter("fail");
        Assert.True(game.Log.Contains("Rewarded Ad Failed to Show"));
    }

    [Fact]
    public void A_request_made_while_a_reward_is_being_given_keeps_its_own_outcome()
    {
        game.WaitForAds();
        // The reward callback itself asks for the next clip, so that request arrives before the
        // first clip has closed.
        AdsManager.ShowRewardedAd(AskForReward);

        game.WatchAd();

        // It joins the clip on screen, which has nothing left to do but close.
        AssertBackInTheGameAfter("fail");
    }

    [Fact]
    public void With_rewarded_ads_switched_off_the_reward_is_free()
    {
        game.WaitForAds();
        AdsInterop.enabledAds = AdTypeFlags.Small;

        AskForReward();

        AssertBackInTheGameAfter("success");
    }

    [Fact]
    public void A_switch_waits_for_its_interstitial_and_the_next_is_minutes_away()
    {
        game.WaitForAds();
        Assert.False(AdsManager.IsAdReady(MediationAdType.Interstitial));
        // No interstitial is ready just after the ads start; three minutes bring the first one
        // due.
        game.Pass(180);

        SceneLoaderBase.SwitchToScene("Game");
        game.PassUntil(() => AdsInterop.isFullscreenAdVisible);
        game.Pass(1.8f);
        // Escape after 1.8 seconds must not close the ad: three seconds later it is still up and
        // the scene is still loading behind it.
        game.Press(Key.Escape);
        game.Pass(3);
        Assert.True(AdsInterop.isFullscreenAdVisible && SceneLoaderBase.IsLoadingLevel());

        game.CloseAd();
        game.PassUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal("Game", Stage.Current.Name);
        // Nothing closes an ad here, so this switch gets through only if no second interstitial
        // comes up.
        game.SwitchTo("Menu");
    }

    [Fact]
    public void A_simulated_transition_calls_back_after_its_interstitial()
    {
        game.AllowInterstitials();

        SceneLoader.SimulateTransition(() => outcomes.Add("arrived"), show_ads: true);
        game.Pass(4);
        Assert.Empty(outcomes);

        game.CloseAd();
        AssertBackInTheGameAfter("arrived");
    }

    private void AskForReward() => AdsManager.ShowRewardedAd(() => outcomes.Add("success"), () => outcomes.Add("fail"));

    /// <summary>
    /// The second that passes lets a closing ad finish. After it no ad may be visible, the
    /// interface must have given the keys back, and a Clock.Delta of 0 would mean that the game
    /// still stands still.
    /// </summary>
    private void AssertBackInTheGameAfter(params string[] expected)
    {
        game.Pass(1);
        Assert.Equal(expected, outcomes);
        Assert.False(AdsInterop.isFullscreenAdVisible || UserInterface.OwnsKeys || Clock.Delta == 0);
    }
}
