/*
 * Builds an engine whose application has the framework's registration but no modules, plus three
 * scenes that do nothing. Assemble hands that application to the base engine, InMenu runs it on
 * until the Menu scene, and With makes options that supply other settings.
 */
using Forecourt.Content;
using Forecourt.Content.Setup;
using QEX;

namespace Forecourt.Tests.Framework;

/// <summary>The framework as the game sets it up, but over empty scenes and without the game's offers.</summary>
public sealed class FrameworkRun(RunOptions? options = null) : TestEngine(Assemble, options)
{
    public static FrameworkRun InMenu(RunOptions? options = null)
    {
        var run = new FrameworkRun(options);
        run.PassUntilIn("Menu");
        return run;
    }

    /// <summary>
    /// Whatever first_scene_name the caller's settings hold is overwritten with Menu, so a run with
    /// them can still reach that scene.
    /// </summary>
    public static RunOptions With(QEXSettingsData settings) =>
        new()
        {
            Customise = application =>
                application.Resources.Add(QEXSettings.ResourceName, () => settings with { first_scene_name = "Menu" }),
        };

    private static Application Assemble()
    {
        var application = new Application
        {
            Name = "Test",
            Identifier = "game.forecourt.test",
            Version = "1.4.2",
            FirstScene = "InitScene",
            Terms = TermFiles.All,
        };
        FrameworkSetup.Register(application);
        // Comes after Register, so that modules added by the registration go too.
        application.Modules.Clear();
        foreach (string scene in (string[])["Menu", "Town", "Offer"])
            application.Scenes.Add(scene, _ => { });
        return application;
    }
}
