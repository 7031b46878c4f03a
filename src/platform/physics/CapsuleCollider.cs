/*
 * Measures an upright capsule as a core line with a radius round it, which Collider places and
 * refits when either size changes.
 */
namespace Forecourt.Platform.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, Finite.Require(value));
    } = 0.3f;

    /// <summary>From end to end.</summary>
    public virtual float Height
    {
        get;
        set => Reshape(ref field, Finite.Require(value));
    } = 1.8f;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        // Unscaled, the defaults give 1.8 / 2 - 0.3 = 0.6; a height under twice the radius leaves
        // a sphere.
        return (Vector3.Up * Math.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
