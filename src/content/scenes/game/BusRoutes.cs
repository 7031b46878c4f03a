using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Scripts;

namespace Forecourt.Content.Scenes;

/// <summary>The bus stops, and the panel that takes the player from one to another.</summary>
internal static class BusRoutes
{
    private const float Thickness = 0.05f;

    // Within the shelter's glass ends and in front of its bench, which stop the look before the box's own faces.
    private const float BetweenEnds = 4.2f;
    private const float BenchFront = -0.17f;

    public static void AddTo(GameParts game)
    {
        BusStopTravel[] stations = [.. CityPlan.BusStops.Select(stop => AddStation(game.Root, stop))];
        game.Ui.BusPanel = BusPanel.AddTo(game.Hud, stations);
    }

    private static BusStopTravel AddStation(SceneObject root, BusStop stop)
    {
        var shelter = root.Add(stop.Reach.Target($"{stop.District.Name} bus stop"));
        Line(shelter, stop.Reach.Size);
        return shelter.Add(new BusStopTravel { ID = stop.Id, Spawn = root.Add("Bus arrival").At(stop.Arrival) });
    }

    /// <summary>A look that starts within a box misses it, so the shelter gets four thin walls for those who step in.</summary>
    private static void Line(SceneObject shelter, Vector3 size)
    {
        foreach (float x in Spacing.Edges(BetweenEnds, 1))
            shelter.Add(Wall(Vector3.Right * x, size with { X = Thickness }));
        foreach (float z in new[] { BenchFront, size.Z / 2 })
            shelter.Add(Wall(Vector3.Forward * z, size with { Z = Thickness }));
    }

    private static BoxCollider Wall(Vector3 centre, Vector3 size) =>
        new()
        {
            Centre = centre,
            Size = size,
            IsTrigger = true,
        };
}
