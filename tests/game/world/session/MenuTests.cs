/*
 * Follows the player through the menu: first and second launch, leaving a game, and starting anew.
 * Each test waits for the named scene before it reads the screen, because scenes change over
 * several steps. Stored values are read directly to tell what was saved or erased.
 */
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class MenuTests
{
    [Fact]
    public void The_first_launch_offers_only_a_new_game_the_second_a_continue_and_each_a_way_out()
    {
        using var game = new TestGame();
        game.PassUntilIn(MenuManager.SceneName);
        Assert.False(game.Shows("Continue"));

        game.Restart();
        game.PassUntilIn(MenuManager.SceneName);

        Assert.True(game.Shows("Continue") && game.Shows("Cars bought - 0") && game.Shows("Garvik"));
        // The loop leaves the last language in force, which is why the exit button is then found
        // by its Russian caption.
        foreach (var language in Enum.GetValues<TermLanguage>())
        {
            Terms.Language = language;
            game.CheckTextsFit();
        }

        game.Click("Выйти из игры");
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void Leaving_for_the_menu_saves_and_a_new_game_asks_before_it_clears_everything()
    {
        using var game = TestGame.InCity(money: 123);
        game.GiveCar();
        game.OpenUpgradeBoard();
        game.TypeInto(game.Ui.shopDecor.inputName, "Lot 9");
        Assert.Equal("Lot 9", game.Ui.shopDecor.textShopName[0].Text);
        game.Press(Key.Escape);
        game.StandAt(new Pose(320, 0, 120));

        // The earlier Escape closed the board; this one pauses the game, which stops the clock.
        game.Press(Key.Escape);
        game.Pass(0.5f);
        Assert.Equal(0, Clock.Scale);
        game.Click("Save and go to the menu");
        game.PassUntilIn(MenuManager.SceneName);
        Assert.True(game.Shows("Lot 9"));

        // The pause must not outlive the city, or the menu would run with a stopped clock.
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(
            (1, 320),
            (SaveStore.Load(SaveKeys.CarCount, 0), SaveStore.Load(SaveKeys.PlayerPosition, Vector3.Zero).X)
        );

        game.Click("New game");
        // Nothing may be erased until Enter confirms the question.
        Assert.Equal(123, SaveStore.Find(SaveKeys.Money));
        game.Press(Key.Enter);
        Assert.False(Preferences.Has(MenuManager.KEY_TUTORIAL_STEP));
        game.PassUntilIn(GamePlayManager.SceneName);

        Assert.True(game.Shows("7,500 $") && SaveStore.Has(SaveKeys.SystemId));
        Assert.Empty(SellManager.instance.myCars);
        Assert.NotEqual(320, game.Player.PlayerPosition.X);
    }
}
