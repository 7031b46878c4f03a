/*
 * Plays the rating dialogue by clicking stars and pressing keys, and checks the counters in
 * RateMeModule that decide whether the player is asked again. Most input goes through Answer,
 * which turns a short string of moves into clicks, key presses and waits. A good star counts as a
 * positive review after a short wait or when the dialogue is closed, and until then it can be
 * changed or called off.
 */
using Game.Interface;
using QEX;
using QEX.SceneManagement;
using RateMePlugin;

namespace Forecourt.Tests.Framework.Store;

public sealed class RateMeTests
{
    /// <summary>A digit is that star, R the rate button, X the cross, and a full stop a wait of over a second.</summary>
    [Theory]
    [InlineData("5.", 1, 0, 0, false)]
    [InlineData("4X", 1, 0, 0, false)]
    [InlineData("52.R", 0, 1, 0, true)]
    [InlineData("1R 3R", 0, 2, 0, false)]
    [InlineData("1R X 2X", 0, 1, 2, true)]
    [InlineData("X X X", 0, 0, 3, false)]
    public void Answers_are_counted_until_the_player_is_asked_no_more(
        string showings,
        int positive,
        int negative,
        int closed,
        bool asksAgain
    )
    {
        using var run = TestGame.InEmptyScenes();
        // With no interval the next showing is due at once, so ShowDialogue, which is told to
        // respect the internal delay, is refused only if the counters forbid it.
        RateMeModule.SetInterval(0);

        foreach (string showing in showings.Split(' '))
        {
            Assert.True(RateMeModule.ShowDialogue(show: true, ignoreInternalDelay: false, load_scene: false));
            Answer(run, showing);
            run.Pass(1.5f);
            Assert.False(run.Shows("Enjoying Forecourt?"));
        }

        Assert.Equal(
            (positive, negative, closed),
            (RateMeModule.countOfPositiveReview, RateMeModule.countOfNegativeReview, RateMeModule.countOfCloseDialog)
        );
        // One negative answer and two closings still allow another showing; one positive, two
        // negatives or three closings do not.
        Assert.Equal(asksAgain, RateMeModule.CanShow((float)Clock.Time));
    }

    [Fact]
    public void Hiding_the_dialogue_calls_off_the_review_that_a_good_star_has_started()
    {
        using var run = TestGame.InEmptyScenes();
        RateMeModule.ShowDialogue(show: true, ignoreInternalDelay: true, load_scene: false);
        Answer(run, "5");

        RateMeModule.ShowDialogue(show: false, ignoreInternalDelay: true, load_scene: false);
        // Longer than the wait after which a good star counts, so a review still pending would
        // show up here.
        run.Pass(2);

        Assert.Equal(0, RateMeModule.countOfPositiveReview);
    }

    [Fact]
    public void Offer_with_a_scene_listed_asks_on_the_way_out_of_it_and_the_switch_then_goes_on()
    {
        using var run = FrameworkRun.InMenu();
        Assert.True(new RateMeOffer().IsEmpty());
        var offer = new RateMeOffer();
        offer.ScenesList().Add("Menu");
        SceneLoaderBase.AddOffer(offer);
        Languages.SetLanguage(Languages.Language.Russian);

        SceneLoaderBase.SwitchToScene("Town");
        run.PassUntilIn(nameof(Scenes.RateMeScene));
        Assert.True(run.Shows("Нравится Forecourt?"));
        // No star has been chosen yet, so there is nothing to rate.
        Assert.False(run.ControlShowing("Оценить").Interactable);
        var cross = Stage.All<CloseButton>().Single().Owner.Get<Button>();
        cross.Click();
        // The second click must not count as another closing, nor disturb the switch to Town.
        cross.Click();

        run.PassUntilIn("Town");
        Assert.Equal(1, RateMeModule.countOfCloseDialog);
    }

    private static void Answer(TestGame run, string moves)
    {
        foreach (char move in moves)
        {
            // The wait of 1.2 seconds has to outlast the delay after a good star; in "52.R" the 2
            // comes before it and so replaces the 5.
            if (move == '.')
                run.Pass(1.2f);
            else if (char.IsDigit(move))
                run.ClickNamed($"Star {move}");
            else
                run.Press(move == 'R' ? Key.Enter : Key.Escape);
        }
    }
}
