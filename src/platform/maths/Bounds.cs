namespace Forecourt.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to exactly what it is made to include.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestPoint(point));

    /// <summary>The point of the box nearest to a point, which is the point itself if it lies within.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The box around this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        var reach =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * extents.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * extents.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * extents.Z;
        return Around(Vector3.Transform(Centre, matrix), reach * 2);
    }
}
