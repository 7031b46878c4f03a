namespace Forecourt.Content.Plan;

/// <summary>Where things stand on the workshop's lot. Both halls open to the south.</summary>
public static class WorkshopPlan
{
    public static Area RepairHall { get; } = new(464, 95, 482, 109);
    public static Area TuningHall { get; } = new(483, 93, 499, 109);

    /// <summary>The middle of the lift, facing the way a car drives on to it.</summary>
    public static Pose Lift { get; } = new(RepairHall.Centre);

    /// <summary>At the foot of the lift's lane and facing the lift, where the tow truck leaves a car bound for it.</summary>
    public static Pose LiftApproach { get; } = Lift with { Position = Lift.Position with { Z = 82 } };

    /// <summary>
    /// By the nose of a car on the lift, and facing a driver who has just got out, so that he sees both of them.
    /// A person faces his pose's +X.
    /// </summary>
    public static Pose Mechanic { get; } = Lift.ToWorld(new Pose(-0.9f, 0, 4.6f, yaw: 97));

    /// <summary>The middle of the ring in which a car is tuned, facing the way it drives in.</summary>
    public static Pose TuningRing { get; } = new(TuningHall.Centre);

    /// <summary>So far in that the nose of a car touches it when the car is in the ring.</summary>
    public static Zone TuningBay { get; } = Zone.Over(TuningRing.ToWorld(new Pose(0, 0, 2.6f)), width: 5, length: 1.2f);
}
