/*
 * Sets up the quay: the container panels, the crane's ladder and the counter whose ContainerSystem
 * runs the sale. Price, odds and contents come from one data file. The hanging container is built
 * while the system's fields are filled in, so its animation is ready when the system is attached.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>What there is to do on the quay: containers to open, and a crane to climb.</summary>
internal static class PortContainers
{
    private static readonly Offers offers = DataFiles.Read<Offers>("containers.json");

    public static void AddTo(GameParts game)
    {
        game.Ui.containerPanels = ContainerScreen.AddTo(game.Hud, offers.Price, offers.Colours);
        game.Root.Add(Ladder.Build(PortPlan.LadderFoot, Cranes.GalleryHeight));
        var counter = game.Root.Add(PortPlan.Counter.Volume("Container counter"));
        // Listed with the things for after the tutorial, unlike the ladder.
        game.AfterTutorial.Add(counter);
        // The price is the one given to the screen, and the spawn point is the pose at which the
        // container lands, so each pair must change together.
        counter.Add(
            new ContainerSystem
            {
                priceContainer = offers.Price,
                needVideoWatched = offers.Videos,
                buyContainers = offers.Bought,
                videoContainer = offers.Watched,
                spawnPoint = PortPlan.Landing,
                animationController = HangingContainer.AddTo(game.Root),
            }
        );
    }

    private sealed record Offers(
        int Price,
        int Videos,
        ContainerItems Bought,
        ContainerItems Watched,
        ProbabilityColor[] Colours
    );
}
