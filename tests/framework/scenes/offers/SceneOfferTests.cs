/*
 * Checks the offers that may step in between two scenes: the order they are asked in, the scenes
 * they insert and the ads that hold a switch. Tests register offers with SceneLoaderBase.AddOffer,
 * start a switch and watch which scene becomes current. SceneOffer inserts a scene of its own and
 * must be completed by the test before the switch goes on. ScriptedOffer has no scene and answers
 * through a delegate, which ShowAd uses to raise or withhold the ad flag.
 */
using Game.Interface;
using QEX;
using QEX.ADS.Core;
using QEX.SceneManagement;

namespace Forecourt.Tests.Framework.SceneFlow;

public sealed class SceneOfferTests
{
    [Fact]
    public void Offers_are_asked_from_the_highest_priority_until_one_answers()
    {
        using var run = FrameworkRun.InMenu();
        List<int> asked = [];
        // The offers are added out of order, so the expected 500, 80, 40 comes from sorting by
        // priority. The one at 100 throws in between and must not keep 80 from being asked. The
        // one at -300 is not asked here, in a run that also holds a shop offer with
        // isAllowedInterstitial set to false.
        foreach (int priority in (int[])[40, -300, 500, 80])
            SceneLoaderBase.AddOffer(new ScriptedOffer(priority, () => Note(priority)));
        SceneLoaderBase.AddOffer(new ScriptedOffer(100, () => throw new InvalidOperationException()));
        SceneLoaderBase.AddOffer(new InterstitialAdsShopOffer { isAllowedInterstitial = false });

        run.SwitchTo("Town");

        Assert.Equal([500, 80, 40], asked);
        run.Log.ExpectError("offer InvalidOperationException");

        OfferReply Note(int priority)
        {
            asked.Add(priority);
            return OfferReply.Skipped;
        }
    }

    [Fact]
    public void An_offer_s_scene_comes_between_two_others_and_not_again_within_its_interval()
    {
        using var run = FrameworkRun.InMenu();
        var offer = new SceneOffer();
        SceneLoaderBase.AddOffer(offer);

        SceneLoaderBase.SwitchToScene("Town");
        run.PassUntilIn("Offer");
        // The switch stays in the offer's scene until this call. Afterwards Menu counts as the
        // previous scene, because the inserted one is left out.
        offer.OnComplete();
        run.PassUntilIn("Town");
        Assert.Equal("Menu", SceneLoaderBase.GetPreviousSceneName());

        // Going straight back to Menu meets no offer, although the offer lists that scene. Only
        // after the interval has passed does the next switch lead through Offer again.
        run.SwitchTo("Menu");
        run.Pass(SceneOfferBase.default_interval);
        SceneLoaderBase.SwitchToScene("Town");
        run.PassUntilIn("Offer");
    }

    /// <summary>
    /// The scene behind the ad tells where the switch is held: still in the old scene normally, or
    /// already in None when it goes via the empty one.
    /// </summary>
    [Theory]
    [InlineData(false, "Menu")]
    [InlineData(true, "None")]
    public void An_ad_holds_the_switch_until_it_closes(bool viaEmpty, string sceneBehindTheAd)
    {
        using var run = FrameworkRun.InMenu();
        SceneLoaderBase.AddOffer(new ScriptedOffer(-300, () => ShowAd(succeeds: true)));

        _ = viaEmpty ? SceneLoaderBase.SwitchViaEmpty("Town") : SceneLoaderBase.SwitchToScene("Town");
        run.Pass(3);
        Assert.Equal(sceneBehindTheAd, Stage.Current.Name);

        AdsInterop.isFullscreenAdVisible = false;
        run.PassUntilIn("Town");
    }

    [Theory]
    [InlineData(50, FadeType.Standard)]
    [InlineData(-300, FadeType.FillAmount)]
    public void Children_are_warned_of_an_ad_offer_by_a_wipe(int rank, FadeType fade)
    {
        using var run = FrameworkRun.InMenu();
        AdsInterop.isChildrenAudience = true;
        SceneLoaderBase.AddOffer(new SceneOffer(rank));

        // For a children's audience the fade depends on the offer that is due: rank 50 keeps the
        // standard one and rank -300 gets the wipe. It is already settled when SwitchToScene
        // returns.
        Assert.Equal(fade, SceneLoaderBase.SwitchToScene("Town")?.fade_type);
        run.PassUntilIn("Offer");
    }

    [Fact]
    public void An_ad_that_fails_at_once_does_not_leave_the_screen_covered()
    {
        using var run = FrameworkRun.InMenu();
        // The offer answers ShowWithAds although no ad is visible, so nothing will ever close.
        // Completing the switch below is the whole check.
        SceneLoaderBase.AddOffer(new ScriptedOffer(-300, () => ShowAd(succeeds: false)));

        run.SwitchTo("Town");
    }

    [Fact]
    public void A_simulated_transition_shows_an_offer_s_scene_over_the_current_one()
    {
        using var run = FrameworkRun.InMenu();
        var menu = Stage.Current;
        var offer = new SceneOffer();
        bool calledBack = false;
        SceneLoaderBase.AddOffer(offer);

        SceneLoaderBase.SimulateTransition("Town", () => calledBack = true);
        run.PassUntil(() => Stage.Current.Name == "Offer");
        offer.OnComplete();
        run.PassUntil(() => calledBack);

        // The same menu instance is the one open scene at the end, so the offer's scene was laid
        // over it and removed without the menu being reloaded.
        Assert.Equal([menu], Stage.OpenScenes);
    }

    [Fact]
    public void The_game_s_marked_offers_are_created_and_the_empty_ones_dropped()
    {
        // No offer is added by hand here: starting the whole game has to create them.
        using var game = new TestGame();

        Assert.NotNull(SceneLoaderBase.FindOffer<InterstitialAdsShopOffer>());
        Assert.Null(SceneLoaderBase.FindOffer<SleeplessSceneOffer>());
    }

    /// <summary>
    /// Raising the flag stands for an ad that opened. The reply is the same in both cases, so the
    /// loader has to look at the flag to learn whether there is anything to wait for.
    /// </summary>
    private static OfferReply ShowAd(bool succeeds)
    {
        AdsInterop.isFullscreenAdVisible = succeeds;
        return OfferReply.ShowWithAds;
    }

    private sealed class SceneOffer(int rank = 50) : SceneOfferBase
    {
        public override int priority => rank;
        public override bool type => true;

        public override string OfferScene() => "Offer";

        public override HashSet<string> ScenesList() => ["Menu", "Town"];
    }

    /// <summary>
    /// It names neither a scene nor a list of scenes, so it declares itself not empty and leaves
    /// the decision to the delegate that OnShow calls.
    /// </summary>
    private sealed class ScriptedOffer(int rank, Func<OfferReply> answer) : SceneOfferBase
    {
        public override int priority => rank;
        public override bool type => false;

        public override bool IsEmpty() => false;

        public override string? OfferScene() => null;

        public override HashSet<string>? ScenesList() => null;

        protected override OfferReply OnShow(string current_scene) => answer();
    }
}
