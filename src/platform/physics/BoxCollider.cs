namespace Forecourt.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, Finite.Require(value));
    } = Vector3.One;

    /// <summary>
    /// The radius of its edges and corners, within its size. A rounded corner turns what meets it aside, where a sharp
    /// one would hold it.
    /// </summary>
    public float Rounding
    {
        get;
        set => Reshape(ref field, Math.Max(0, Finite.Require(value)));
    }

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale)
    {
        var half = Vector3.Abs(Size) * scale / 2;
        float radius = Math.Min(Rounding, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        return (half - new Vector3(radius), radius);
    }
}
