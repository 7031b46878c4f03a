using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The city as it is seen, bumped into and walked through.</summary>
public static class CityScenery
{
    // A walker's girth and as much again, so that the ground markers lead him clear of walls and corners.
    private const float WalkerClearance = 0.6f;
    private const float CarClearance = 2.5f;

    private static readonly Action<Site, Ground>[] quarters =
    [
        OfficeBlock.LayOut,
        ResidentialBlock.LayOut,
        MarketBlock.LayOut,
        HighStreetBlock.LayOut,
        ParkBlock.LayOut,
        OuterBlocks.LayOutRaceway,
        RacewayGate.LayOut,
        OuterBlocks.LayOutPort,
        OuterBlocks.LayOutService,
        WorkshopYard.LayOut,
        OuterBlocks.LayOutAuction,
        AuctionGrounds.LayOut,
        Seafront.LayOut,
        QuayYard.LayOut,
    ];

    private static readonly Scenery city = new("City", LayOut);

    private static readonly Lazy<NavigationMesh> footpaths = new(() =>
        NavigationMesh.Bake(
            [.. city.Floors],
            [
                .. city.Obstacles,
                .. OfficeScenery.Canopy.Obstacles,
                .. OfficeScenery.Showroom.Obstacles,
                .. BuildingPlots.All.SelectMany(plot => plot.Obstacles),
            ],
            WalkerClearance
        )
    );

    private static readonly Lazy<NavigationMesh> roads = new(() =>
        NavigationMesh.Bake(
            [
                .. CityPlan
                    .Streets.Select(street => street.Carriageway)
                    .Concat(CityLots.All.SelectMany(lot => lot.Driveways.Append(lot.Area)))
                    .Select(area => Footprint.Rectangle(area.West, area.South, area.East, area.North)),
            ],
            [.. city.Obstacles.Where(obstacle => obstacle.Corners.Any(IsOnLot))],
            CarClearance
        )
    );

    /// <summary>The ground that buildings, walls and props stand on, each at the height of its top.</summary>
    public static IEnumerable<Footprint> Obstacles => city.Obstacles;

    public static SceneObject Build()
    {
        // Baking takes most of a second, which would be felt if it were left to the first walker.
        if (!footpaths.IsValueCreated)
            _ = Task.Run(() => (footpaths.Value, roads.Value));

        return city.Build()
            .With(
                new NavigationSurface(NavigationSurface.Humanoid, footpaths),
                new NavigationSurface(NavigationSurface.Vehicle, roads)
            );
    }

    private static bool IsOnLot(Vector2 point) =>
        CityLots.All.Any(lot => lot.Area.Contains(new Vector3(point.X, 0, point.Y)));

    private static void LayOut(Site world)
    {
        var ground = new Ground();
        Streets.Pave(ground);
        foreach (var layOut in quarters)
            layOut(world, ground);
        Streets.Furnish(world, ground);
        Outskirts.LayOut(world);
        ground.PutUp(world);
        world.Floor(CityPlan.Limits, 0);
        world.Floor(CityLots.Quay.Area, 0);
    }
}
