using Forecourt.Content.Art.City;

namespace Forecourt.Content.Plan;

/// <summary>Where things stand at the auction.</summary>
public static class AuctionPlan
{
    public const int GateCount = 4;
    public const float GatePitch = 7;
    public const int BayCount = 6;
    public const float BayWidth = 2;

    private const int Rows = 3;
    private const int SeatsInHalfRow = 7;

    /// <summary>The middle of the foot of the hall's front, facing the audience.</summary>
    public static Pose Hall { get; } = new(500, 0, 226, yaw: 180);

    /// <summary>The ground in front of the hall, on to which the cars roll.</summary>
    public static Area Stage { get; } = new(483, 218.5f, 517, 226);

    /// <summary>The middle of each gate's threshold, from the audience's left, facing into the hall.</summary>
    public static IReadOnlyList<Pose> Gates { get; } =
    [
        .. Spacing
            .Across(GateCount * GatePitch, GateCount)
            .Select(x => new Pose(Hall.Position + new Vector3(x, 0, -0.2f))),
    ];

    /// <summary>The player's chair, at the head of the aisle.</summary>
    public static Pose Chair { get; } = new(500, 0, 215.4f);

    /// <summary>The audience's chairs, from the front row back.</summary>
    public static IReadOnlyList<Pose> Seats { get; } =
    [
        .. from row in Enumerable.Range(0, Rows)
        from seat in Enumerable.Range(0, SeatsInHalfRow)
        from side in new[] { -1, 1 }
        select Chair.ToWorld(new Pose(side * (2.3f + 0.85f * seat), 0, -1.9f * row)),
    ];

    /// <summary>Where the clerk stands, facing over his counter.</summary>
    public static Pose TicketBooth { get; } = new(494.2f, 0, 203, yaw: 150);

    /// <summary>The first of the bays for bought cars. The others lie to its left.</summary>
    public static Pose FirstBay { get; } = new(519, 0, 208, yaw: 180);
}
