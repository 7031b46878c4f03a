using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The roads and pavements, and all that lines them.</summary>
internal static class Streets
{
    private const float FromKerb = 0.85f;

    /// <summary>So near the kerb that a car on the pavement has room to pass between the post and a shop front.</summary>
    private const float LampFromKerb = 0.45f;
    private const float Step = 11.5f;

    // A car that comes out of a gate wide runs onto the pavement across the street, a little to either side.
    private const float BesideOpposite = 8;

    private static readonly Area[] keptClear =
    [
        .. CityLots
            .All.SelectMany(lot => lot.Driveways)
            .SelectMany(driveway => new[] { driveway.Grown(1), Opposite(driveway) }),
        .. CityPlan.BusStops.Select(stop => Area.Around(stop.Shelter.Position, 15, 8)),
        // The posts of the residential district's sign, and the view of the clock tower and of the park's gate.
        Area.Around(ResidentialBlock.Gateway, 6, 18),
        Area.Around(new Vector3(380, 0, 52), 22, 6),
        Area.Around(new Vector3(260, 0, 188), 16, 6),
    ];

    public static void Pave(Ground ground)
    {
        ground.Lay(CityPlan.Limits, Cover.Pavement);
        ground.Lay(CityPlan.Grid.Grown(Street.HalfWidth), Cover.Road);
        foreach (var district in CityPlan.Districts)
        {
            ground.Lay(district.Block, Cover.Pavement);
            ground.RoundCorners(district.Block);
        }
    }

    public static void Furnish(Site world, Ground ground)
    {
        foreach (var street in CityPlan.Streets)
        {
            var middle = world.At((street.From + street.To) / 2, street.Direction.Heading);
            middle.MarkStreet(street.Length);
            var species = middle.NewRandom().Pick([Species.Plane, Species.Plane, Species.Lime]);
            LineKerb(middle.At(Vector3.Zero, 90), species, lampFirst: true);
            LineKerb(middle.At(Vector3.Zero, -90), species, lampFirst: false);
        }

        foreach (var crossing in CityPlan.Crossings.Where(CityPlan.Grid.Grown(-1).Contains))
            world
                .At(crossing + new Vector3(8.2f, Street.KerbHeight, 8.2f))
                .FingerPost([.. CityPlan.Districts.Where(district => district.Area.Contains(crossing))]);
        foreach (var stop in CityPlan.BusStops)
            world.At(stop.Shelter).BusShelter();
        foreach (var billboard in CityPlaces.Billboards)
            world.At(billboard.Pose).BillboardFrame(billboard.Size.X, billboard.Size.Y);
        foreach (var park in CityLots.CarParks)
        {
            ground.Lay(park.Lot, Cover.Tarmac);
            world
                .At(park.Frontage)
                .At(0, 0, -CarPark.Depth / 2)
                .MarkBays(CarPark.BayCount, CarPark.BayWidth - 0.4f, CarPark.Depth - 2, Palette.RoadPaint);
        }
    }

    /// <summary>
    /// Lamps and trees by turns along the pavement behind a site in the middle of the street. The first and last
    /// places, nearest the crossings, are left empty: a car that turns in early or comes out of a turn wide runs over
    /// the kerb there.
    /// </summary>
    private static void LineKerb(Site street, Species species, bool lampFirst)
    {
        foreach (var (index, x) in Spacing.Across(9 * Step, 9).Index().Skip(1).SkipLast(1))
        {
            var spot = street.At(x, Street.KerbHeight, -Street.HalfWidth - FromKerb);
            if (!IsFree(spot))
                continue;

            bool bySea = spot.Pose.Position.Z < CityPlan.Grid.South + Street.StopLine / 1.5f;
            if (index % 2 == 0 == lampFirst)
                AddLamp(spot.At(0, 0, FromKerb - LampFromKerb));
            else if (bySea)
                spot.Palm();
            else if (spot.NewRandom().Happens(0.8f))
                spot.At(0, 0, -0.25f).StreetTree(species);
        }
    }

    // What stands beside a lamp is set so close to its post that no gap is left between them to hold a car's corner.
    private static void AddLamp(Site spot)
    {
        spot.StreetLamp();
        int choice = spot.NewRandom().Next(6);
        float along = choice switch
        {
            0 => 0.75f,
            1 => 0.7f,
            _ => 1.4f,
        };
        var beside = spot.At(along, 0, 0);
        if (!IsFree(beside))
            return;

        switch (choice)
        {
            case 0:
                beside.Bin();
                break;
            case 1:
                beside.Hydrant();
                break;
            case 2:
                beside.At(Vector3.Zero, 180).Bench();
                break;
        }
    }

    /// <summary>The pavement across the street from a gate, and beside that.</summary>
    private static Area Opposite(Area driveway)
    {
        var street = CityPlan.Streets.FirstOrDefault(street =>
            street.Carriageway.Grown(Street.PavementWidth).Contains(driveway.Centre)
        );
        if (street is null)
            return driveway;

        var centreLine = street.From + street.Direction * Vector3.Dot(driveway.Centre - street.From, street.Direction);
        var across = Area.Around(centreLine * 2 - driveway.Centre, driveway.Width, driveway.Depth);
        var beside = Vector3.Abs(street.Direction) * BesideOpposite;
        return new Area(
            across.West - beside.X,
            across.South - beside.Z,
            across.East + beside.X,
            across.North + beside.Z
        );
    }

    private static bool IsFree(Site spot) => !keptClear.Any(area => area.Contains(spot.Pose.Position));
}
