using Forecourt.Content.Art.City;

namespace Forecourt.Content.Plan;

/// <summary>Where things stand on the quay.</summary>
public static class PortPlan
{
    public const int BayCount = 6;
    public const float BayWidth = 3.2f;

    /// <summary>The ground between the legs of the crane that holds the container, facing the land.</summary>
    public static Pose Crane { get; } = new(502, 0, -110);

    /// <summary>Where the container comes down, facing the way its doors open.</summary>
    public static Pose Landing { get; } = Crane.ToWorld(new Pose(0, 0, Cranes.TrolleyReach));

    /// <summary>The spot in front of the kiosk, on which a visitor is offered the containers.</summary>
    public static Zone Counter { get; } = new(new Pose(498.4f, 1, -83.5f), new Vector3(2.6f, 2, 2.6f));

    /// <summary>The foot of the ladder to the crane's gallery, facing its rungs.</summary>
    public static Pose LadderFoot { get; } =
        Crane.ToWorld(new Pose(Cranes.Gallery.Centre.X, 0, Cranes.Gallery.North, yaw: 180));

    /// <summary>The first of the bays for cars that were left on the landing. The others lie to its left.</summary>
    public static Pose FirstBay { get; } = new(516, 0, -79, yaw: 180);
}
