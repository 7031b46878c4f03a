/*
 * Takes one game twice through the city, the drag strip and the menu, with a census at the end of
 * each round. The first round is the baseline, so whatever loads once and stays is allowed, and
 * only growth in the second fails.
 */
using Game.World;

namespace Forecourt.Tests.Soak;

public class SceneSwitchTests
{
    [Fact]
    public void Rounds_through_the_city_the_strip_and_the_menu_leave_nothing_behind()
    {
        using var game = TestGame.InCity(money: 1_000_000, traffic: true);
        Preferences.SetString(CarHandOver.Preference, $"{CarHandOver.Of(game.GiveCarInSaleZone())}");

        var first = CensusAfterRound(game).Counts();
        game.Continue();
        var second = CensusAfterRound(game);

        Assert.Empty(second.ClosedScenes);
        // A kind absent from the first round counts as zero, so even one newcomer fails.
        Assert.DoesNotContain(second.Counts(), kind => kind.Value > first.GetValueOrDefault(kind.Key));
    }

    private static Census CensusAfterRound(TestGame game)
    {
        game.TalkToNearestSeller();
        game.Offer(1);
        game.Press(Key.Escape);
        game.GetInto(game.MyCars[0]);
        game.Hold(1, Key.W);
        game.Press(Key.E);
        SaveSystem.instance.SaveAllGame();
        game.SwitchTo(GamePlayDragRacing.SceneName);
        game.SwitchTo(MenuManager.SceneName);
        game.Pass(6);
        return new Census(game.Engine);
    }
}
