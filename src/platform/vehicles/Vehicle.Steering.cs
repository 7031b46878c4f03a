namespace Forecourt.Platform.Vehicles;

public sealed partial class Vehicle
{
    private const float FullLock = 38;
    private const float WidestCountersteer = 50;

    // How much further than the corner itself needs the wheels may turn, for the tyres to bite.
    private const float Bite = 2.5f;

    // A key is all or nothing, so the wheel gathers speed while it is held: a tap nudges it and a held key turns it to
    // the lock, more gently at speed. In locks a second, and locks a second each second. At a crawl, where a car turns
    // slowly whatever its wheels do, the wheel also moves from the moment the key goes down, so that a tap still tells.
    private const float CrawlStartRate = 2;
    private const float SlowBuildUp = 12;
    private const float FastBuildUp = 6;
    private const float SlowTurnRate = 5;
    private const float FastTurnRate = 2.5f;

    // In metres a second: a brisk town speed.
    private const float FastSpeed = 14;

    // Let go, the wheel eases back by this share of its turn each second, never slower than the least rate. As in a
    // real car it comes back the faster the quicker the car goes, either way, yet even at a crawl it is all but straight
    // by the time a car let go there has pulled up.
    private const float CrawlReturnRate = 5;
    private const float ReturnRate = 8;
    private const float LeastReturnRate = 0.3f;

    // Only a rolling tyre pulls the wheel straight, so with a pedal down it comes back by the way the car rolls, not by
    // the clock, up to this speed in metres a second: a key tapped as the throttle goes down still steers the start.
    private const float RollingSpeed = 1.5f;

    // The tail steps out this many degrees in any hard corner; that is no slide yet.
    private const float GripAngle = 4;
    private const float SlideStiffness = 0.45f;
    private const float SlideDamping = 0.05f;

    private float wheelTurn;
    private float wheelRate;
    private float steerAngle;
    private float slideRate;

    /// <summary>The degrees by which the tail's course differs from the heading; positive when it is out to the right.</summary>
    public float SlideAngle { get; private set; }

    private Handling Handling => Handling.Of(Preset);
    private float Wheelbase => FrontLeft.Mount.LocalPosition.Z - RearLeft.Mount.LocalPosition.Z;

    /// <summary>
    /// Full input asks for a corner that takes the preset's share of the grip at this speed, and steers into a slide.
    /// </summary>
    private void Steer(Vector3 motion)
    {
        TurnWheel(motion.Z);
        MeasureSlide(motion);
        float tightestRadius = motion.LengthSquared() / (Handling.Grip * Handling.Cornering * Simulation.Gravity);
        float usefulLock = float.RadiansToDegrees(MathF.Atan2(Wheelbase, tightestRadius)) + Bite;
        float countersteer = SlideAngle - Math.Clamp(SlideAngle, -GripAngle, GripAngle);
        steerAngle = Math.Clamp(
            wheelTurn * Math.Min(FullLock, usefulLock) + countersteer,
            -WidestCountersteer,
            WidestCountersteer
        );
    }

    /// <summary>Follows the input with the wheel: slowly at first while it asks for more, smoothly when it asks for less.</summary>
    private void TurnWheel(float forwardSpeed)
    {
        float speedShare = Maths.Progress(0, FastSpeed, forwardSpeed);
        float gap = Steering - wheelTurn;
        if (Math.Abs(Steering) <= Math.Abs(wheelTurn) || Steering * wheelTurn < 0)
        {
            wheelRate = 0;
            float returnRate = float.Lerp(
                CrawlReturnRate,
                ReturnRate,
                Maths.Progress(0, FastSpeed, Math.Abs(forwardSpeed))
            );
            float rolling =
                Steering == 0 && Throttle + Brake > 0 ? Maths.Progress(0, RollingSpeed, Math.Abs(forwardSpeed)) : 1;
            float rate = Math.Max(returnRate * Math.Abs(gap), LeastReturnRate) * rolling;
            wheelTurn = Maths.MoveTowards(wheelTurn, Steering, rate * Clock.PhysicsStep);
            return;
        }

        float buildUp = float.Lerp(SlowBuildUp, FastBuildUp, speedShare);
        float startRate = CrawlStartRate * (1 - speedShare) * (1 - speedShare);
        wheelRate = Math.Min(
            Math.Max(wheelRate, startRate) + buildUp * Clock.PhysicsStep,
            float.Lerp(SlowTurnRate, FastTurnRate, speedShare)
        );
        wheelTurn = Maths.MoveTowards(wheelTurn, Steering, wheelRate * Clock.PhysicsStep);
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
