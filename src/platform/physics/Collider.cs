using Jitter2.Dynamics;

namespace Forecourt.Platform.Physics;

/// <summary>
/// A shape that follows its object, scale included. It is part of the nearest <see cref="Physics.Body"/> at or above
/// the object, and immovable by anything else if there is none.
/// </summary>
public abstract class Collider : Component
{
    private RigidBody? ownCarrier;
    private bool outdated;

    /// <summary>Raised on a trigger, after the physics step, for each collider that has come into it.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised likewise for each that has left, also by being deactivated or destroyed.</summary>
    public event Action<Collider>? Exited;

    /// <summary>
    /// A trigger stops nothing. One that stands still notices bodies and characters; one that is carried by a body or
    /// a character notices every collider.
    /// </summary>
    public bool IsTrigger { get; init; }

    public Surface Surface { get; init; }

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, Finite.Require(value));
    }

    /// <summary>Out of play it is the body that the collider was part of, so that a trigger can tell who has left.</summary>
    public Body? Body => Owner.FindAbove<Body>() is { } body && (body.IsRunning || !Owner.InPlay) ? body : null;

    /// <summary>The box around the collider in the world.</summary>
    public Bounds Bounds => FormWithin(null).Bounds;

    internal ColliderShape? Shape { get; private set; }

    /// <summary>The body that the shape was last fitted to.</summary>
    internal Body? Carrier { get; private set; }

    internal bool IsWatched => Entered is not null || Exited is not null;

    internal void Announce(Collider other, bool entered) => (entered ? Entered : Exited)?.Invoke(other);

    internal void MarkOutdated()
    {
        if (outdated)
            return;

        outdated = true;
        Simulation.Current.Outdated(this);
    }

    /// <summary>Brings the solver's shape up to date with the object.</summary>
    internal void Refit(Simulation simulation)
    {
        outdated = false;
        if (!IsRunning)
            return;

        var body = Body;
        var form = FormWithin(body);
        if (!form.IsFinite)
            Log.Error($"The collider of \"{Owner.Name}\" was given a place that is not finite.");
        else if (body is null)
            FitAlone(simulation, form);
        else if (body != Carrier || form != Shape?.Form)
            FitTo(simulation, body, form);
    }

    internal void Unfit(Simulation simulation)
    {
        if (Shape is null)
            return;

        simulation.Triggers.Forget(Shape);
        if (ownCarrier is not null)
            simulation.World.Remove(ownCarrier);
        Carrier?.Detach(Shape);
        (Shape, Carrier, ownCarrier) = (null, null, null);
    }

    /// <summary>The half extents of the core and the radius round it, at a scale.</summary>
    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
        where T : IEquatable<T>
    {
        if (measure.Equals(value))
            return;

        measure = value;
        if (IsRunning)
            MarkOutdated();
    }

    protected override void OnWake() => Owner.Moved += MarkOutdated;

    protected override void OnEnable()
    {
        MarkOutdated();
        if (IsTrigger)
            Simulation.Current.Triggers.Watch(this);
    }

    protected override void OnDisable() => Unfit(Simulation.Current);

    protected override void OnDestroy() => Owner.Moved -= MarkOutdated;

    private void FitAlone(Simulation simulation, RoundedBox form)
    {
        var centred = form with { Pose = new Pose(Vector3.Zero, Quaternion.Identity) };
        if (ownCarrier is not null && centred == Shape?.Form)
        {
            ownCarrier.Pose = form.Pose;
            return;
        }

        Unfit(simulation);
        ownCarrier = simulation.CreateCarrier(form.Pose, MotionType.Static);
        Shape = new ColliderShape(this, centred);
        ownCarrier.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        simulation.Triggers.Notice(Shape);
    }

    private void FitTo(Simulation simulation, Body body, RoundedBox form)
    {
        Unfit(simulation);
        (Carrier, Shape) = (body, new ColliderShape(this, form));
        body.Attach(Shape);
        simulation.Triggers.Notice(Shape);
    }

    // Worked out from local placements, so that it comes out the same to the last bit however the body has moved.
    private RoundedBox FormWithin(Body? body)
    {
        var (core, radius) = Measure(Vector3.Abs(Owner.Scale));
        var pose = new Pose(Owner.ToWorld(Centre), Owner.Rotation);
        if (body is null)
            return new RoundedBox(pose, core, radius);

        pose = new Pose(Centre, Quaternion.Identity);
        for (var link = Owner; link != body.Owner; link = link.Parent!)
        {
            var scaled = pose with { Position = pose.Position * link.LocalScale };
            pose = new Pose(link.LocalPosition, link.LocalRotation).ToWorld(scaled);
        }
        return new RoundedBox(
            pose with
            {
                Position = pose.Position * body.Owner.Scale - body.CentreOfMass,
            },
            core,
            radius
        );
    }
}
