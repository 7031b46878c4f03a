using Forecourt.Content.Art.People;
using Forecourt.Content.Cars;
using Forecourt.Content.Scenes;
using Forecourt.Content.Screens;
using Forecourt.Content.Sound;
using Forecourt.Content.Vehicles;

namespace Forecourt.Content;

/// <summary>Puts the game together: its scenes, its resources and what runs at start-up.</summary>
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
        FrameworkSetup.AddTo(application);
        SoundSetup.AddTo(application);
        ServicesSetup.AddTo(application);
        GameSession.Install(application);
        RacewayEntry.Install(application);
        VehicleTemplates.Register(application.Resources);
        CarTemplates.Register(application.Resources);
        Cast.Register(application.Resources);
        return application;
    }
}
