/*
 * Walks one game from the main menu through the code gate, the developer menu and its ad tests to
 * the overlay with its error list, taking a picture at each stop. Each step needs the screen that
 * the last one left open.
 */
using Game.World;

namespace Forecourt.Gallery;

/// <summary>The developer menu with its gate, and the test overlay.</summary>
public static class DeveloperPictures
{
    [Pictures("developer")]
    public static void Developer(Shoot shoot)
    {
        // The gate compares against this code, so it must match what is typed below.
        var configuration = Configuration.Shipped with { DeveloperAccessCode = "2468" };
        using var game = new TestGame(new RunOptions { Configuration = configuration });
        game.PassUntilIn(MenuManager.SceneName);
        game.WaitForAds();
        game.TapHiddenSpot(6);
        game.Type("2468");
        shoot.Take("gate");

        game.Click("Enter");
        game.Pass(0.3f);
        shoot.Take("menu");

        game.Click("Test Helper");
        game.ScrollAndClick("Rewarded");
        game.WatchAd();
        game.ScrollAndClick("Ad Bot|Top");
        game.ScrollAndClick("ValidateAd");
        shoot.Take("ads");

        game.ScrollAndClick("Close");
        game.PassUntilIn(MenuManager.SceneName);
        // Asks for a car that doesn't exist, to give the overlay exactly one error; the button
        // clicked below carries that count.
        Log.Guard(() => Resources.Get<Template>("Cars/Unheard Of"));
        game.Log.ExpectError("Unheard Of");
        game.Pass(1.2f);
        shoot.Take("overlay");

        game.Click("ERRORS: 1");
        shoot.Take("errors");
    }
}
