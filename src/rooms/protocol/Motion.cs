using System.Numerics;

namespace Forecourt.Rooms;

/// <summary>Where a player's object is and how it moves.</summary>
/// <param name="Time">Seconds on the owner's own clock, by which others can space its motions evenly.</param>
public readonly record struct Motion(
    float Time,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Velocity,
    float Steering
)
{
    // Every comparison with NaN is false, so these refuse it too.
    public bool IsSound =>
        float.IsFinite(Time)
        && Position.Length() <= Limits.Magnitude
        && Velocity.Length() <= Limits.Magnitude
        && MathF.Abs(Rotation.Length() - 1) <= 0.01f
        && MathF.Abs(Steering) <= 1;
}
