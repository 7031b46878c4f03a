namespace Forecourt.Platform.Navigation;

/// <summary>Geometry seen from above, where a point is (x, z).</summary>
internal static class Plan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    /// <summary>Positive when the second vector points to the left of the first.</summary>
    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared()));
}
