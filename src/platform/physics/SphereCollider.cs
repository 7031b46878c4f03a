/*
 * A sphere is a radius without a core, scaled by the largest axis: 0.5 under (1, 3, 2) gives 1.5.
 */
namespace Forecourt.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, Finite.Require(value));
    } = 0.5f;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
