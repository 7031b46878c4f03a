/*
 * Lets the solver use a rounded box as a shape: support, centre and ray calls are answered in the
 * body's space from the fixed form, while boxes and the world form first carry it through a pose.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Forecourt.Platform.Physics;

/// <summary>A collider as the solver sees it: its form in the space of the solver's body that carries it.</summary>
internal sealed class ColliderShape(Collider collider, RoundedBox form) : RigidBodyShape
{
    public Collider Collider => collider;
    public RoundedBox Form => form;
    /// <summary>
    /// Worked out from the body's present pose at each read, so the shape must be on a body by
    /// then.
    /// </summary>
    public RoundedBox WorldForm => form.Within(new Pose(RigidBody!.Position, RigidBody.Orientation));
    public Bounds Bounds => new(WorldBoundingBox.Min, WorldBoundingBox.Max);

    public override void SupportMap(in JVector direction, out JVector result) => form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => form.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = form.Within(new Pose(position, orientation)).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // The distance counts lengths of the direction, which need not be a unit: a surface 6 away
        // along a direction 2 long gives 3.
        bool met = form.Meets(new Ray(origin, direction), out lambda, out var outward);
        normal = outward;
        return met;
    }
}
