using Forecourt.Content.Art.People;
using Forecourt.Content.Scenes;
using Forecourt.Content.Setup;
using Forecourt.Content.Templates;

namespace Forecourt.Content;

/// <summary>
/// Puts the game together: its scenes, its resources and what runs at start-up. Throughout the content, "Register"
/// tells the application of such things, "Build" makes something and returns it, and "AddTo" builds it into a scene.
/// </summary>
public static class ForecourtApplication
{
    public static Application Assemble()
    {
        var application = new Application
        {
            Name = "Forecourt",
            Identifier = "game.forecourt",
            Version = typeof(ForecourtApplication).Assembly.GetName().Version!.ToString(3),
            FirstScene = "InitScene",
            Terms = TermFiles.All,
        };
        FrameworkSetup.Register(application);
        SoundSetup.Register(application);
        ServicesSetup.Register(application);
        GameSetup.Register(application);
        RacewayEntry.Register(application);
        VehicleTemplates.Register(application);
        CarTemplates.Register(application);
        Cast.Register(application);
        return application;
    }
}
