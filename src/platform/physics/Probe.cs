/*
 * Answers ray and overlap queries against the current simulation, once its queued moves have been
 * applied. Both ray methods pack their conditions into a filter and hand it to the run's state,
 * which casts through the solver's tree. Both overlap methods describe their volume as a rounded
 * box, gather the shapes whose bounding boxes come near and keep those whose exact forms overlap
 * it. The filter and the scratch list are shared by the calls of a run and hold something only
 * while a query is at work.
 */
using Jitter2.Collision;

namespace Forecourt.Platform.Physics;

/// <summary>
/// Asks what is where, as of this very moment. Triggers are found too, but for those on <see cref="Layers.Volume"/>.
/// A ray passes out of a collider that it starts in.
/// </summary>
public static class Probe
{
    public static bool Ray(Ray ray, float length, out RayHit hit, LayerMask layers = default) =>
        PerRun<State>.Value.Cast(ray, length, new Filter(layers, SolidOnly: false, Ignored: null), out hit);

    /// <summary>A ray that passes through triggers, and through one body if that is given.</summary>
    public static bool SolidRay(
        Ray ray,
        float length,
        out RayHit hit,
        LayerMask layers = default,
        Body? ignored = null
    ) => PerRun<State>.Value.Cast(ray, length, new Filter(layers, SolidOnly: true, ignored), out hit);

    /// <summary>The colliders that reach into a box, appended to the given list or to a new one.</summary>
    public static List<Collider> Box(
        Pose pose,
        Vector3 halfExtents,
        LayerMask layers = default,
        List<Collider>? found = null
    ) => Overlap(new RoundedBox(pose, Vector3.Abs(halfExtents), 0), layers, found ?? []);

    public static List<Collider> Sphere(
        Vector3 centre,
        float radius,
        LayerMask layers = default,
        List<Collider>? found = null
    ) => Overlap(new RoundedBox(new Pose(centre), Vector3.Zero, radius), layers, found ?? []);

    private static List<Collider> Overlap(RoundedBox form, LayerMask layers, List<Collider> found)
    {
        if (!form.IsFinite)
            throw new ArgumentOutOfRangeException(nameof(form), "Physics takes finite numbers.");

        var nearby = PerRun<State>.Value.Nearby;
        // This applies pending moves, empties the list and leaves out large volumes, but compares
        // bounding boxes only, hence the exact test below.
        Simulation.Current.Gather(form.Bounds, nearby, layers);
        foreach (var shape in nearby)
        {
            if (form.Overlaps(shape.WorldForm))
                found.Add(shape.Collider);
        }
        nearby.Clear();
        return found;
    }

    private readonly record struct Filter(LayerMask Mask, bool SolidOnly, Body? Ignored)
    {
        /// <summary>
        /// The null test matters: a collider without a body has a null carrier, which would equal a
        /// null Ignored and hide it from the ray.
        /// </summary>
        public bool Accepts(Collider collider) =>
            collider.Owner.Layer != Layers.Volume
            && Mask.Holds(collider.Owner.Layer)
            && !(SolidOnly && collider.IsTrigger)
            && (Ignored is null || collider.Carrier != Ignored);
    }

    private sealed class State
    {
        public readonly List<ColliderShape> Nearby = [];

        /// <summary>
        /// Made once and reading the field, so that a cast needs no new closure; the filter must
        /// therefore be set before the tree is asked.
        /// </summary>
        private readonly DynamicTree.RayCastFilterPre accepts;
        private Filter filter;

        public State() => accepts = proxy => filter.Accepts(((ColliderShape)proxy).Collider);

        public bool Cast(Ray ray, float length, Filter wanted, out RayHit hit)
        {
            // With a unit direction, the length and the distance found are both in world units.
            ray = new Ray(Finite.Require(ray.Origin), Finite.Require(ray.Direction).Unit);
            Finite.Require(length);
            var simulation = Simulation.Current;
            // Without this the ray would meet colliders where they stood before their latest
            // moves.
            simulation.CatchUp();
            filter = wanted;

            var tree = simulation.World.DynamicTree;
            bool met = tree.RayCast(
                ray.Origin,
                ray.Direction,
                length,
                accepts,
                null,
                out var shape,
                out var normal,
                out float distance
            );
            // Lets go of the ignored body, which the run's state would otherwise keep in memory.
            filter = default;
            hit = met ? new RayHit(((ColliderShape)shape!).Collider, ray.At(distance), normal, distance) : default;
            return met;
        }
    }
}
