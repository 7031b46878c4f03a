using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Forecourt.Platform.Physics;

/// <summary>
/// Lets the simulation move an object, with the colliders at and beneath it as its shape. Setting the object's pose
/// teleports the body, which keeps its velocity.
/// </summary>
public sealed partial class Body : Component
{
    // A nudge that would give a body at rest less speed than this is lost to friction.
    private const float SlightestNudge = 0.25f;

    private RigidBody? solved;

    public float Mass { get; init; } = 1;

    /// <summary>Relative to the object.</summary>
    public Vector3 CentreOfMass { get; init; }

    public bool Falls { get; init; } = true;

    /// <summary>Keeps the body level and at its height: it can only slide and turn.</summary>
    public bool StaysLevel { get; init; }

    /// <summary>A kinematic body stays where it is put, and nothing can push it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            ApplyFreedom();
        }
    }

    public bool LocksRotation
    {
        get;
        set
        {
            field = value;
            ApplyFreedom();
        }
    }

    /// <summary>Zero while the body is out of play.</summary>
    public Vector3 Velocity
    {
        get => solved?.Velocity ?? default;
        set
        {
            Finite.Require(value);
            solved?.Velocity = value;
        }
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => solved?.AngularVelocity ?? default;
        set
        {
            Finite.Require(value);
            solved?.AngularVelocity = value;
        }
    }

    public bool IsStill => Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero;

    /// <summary>The box round the body's solid colliders, relative to the object.</summary>
    public Bounds LocalBounds
    {
        get
        {
            Simulation.Current.CatchUp();
            var bounds = SolidBounds();
            return Bounds.Around(bounds.Centre + CentreOfMass, bounds.Size);
        }
    }

    public void Stop() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Strikes the body at a point of the world, in newton seconds.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        Finite.Require(point);
        if (Finite.Require(impulse).Length() < SlightestNudge * Mass && IsStill)
            return;

        Simulation.Current.CatchUp();
        solved?.ApplyImpulse(impulse, point);
    }

    /// <summary>Applies the sum of many impulses at once: through the centre of mass, and about it.</summary>
    internal void ApplyImpulses(Vector3 linear, Vector3 angular)
    {
        Velocity += linear / Mass;
        AngularVelocity += (Vector3)JVector.Transform(angular, solved!.Data.InverseInertiaWorld);
    }

    internal void Attach(ColliderShape shape)
    {
        solved!.AddShape(shape, MassInertiaUpdateMode.Preserve);
        SpreadMass();
    }

    internal void Detach(ColliderShape shape)
    {
        solved!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        SpreadMass();
    }

    protected override void OnEnable()
    {
        var simulation = Simulation.Current;
        solved = simulation.CreateCarrier(new Pose(Vector3.Zero), MotionType.Dynamic);
        solved.AffectedByGravity = Falls;
        solved.Damping = (0, 0);
        solved.EnableCcd = true;
        SpreadMass();
        ApplyFreedom();

        simulation.Bodies.Add(this);
        Owner.Moved += MarkMoved;
        Teleport();
        Owner.AllBeneath<Collider>().ForEach(collider => collider.MarkOutdated());
    }

    protected override void OnDisable()
    {
        var simulation = Simulation.Current;
        while (solved!.Shapes.Count > 0)
        {
            var collider = ((ColliderShape)solved.Shapes[0]).Collider;
            collider.Unfit(simulation);
            collider.MarkOutdated();
        }

        Owner.Moved -= MarkMoved;
        simulation.Bodies.Remove(this);
        simulation.World.Remove(solved);
        solved = null;
    }

    private void ApplyFreedom()
    {
        if (solved is null)
            return;

        var axes = StaysLevel ? MotionAxes.PlaneXZ : MotionAxes.All;
        solved.AllowedMotion = LocksRotation ? axes & MotionAxes.Linear : axes;
        solved.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (IsKinematic)
            Stop();
    }

    private Bounds SolidBounds()
    {
        var bounds = Bounds.Empty;
        for (int index = 0; index < solved?.Shapes.Count; index++)
        {
            if (solved.Shapes[index] is ColliderShape { Collider.IsTrigger: false } shape)
                bounds = bounds.Including(shape.Form.Bounds);
        }
        return bounds.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : bounds;
    }

    // The body turns as a solid block of its size would.
    private void SpreadMass()
    {
        var size = Vector3.Max(SolidBounds().Size, new Vector3(0.01f));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * (Mass / 12);
        solved!.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
    }
}
