namespace Forecourt.Platform.Vehicles;

public sealed partial class Vehicle
{
    private const float FullLock = 38;
    private const float WidestCountersteer = 50;

    // How much further than the corner itself needs the wheels may turn, for the tyres to bite.
    private const float Bite = 2.5f;

    // Locks a second. A key is all or nothing, so the wheel takes a moment to follow it, and longer at speed.
    private const float SlowTurnRate = 5;
    private const float FastTurnRate = 2.5f;
    private const float ReturnRate = 7;
    private const float FastSpeed = 40;

    // The tail steps out this many degrees in any hard corner; that is no slide yet.
    private const float GripAngle = 4;
    private const float SlideStiffness = 0.45f;
    private const float SlideDamping = 0.05f;

    private float wheelTurn;
    private float steerAngle;
    private float slideRate;

    /// <summary>The degrees by which the tail's course differs from the heading; positive when it is out to the right.</summary>
    public float SlideAngle { get; private set; }

    private Handling Handling => Handling.Of(Preset);
    private float Wheelbase => FrontLeft.Mount.LocalPosition.Z - RearLeft.Mount.LocalPosition.Z;

    /// <summary>Full input asks for the tightest corner that the tyres hold at this speed, and steers into a slide.</summary>
    private void Steer(Vector3 motion)
    {
        bool returning = Steering * wheelTurn < 0 || Steering == 0;
        float turnRate = float.Lerp(SlowTurnRate, FastTurnRate, Maths.Progress(0, FastSpeed, motion.Z));
        wheelTurn = Maths.MoveTowards(wheelTurn, Steering, (returning ? ReturnRate : turnRate) * Clock.PhysicsStep);

        MeasureSlide(motion);
        float tightestRadius = motion.LengthSquared() / (Handling.Grip * Simulation.Gravity);
        float usefulLock = float.RadiansToDegrees(MathF.Atan2(Wheelbase, tightestRadius)) + Bite;
        float countersteer = SlideAngle - Math.Clamp(SlideAngle, -GripAngle, GripAngle);
        steerAngle = Math.Clamp(
            wheelTurn * Math.Min(FullLock, usefulLock) + countersteer,
            -WidestCountersteer,
            WidestCountersteer
        );
    }

    private void MeasureSlide(Vector3 motion)
    {
        var tail = motion - Vector3.Right * Body.AngularVelocity.Y * Wheelbase / 2;
        float angle = tail.Z > 0 ? tail.Heading * Maths.Progress(2, 5, tail.Z) : 0;
        slideRate = tail.Z > 0 ? (angle - SlideAngle) / Clock.PhysicsStep : 0;
        SlideAngle = angle;
    }

    /// <summary>The yaw acceleration that keeps a slide from becoming a spin, which no keyboard could catch.</summary>
    private float ReinInSlide()
    {
        float widest = Handling.WidestSlide * (Handbrake ? 1.5f : 1);
        float excess = SlideAngle - Math.Clamp(SlideAngle, -widest, widest);
        return excess * SlideStiffness
            + slideRate * SlideDamping * Maths.Progress(GripAngle, widest, Math.Abs(SlideAngle));
    }
}
