namespace Forecourt.Content.Plan;

/// <summary>The flat, paved ground off the streets.</summary>
public static class CityLots
{
    /// <summary>Entered from the south.</summary>
    public static Lot Auction { get; } = new(new Area(465, 190, 535, 245), new Area(490, 186, 510, 190));

    /// <summary>A corner, entered from the south and the west.</summary>
    public static Lot Workshop { get; } =
        new(new Area(450, 70, 500, 115), new Area(466, 66, 486, 70), new Area(446, 76, 450, 88));

    /// <summary>A pier with water on three sides, entered from the north.</summary>
    public static Lot Quay { get; } = new(new Area(456, -120, 548, -70), new Area(490, -70, 506, -66));

    /// <summary>Entered from the north.</summary>
    public static Lot RacewayGate { get; } = new(new Area(235, 10, 285, 50), new Area(251, 50, 269, 54));

    public static Lot Market { get; } = new(new Area(346, 190, 414, 246), new Area(372, 186, 388, 190));

    /// <summary>Small car parks of three bays, each by the middle of its edge at the pavement, facing the street.</summary>
    public static IReadOnlyList<CarPark> CarParks { get; } =
    [new(new Pose(310, 0, 205, yaw: 90)), new(new Pose(412, 0, 50)), new(new Pose(450, 0, 0, yaw: -90))];

    /// <summary>The plots round the residential block, starting with the south side from the west.</summary>
    public static IReadOnlyList<HousePlot> Houses { get; } =
    [
        .. Row(new Pose(260, 0, 70, yaw: 180), 5),
        .. Row(new Pose(310, 0, 120, yaw: 90), 3),
        .. Row(new Pose(260, 0, 170), 5),
        .. Row(new Pose(210, 0, 120, yaw: -90), 3),
    ];

    public static IReadOnlyList<Lot> All { get; } =
    [
        OfficePlan.Forecourt,
        Auction,
        Workshop,
        Quay,
        RacewayGate,
        Market,
        .. CarParks.Select(park => park.Lot),
        .. Houses.Select(house => house.Drive),
    ];

    /// <summary>Whether a car stands in the mouth of a lot's driveway, facing out to the street.</summary>
    public static bool HaveInMouth(Pose car)
    {
        for (int index = 0; index < All.Count; index++)
        {
            if (All[index].HasInMouth(car))
                return true;
        }
        return false;
    }

    private static IEnumerable<HousePlot> Row(Pose middle, int count) =>
        Enumerable
            .Range(0, count)
            .Select(index => new HousePlot(
                middle.ToWorld(new Pose(((count - 1) / 2f - index) * HousePlot.Size, 0, 0))
            ));
}
