using System.Runtime.CompilerServices;

namespace Forecourt.Platform.Physics;

/// <summary>Keeps out infinities and NaN, one of which would spread through the whole simulation.</summary>
internal static class Finite
{
    public static Vector3 Require(Vector3 value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value.IsAllFinite ? value : throw new ArgumentOutOfRangeException(name, value, "Physics takes finite numbers.");

    public static float Require(float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Require(new Vector3(value), name).X;

    public static bool Is(Pose pose) => pose.Position.IsAllFinite && float.IsNormal(pose.Rotation.LengthSquared());
}
