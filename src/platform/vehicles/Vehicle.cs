namespace Forecourt.Platform.Vehicles;

/// <summary>
/// A drivable car, with its object on the ground midway between the axles and the colliders beneath it as its hull.
/// With nobody at the controls it brakes to a halt, and then does not move at all until something disturbs it.
/// </summary>
public sealed partial class Vehicle : Component, IBraking
{
    private const float KilometresPerHour = 3.6f;

    private readonly Wheel[] wheels = new Wheel[4];
    private Pose shownPose;
    private float shownSteerAngle;

    /// <summary>It must not fall by itself: the vehicle weighs it down together with the springs that hold it up.</summary>
    public required Body Body { get; init; }

    /// <summary>A child that lies on the ground between the tyres while the body leans, to carry a shadow.</summary>
    public required SceneObject Footing { get; init; }

    public required Wheel FrontLeft
    {
        get => wheels[0];
        init => wheels[0] = value;
    }
    public required Wheel FrontRight
    {
        get => wheels[1];
        init => wheels[1] = value;
    }
    public required Wheel RearLeft
    {
        get => wheels[2];
        init => wheels[2] = value;
    }
    public required Wheel RearRight
    {
        get => wheels[3];
        init => wheels[3] = value;
    }

    /// <summary>An unknown preset drives as the standard one.</summary>
    public DrivingPreset Preset { get; set; }

    /// <summary>Whether the player drives it, through the running <see cref="DrivingInput"/>.</summary>
    public bool AcceptsControl { get; set; }

    /// <summary>Whether other code works the pedals and the wheel, and the player's input is kept out.</summary>
    public bool IsExternallyControlled { get; set; }

    /// <summary>The engine runs for as long as anyone is at the controls.</summary>
    public bool IsEngineRunning => AcceptsControl || IsExternallyControlled;

    public float Throttle
    {
        get;
        set => field = Maths.Clamp01(Finite.Require(value));
    }

    public float Brake
    {
        get;
        set => field = Maths.Clamp01(Finite.Require(value));
    }

    /// <summary>From -1, left, to 1.</summary>
    public float Steering
    {
        get;
        set => field = Math.Clamp(Finite.Require(value), -1, 1);
    }

    public bool Handbrake { get; set; }

    /// <summary>Whether the pedal that stops it is down, which is the throttle while it reverses.</summary>
    public bool IsBraking { get; private set; }

    /// <summary>How a kinematic vehicle is being moved, so that its engine and its front wheels can answer to that.</summary>
    public Vector3 CarriedVelocity { get; set; }

    /// <summary>In kilometres an hour, whichever way it goes.</summary>
    public float Speed => Body.Velocity.Length() * KilometresPerHour;

    /// <summary>The unit in which its instruments should show the speed.</summary>
    public SpeedUnit SpeedUnit { get; init; }

    /// <summary>The largest half extent of the hull.</summary>
    public float Extent
    {
        get
        {
            var extents = Body.LocalBounds.Extents;
            return Math.Max(extents.X, Math.Max(extents.Y, extents.Z));
        }
    }

    /// <summary>Stops dead, and lets go of the throttle.</summary>
    public void Halt()
    {
        Body.Stop();
        Throttle = 0;
    }

    internal void ReleaseControls() => (Throttle, Brake, Steering, Handbrake) = (0, 0, 0, false);

    protected override void OnPhysicsStep()
    {
        ReadControls();
        var pose = Body.Pose;
        var motion = Quaternion.Conjugate(pose.Rotation).Turn(Body.IsKinematic ? CarriedVelocity : Body.Velocity);
        if (IsEngineRunning)
            Gearbox.ChooseDirection(Throttle, Brake, motion.Z);

        var (go, stop) = Gearbox.InReverse ? (Brake, Throttle) : (Throttle, Brake);
        IsBraking = IsEngineRunning && stop > 0;
        float push = RunEngine(go, motion.Z);
        Steer(motion);
        if (!Body.IsKinematic && (push != 0 || !StaysAtRest(pose)))
            Roll(pose, push, IsEngineRunning ? stop : 1);
    }

    // The wheels turn by how far the object has come, so they do so whatever moves it.
    protected override void OnLateFrame()
    {
        var pose = Owner.Pose;
        if (pose == shownPose && steerAngle == shownSteerAngle)
            return;

        float travelled = Vector3.Dot(pose.Position - shownPose.Position, Owner.Forward);
        (shownPose, shownSteerAngle) = (pose, steerAngle);
        FrontLeft.Show(travelled, steerAngle);
        FrontRight.Show(travelled, steerAngle);
        RearLeft.Show(Handbrake ? 0 : travelled, 0);
        RearRight.Show(Handbrake ? 0 : travelled, 0);
        LayFooting();
    }

    private void LayFooting()
    {
        var up = Vector3.Cross(FrontLeft.Tread - RearRight.Tread, FrontRight.Tread - RearLeft.Tread).Unit;
        var middle = (FrontLeft.Tread + FrontRight.Tread + RearLeft.Tread + RearRight.Tread) / 4;
        var tilt = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.Up, up), 1 + up.Y));
        Footing.At(new Pose(middle, tilt));
    }

    private void ReadControls()
    {
        if (!IsEngineRunning)
            ReleaseControls();
        else if (!IsExternallyControlled)
            DrivingInput.Current?.Work(this);
    }
}
