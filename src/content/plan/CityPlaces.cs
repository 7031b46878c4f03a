namespace Forecourt.Content.Plan;

/// <summary>Where the rules put cars, the player and posters, away from the office.</summary>
public static class CityPlaces
{
    private const int FirstSellersHouse = 2;

    /// <summary>On the pavement by the residential bus stop, looking at the first car.</summary>
    public static Pose PlayerStart { get; } = CityPlan.StopOf(CityPlan.Residential).Arrival;

    /// <summary>The tutorial's first car, on a drive of its own. Whoever talks to its seller has it at yaw 45°.</summary>
    public static Pose FirstCar { get; } = new(255, 0, 74.2f, yaw: -65);

    /// <summary>
    /// The tutorial's second car, in the middle of the market's gateway and facing out of it, so that its driver sees
    /// the road ahead before he reaches it and sets off along the way out. The way from the bus leads straight through
    /// the gate to it.
    /// </summary>
    public static Pose MarketTutorialCar { get; } = new(CityLots.Market.Driveways[0].Centre.X, 0, 195.5f, yaw: 180);

    /// <summary>The daily lot's 24 places. Car parks are mixed in, because the last places are seldom filled.</summary>
    public static IReadOnlyList<Pose> StreetCars { get; } = [.. DrivesAndBays()];

    /// <summary>The market's 32 places, from the gate inwards, on both sides of the central aisle.</summary>
    public static IReadOnlyList<Pose> SaleDayCars { get; } =
    [
        .. from row in Enumerable.Range(0, 4)
        from column in Enumerable.Range(0, 4)
        from side in new[] { -1, 1 }
        select new Pose(380 + side * (10 + 5.5f * column), 0, 205 + 11 * row, yaw: 180),
    ];

    /// <summary>The middle of each billboard's 8 by 4 m poster, facing its reader.</summary>
    public static IReadOnlyList<Zone> Billboards { get; } =
    [
        Billboard(408, 76, yaw: 215),
        Billboard(300, 44, yaw: 20),
        Billboard(336, 197, yaw: 215),
        Billboard(456, 44, yaw: -35),
        Billboard(542, 197, yaw: 160),
        Billboard(218, -43, yaw: 170),
    ];

    private static Zone Billboard(float x, float z, float yaw) => new(new Pose(x, 6, z, yaw), new Vector3(8, 4, 0));

    private static IEnumerable<Pose> DrivesAndBays()
    {
        var drives = CityLots.Houses.Where((_, index) => index != FirstSellersHouse).Select(house => house.CarPlace);
        var bays =
            from bay in Enumerable.Range(0, CarPark.BayCount)
            from park in CityLots.CarParks
            select park.Bay(bay);
        return drives.Chunk(5).Zip(bays.Chunk(3)).SelectMany(group => group.First.Concat(group.Second));
    }
}
