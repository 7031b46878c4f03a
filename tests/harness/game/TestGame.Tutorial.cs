using Game.Scripts.Tutorials;
using Game.World;

namespace Forecourt.Harness;

public sealed partial class TestGame
{
    public TutorialUI Tutorial => Reach<TutorialUI>();

    /// <summary>A first start with an empty data folder, and a click on the menu's one big button.</summary>
    public static TestGame InTutorial(RunOptions? options = null)
    {
        var game = new TestGame(options);
        game.PassUntilIn(MenuManager.SceneName);
        game.Click(Terms.Text("NewGame"));
        game.PassUntilIn(GamePlayManager.SceneName);
        return game;
    }
}
