using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Forecourt.Platform.Physics;

/// <summary>The physical world of one engine. It learns of moves lazily: before each step and each query.</summary>
internal sealed class Simulation : IDisposable
{
    public const float Gravity = 9.81f;

    // Slippery and dull, so that a car scrapes along a wall and does not bounce off it.
    private const float Friction = 0.15f;
    private const float Restitution = 0.1f;

    private readonly Queue<Body> movedBodies = [];
    private readonly Queue<Collider> outdatedColliders = [];
    private readonly List<IDynamicTreeProxy> candidates = [];

    public Simulation()
    {
        World.SolveMode = SolveMode.Deterministic;
        World.DynamicTree.Filter = MayCollide;
    }

    public static Simulation Current => PerRun<Simulation>.Value;

    public World World { get; } = new();
    public List<Body> Bodies { get; } = [];
    public TriggerWatch Triggers { get; } = new();

    public void Outdated(Body body) => movedBodies.Enqueue(body);

    public void Outdated(Collider collider) => outdatedColliders.Enqueue(collider);

    public RigidBody CreateCarrier(Pose pose, MotionType motion)
    {
        var carrier = World.CreateRigidBody();
        carrier.MotionType = motion;
        carrier.Pose = pose;
        (carrier.Friction, carrier.Restitution) = (Friction, Restitution);
        return carrier;
    }

    public void CatchUp()
    {
        while (movedBodies.TryDequeue(out var body))
            body.FollowOwner();
        while (outdatedColliders.TryDequeue(out var collider))
            collider.Refit(this);
    }

    public void Step()
    {
        CatchUp();
        World.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.TakeStep();
        Triggers.Update(this);
    }

    public void Interpolate()
    {
        CatchUp();
        float blend = Clock.StepBlend;
        foreach (var body in Bodies)
            body.ShowBetweenSteps(blend);
    }

    /// <summary>Fills a list with the shapes of the given layers that may reach into a box, but for the large volumes.</summary>
    public void Gather(Bounds bounds, List<ColliderShape> found, LayerMask layers = default)
    {
        CatchUp();
        found.Clear();
        World.DynamicTree.Query(candidates, new Jitter2.LinearMath.JBoundingBox(bounds.Min, bounds.Max));
        foreach (var candidate in candidates)
        {
            if (
                candidate is ColliderShape { Collider.Owner.Layer: not Layers.Volume and var layer } shape
                && layers.Holds(layer)
            )
                found.Add(shape);
        }

        // A shape left in a scratch list would keep its whole scene in memory after that has closed.
        candidates.Clear();
    }

    public void Dispose() => World.Dispose();

    private static bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (one, other) = (((ColliderShape)first).Collider, ((ColliderShape)second).Collider);
        return one.Carrier != other.Carrier && StopsBodies(one) && StopsBodies(other);
    }

    private static bool StopsBodies(Collider collider) =>
        collider is { IsTrigger: false, Owner.Layer: not (Layers.Person or Layers.Foliage) } and not CharacterMotor;
}
