using Forecourt.Rooms;

namespace Forecourt.Providers.Rooms;

/// <summary>Carries another player's vehicle along the motions that they send.</summary>
internal sealed class MotionFollower(Vehicle vehicle, Motion first) : Component
{
    private readonly MotionReplay replay = new(first);

    public void Hear(Motion motion) => replay.Add(motion);

    protected override void OnWake() => vehicle.Body.IsKinematic = vehicle.IsExternallyControlled = true;

    // In real time, because a pause here does not stop the others.
    protected override void OnFrame()
    {
        var motion = replay.Advance(Clock.RealDelta);
        Owner.Pose = new Pose(motion.Position, motion.Rotation);
        (vehicle.CarriedVelocity, vehicle.Steering) = (motion.Velocity, motion.Steering);
    }
}
