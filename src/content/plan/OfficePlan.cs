namespace Forecourt.Content.Plan;

/// <summary>Where things stand on the player's own forecourt.</summary>
public static class OfficePlan
{
    public static Lot Forecourt { get; } =
        new(new Area(330, 70, 404, 122), new Area(362, 66, 374, 70), new Area(326, 90, 330, 100));

    /// <summary>Glazed to the north, west and south.</summary>
    public static Area Room { get; } = new(383, 84, 396, 94);

    /// <summary>In the plastered east wall, on the side away from the first sale row.</summary>
    public static Vector3 Door { get; } = new(Room.East, 0, 88.8f);

    /// <summary>
    /// The desk's place on the floor, by the corner of glass nearest the first sale row. Its screen faces into the room
    /// and towards the door, so that a player coming in sees it, and whoever works at it looks out past it at the row.
    /// </summary>
    public static Pose Desk { get; } = new(389, 0, 91, yaw: 142);

    /// <summary>
    /// Boxes for the look ray to find: the desk with its screen, up to above the eyes, and the floor round it with the
    /// chair, up to the knees. Neither can hold the eyes of someone who stands by the desk, which the ray would miss:
    /// the first stands out of the desk by less than a walker's girth, even at the rounded corners that he can press
    /// into.
    /// </summary>
    public static IReadOnlyList<Zone> Computer { get; } =
    [
        new(Desk.ToWorld(new Pose(0, 1, 0)), new Vector3(2.4f, 2, 1.1f)),
        new(Desk.ToWorld(new Pose(-0.3f, 0.45f, 0.2f)), new Vector3(4.2f, 0.9f, 3.2f)),
    ];

    /// <summary>A box round the board on the east wall, for the look ray to find.</summary>
    public static Zone UpgradeBoard { get; } = new(new Pose(395.6f, 1.7f, 91.7f, yaw: -90), new Vector3(3, 1.7f, 0.3f));

    /// <summary>The two faces of the sign on the roof, each facing its reader.</summary>
    public static IReadOnlyList<Zone> ShopNameSigns { get; } =
    [
        new(new Pose(389.5f, 5.3f, 83.7f, yaw: 180), new Vector3(10, 1.6f, 0)),
        new(new Pose(389.5f, 5.3f, 94.3f), new Vector3(10, 1.6f, 0)),
    ];

    /// <summary>The open row, the row under the canopy and the row in the showroom.</summary>
    public static IReadOnlyList<SaleZone> SaleZones { get; } =
    [new(new Pose(377, 0, 107, yaw: 180)), new(new Pose(346, 0, 79, yaw: 180)), new(new Pose(346, 0, 112, yaw: 180))];

    public static IReadOnlyList<Zone> TowPoints { get; } =
    [.. Enumerable.Range(0, 4).Select(bay => Zone.Over(new Pose(399, 0, 100 + 4 * bay, yaw: -90), 2.4f, 5))];

    /// <summary>
    /// The tutorial's first tow leaves the car in the first bay turned towards the first sale row, so that it is already
    /// headed for the row's second place.
    /// </summary>
    public static Pose FirstTow { get; } = new(TowPoints[0].Foot.Position, yaw: -70);

    /// <summary>Beside the first tow point, looking at a car that stands there.</summary>
    public static Pose AfterTow { get; } = new(394.6f, 0, 96.6f, yaw: 52);

    public static IReadOnlyList<Pose> RustPatches { get; } =
    [new(346, 0, 79, yaw: 20), new(341, 0, 112, yaw: 140), new(352, 0, 111, yaw: 250)];

    /// <summary>Where buyers appear and leave.</summary>
    public static IReadOnlyList<Pose> BuyerPoints { get; } =
    [new(365, 0, 75), new(372, 0, 73), new(348, 0, 95, yaw: 90), new(401, 0, 88), new(400, 0, 119, yaw: -90)];

    public static Pose GiftCar { get; } = new(390, 0, 117, yaw: 200);
    public static Pose BesideGiftCar { get; } = new(385, 0, 117);

    /// <summary>Where cars that fell out of the world are put back.</summary>
    public static IReadOnlyList<Pose> CarRescue { get; } =
    [new(365, 0, 116, yaw: 180), new(361, 0, 116, yaw: 180), new(362, 0, 107, yaw: 180)];

    /// <summary>Sees the sign and both upgrades in the left two thirds of the screen.</summary>
    public static Pose AerialView { get; } = new(new Vector3(402, 17, 57), Quaternion.FromAngles(19, -31));

    public static Pose PlayerRescue { get; } = new(380, 0, 97, yaw: 143);
}
