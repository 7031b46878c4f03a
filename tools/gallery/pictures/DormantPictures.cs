/*
 * Opens the rating dialogue and the language picker directly, because no path through the game
 * leads to them. Each method first waits for the main menu, then calls the framework itself.
 */
using Forecourt.Content.Screens;
using Game.World;
using QEX;
using RateMePlugin;

namespace Forecourt.Gallery;

/// <summary>The framework's screens that the game as it ships does not open.</summary>
public static class DormantPictures
{
    [Pictures("rate-me")]
    public static void RateMe(Shoot shoot)
    {
        using var game = new TestGame();
        game.PassUntilIn(MenuManager.SceneName);
        RateMeModule.ShowDialogue(show: true, ignoreInternalDelay: true, load_scene: false);
        game.Pass(1);
        game.ClickNamed("Star 3");
        shoot.Take("canvas");
        // Closes the dialogue before the same module is shown as a scene.
        game.Press(Key.Escape);

        // Set before the switch, so the scene is built in Russian.
        Languages.SetLanguage(Languages.Language.Russian);
        game.SwitchTo(nameof(Scenes.RateMeScene));
        game.Pass(1);
        shoot.Take("scene-russian");
    }

    [Pictures("language-picker")]
    public static void Picker(Shoot shoot)
    {
        using var game = new TestGame();
        game.PassUntilIn(MenuManager.SceneName);
        // The picker gets a canvas of its own, and a frame to settle before it is clicked.
        CanvasConstructor.CreateCanvas("Picker").Add(LanguagePicker.Build().Pin(Anchors.Top, y: 80));
        game.Step();
        game.Click("Language: English");
        game.Pass(0.5f);
        shoot.Take();
    }
}
