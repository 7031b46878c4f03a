using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Forecourt.Platform.Physics;

/// <summary>
/// Everything within a radius of a box, given by its half extents. That makes a plain box (no radius), a sphere (no
/// core) and a capsule (a core that is a line), so all colliders share one geometry.
/// </summary>
internal readonly record struct RoundedBox(Pose Pose, Vector3 Core, float Radius) : ISupportMappable
{
    private const float Touching = 2e-4f;
    private const int RaySteps = 16;
    private const int Bisections = 12;

    public bool IsFinite => Finite.Is(Pose) && Core.IsAllFinite && float.IsFinite(Radius);

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-Core, Core).Transformed(Pose.Matrix);
            return new Bounds(core.Min - new Vector3(Radius), core.Max + new Vector3(Radius));
        }
    }

    /// <summary>The same shape, when its pose is relative to the given one.</summary>
    public RoundedBox Within(Pose parent) => this with { Pose = parent.ToWorld(Pose) };

    public bool Overlaps(in RoundedBox other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>Where a ray enters. One that starts inside misses.</summary>
    public bool Meets(Ray ray, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Pose.Rotation).Turn(ray.Direction);
        distance = 0;
        normal = default;

        // The shape is convex, so going as far as the nearest point's tangent plane never goes too far.
        for (int step = 0; step < RaySteps; step++)
        {
            float gap = GapTo(origin + direction * distance, out var outward);
            if (gap <= Touching)
                return step > 0;

            float approach = -Vector3.Dot(outward, direction);
            if (approach < 1e-6f)
                return false;

            distance += gap / approach;
            normal = Pose.Rotation.Turn(outward);
        }
        return false;
    }

    /// <summary>The gap to a line segment, negative where they overlap, and the way that widens it.</summary>
    public float GapTo(Vector3 from, Vector3 to, out Vector3 outward)
    {
        (from, to) = (ToLocal(from), ToLocal(to));
        var along = to - from;
        for (int step = 0; step < Bisections; step++)
        {
            var middle = (from + to) / 2;
            GapTo(middle, out outward);
            if (Vector3.Dot(outward, along) > 0)
                to = middle;
            else
                from = middle;
        }

        float gap = GapTo((from + to) / 2, out outward);
        outward = Pose.Rotation.Turn(outward);
        return gap;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Core, Quaternion.Conjugate(Pose.Rotation).Turn(direction));
        result = Pose.ToWorld(corner) + (Radius > 0 ? ((Vector3)direction).Unit * Radius : default);
    }

    public void GetCenter(out JVector point) => point = Pose.Position;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Pose.Rotation).Turn(point - Pose.Position);

    private float GapTo(Vector3 local, out Vector3 outward)
    {
        var beyond = Vector3.Abs(local) - Core;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        float gap = outside.Length();
        if (gap > 0)
        {
            outward = Vector3.CopySign(outside / gap, local);
            return gap - Radius;
        }

        float shallowest = Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z));
        var face =
            shallowest == beyond.X ? Vector3.UnitX
            : shallowest == beyond.Z ? Vector3.UnitZ
            : Vector3.UnitY;
        outward = Vector3.CopySign(face, local);
        return shallowest - Radius;
    }
}
