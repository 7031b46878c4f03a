/*
 * Derives crossings, streets, lanes and district areas from one square grid, and adds entrances
 * and bus stops placed by hand. Static initialisers run from top to bottom, so the order of
 * declarations matters: the districts come before the list and the bus stops that use them, and
 * crossings before streets before lanes. The grid is computed on each read, so it is ready for all
 * of them.
 */
namespace Forecourt.Content.Plan;

/// <summary>
/// Where everything in the city lies: the one source for the art, the rules' places, the traffic and the maps.
/// A pose is on the ground unless it says otherwise.
/// </summary>
public static class CityPlan
{
    /// <summary>
    /// Block size times blocks across must equal the grid's sides: 3 * 120 = 360, from 200 to 560
    /// and from -60 to 300. Change one and the others must follow.
    /// </summary>
    public const float BlockSize = 120;
    public const int BlocksAcross = 3;
    public const float SeaLevel = -1.6f;

    /// <summary>The centre lines of the ring road.</summary>
    public static Area Grid => new(200, -60, 560, 300);

    /// <summary>The dry land that can be reached, but for the quay. The sea lies south of it.</summary>
    public static Area Limits => Grid.Grown(Street.HalfWidth + Street.PavementWidth) with { South = -78 };

    /// <summary>
    /// Columns count from the west and rows from the south. An entrance may lie outside its block,
    /// as the port's does on the quay.
    /// </summary>
    public static District Raceway { get; } = Block("Raceway", 0, 0, 0xE5484D, new(260, 0, 40));
    public static District HighStreet { get; } = Block("HighStreet", 1, 0, 0xD6589F, new(380, 0, 40));
    public static District Port { get; } = Block("Port", 2, 0, 0x1F8FD0, new(498, 0, -76));
    public static District Residential { get; } = Block("Residential", 0, 1, 0x3FA45B, new(260, 0, 68));
    public static District Office { get; } = Block("Office", 1, 1, 0xFFB020, new(377, 0, 98));
    public static District Service { get; } = Block("Service", 2, 1, 0xF2762E, new(475, 0, 80));
    public static District Park { get; } = Block("Park", 0, 2, 0x1FA595, new(260, 0, 196));
    public static District AutoMarket { get; } = Block("AutoMarket", 1, 2, 0x2F6FE0, new(380, 0, 196));
    public static District Auction { get; } = Block("Auction", 2, 2, 0x8657D6, new(500, 0, 200));

    public static IReadOnlyList<District> Districts { get; } =
    [Raceway, HighStreet, Port, Residential, Office, Service, Park, AutoMarket, Auction];

    public static IReadOnlyList<Vector3> Crossings { get; } =
    [
        .. from row in Enumerable.Range(0, BlocksAcross + 1)
        from column in Enumerable.Range(0, BlocksAcross + 1)
        select CrossingAt(column, row),
    ];

    /// <summary>Each runs east or north from its first crossing.</summary>
    public static IReadOnlyList<Street> Streets { get; } =
    [
        .. from crossing in Crossings
        from direction in new[] { Vector3.Right, Vector3.Forward }
        let next = crossing + direction * BlockSize
        where Grid.Contains(next)
        select new Street(crossing, next),
    ];

    /// <summary>
    /// Of the 16 crossings, 12 have a neighbour to the east and 12 one to the north, which makes 24
    /// streets and 48 lanes.
    /// </summary>
    public static IReadOnlyList<Lane> Lanes { get; } = [.. Streets.SelectMany(street => street.Lanes)];

    public static IReadOnlyList<BusStop> BusStops { get; } =
    [
        Stop(0, Office, 384, 69, facing: 180, arrivalYaw: -12),
        Stop(1, Residential, 243, 69, facing: 180, arrivalYaw: 66),
        Stop(2, AutoMarket, 363, 189, facing: 180, arrivalYaw: 62),
        Stop(3, Auction, 479, 189, facing: 180, arrivalYaw: 50),
        Stop(4, Service, 457, 69, facing: 180, arrivalYaw: 50),
        Stop(5, Port, 480, -69, facing: 0, arrivalYaw: 130),
    ];

    /// <summary>
    /// Throws for a district without a stop, such as the raceway, and would for one with two.
    /// </summary>
    public static BusStop StopOf(District district) => BusStops.Single(stop => stop.District == district);

    private static Vector3 CrossingAt(int column, int row) =>
        new(Grid.West + column * BlockSize, 0, Grid.South + row * BlockSize);

    private static District Block(string name, int column, int row, uint colour, Vector3 entrance) =>
        new(name, Area.Between(CrossingAt(column, row), CrossingAt(column + 1, row + 1)), Colour.Hex(colour), entrance);

    private static BusStop Stop(int id, District district, float x, float z, float facing, float arrivalYaw)
    {
        var shelter = new Pose(x, Street.KerbHeight, z, facing);
        // The sign of the arrival yaw picks the side: east if positive, west if negative,
        // whichever way the shelter faces. Stop 0 at (384, 69) faces south with yaw -12, so its
        // passenger stands at (380.4, 67.4).
        var beside = shelter.ToWorld(new Vector3(0, 0, 1.6f)) + Vector3.Right * MathF.CopySign(3.6f, arrivalYaw);
        return new BusStop(id, district, shelter, new Pose(beside, arrivalYaw));
    }
}
