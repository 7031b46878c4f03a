using Forecourt.Rooms;

namespace Forecourt.Providers.Rooms;

/// <summary>Tells the room, ten times a second, where the local player's vehicle is.</summary>
internal sealed class MotionSender(Vehicle vehicle, Action<Motion> send) : Component
{
    private const float Interval = 0.1f;

    private double due;

    protected override void OnLateFrame()
    {
        if (Clock.RealTime < due)
            return;

        due = Math.Max(due + Interval, Clock.RealTime);
        var motion = new Motion(
            (float)Clock.RealTime,
            Owner.Position,
            Quaternion.Normalize(Owner.Rotation),
            Clock.Delta > 0 ? vehicle.Body.Velocity : Vector3.Zero,
            vehicle.Steering
        );

        // The server would drop us for a motion that is out of bounds.
        if (motion.IsSound)
            send(motion);
    }
}
