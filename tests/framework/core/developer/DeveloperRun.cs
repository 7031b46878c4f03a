/*
 * Starts a TestGame whose Menu scene holds one canvas with a Spot label that carries
 * HiddenInformation. AtHiddenSpot stops there, and InDeveloperMenu builds on it with four taps in
 * a development run, where no code is typed.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

/// <summary>Starts the game over a menu that holds nothing but the hidden spot.</summary>
public static class DeveloperRun
{
    public static TestGame AtHiddenSpot(
        string code = "",
        bool isDevelopment = false,
        Action<Application>? customise = null
    )
    {
        // Adding to a null customise is allowed and leaves just the scene step; otherwise the
        // caller's step runs first.
        var options = new RunOptions
        {
            IsDevelopment = isDevelopment,
            Configuration = Configuration.Shipped with { DeveloperAccessCode = code },
            Customise = customise + (application => application.Scenes.Add("Menu", AddSpot)),
        };
        return TestGame.InEmptyScenes(options);

        static void AddSpot(SceneObject root) =>
            root.Add(new Canvas("Menu").Containing(Kit.Label("Spot").With(new HiddenInformation())).Owner);
    }

    public static TestGame InDeveloperMenu(Action<Application>? customise = null)
    {
        var game = AtHiddenSpot(isDevelopment: true, customise: customise);
        game.TapHiddenSpot(4);
        return game;
    }
}
