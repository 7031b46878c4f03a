namespace Forecourt.Platform.Traffic;

/// <summary>
/// Drives one car of the traffic along its roads. The car is a body like any other: it can be knocked aside, and then
/// steers back to its lane.
/// </summary>
public sealed partial class TrafficDriver : Component, IBraking
{
    // In metres and seconds.
    private const float SlowestCruise = 9;
    private const float FastestCruise = 12;
    private const float Acceleration = 2.5f;
    private const float EasyBraking = 3.5f;
    private const float HardBraking = 9;
    private const float TightestRadius = 4.2f;
    private const float Standstill = 0.3f;

    // In radians a second, each second.
    private const float YawGrip = 6;

    private Journey? journey;
    private float cruise;
    private float curvature;
    private float wheelsTurned;

    /// <summary>It should stay level and not fall: the traffic drives on flat roads.</summary>
    public required Body Body { get; init; }

    /// <summary>They are turned about X, and those ahead of the middle are steered.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    /// <summary>From the middle of the car to its nose.</summary>
    public required float HalfLength { get; init; }

    public AudioSource? EngineSound { get; init; }

    /// <summary>For how many seconds it has got nowhere.</summary>
    public float StandingFor { get; private set; }

    /// <summary>Whether it slows down, or waits to go on.</summary>
    public bool IsBraking { get; private set; }

    /// <summary>Puts the car into play on a lane, already rolling.</summary>
    public void SetOff(Road lane, float along, Random random)
    {
        var (position, direction) = lane.At(along);
        journey = new Journey(this, lane, along, random);
        cruise = random.Between(SlowestCruise, FastestCruise);
        (StandingFor, passingLeft, gap, crawlGap) = (0, 0, float.PositiveInfinity, float.PositiveInfinity);
        stepsToNextLook = 0;

        Owner.At(position, direction.Heading).Active = true;
        Body.Velocity = direction * cruise / 2;
    }

    protected override void OnDisable() => journey?.End();

    protected override void OnPhysicsStep()
    {
        if (journey is null)
            return;

        var pose = Body.Pose;
        var forward = pose.Rotation.Turn(Vector3.Forward);
        float speed = Math.Max(0, Vector3.Dot(Body.Velocity, forward));
        StandingFor = speed < Standstill ? StandingFor + Clock.PhysicsStep : 0;
        journey.Reach(pose.Position);
        Watch(journey, pose, speed);

        float crawl = IsSqueezing ? CrawlPast : SpeedToSlowTo(CrawlPast, crawlGap);
        float wanted = Math.Min(Math.Min(cruise, SpeedForRoad(journey)), Math.Min(SpeedToSlowTo(0, gap), crawl));
        float next = Math.Min(wanted, speed + Acceleration * Clock.PhysicsStep);
        IsBraking = next < speed || wanted < Standstill;
        Body.Velocity = Body.Velocity.MoveTowards(forward * next, HardBraking * Clock.PhysicsStep);

        curvature = CurvatureTowards(journey.Ahead(3.5f + speed * 0.35f, Sidestep), pose);
        Body.AngularVelocity = Body.AngularVelocity.MoveTowards(
            Vector3.Up * curvature * speed,
            YawGrip * Clock.PhysicsStep
        );
    }

    protected override void OnFrame()
    {
        float speed = Body.Velocity.Length();
        EngineSound?.Pitch = 0.35f + speed / FastestCruise * 0.45f;
        if (speed == 0)
            return;

        wheelsTurned = (wheelsTurned + float.RadiansToDegrees(speed * Clock.Delta / Wheel.Radius)) % 360;
        var rear = Quaternion.FromAngles(wheelsTurned, 0);
        var front = Quaternion.FromYaw(float.RadiansToDegrees(MathF.Atan(curvature * HalfLength))) * rear;
        for (int index = 0; index < Wheels.Count; index++)
            Wheels[index].LocalRotation = Wheels[index].LocalPosition.Z > 0 ? front : rear;
    }

    private static float SpeedToSlowTo(float speed, float within) =>
        MathF.Sqrt(speed * speed + 2 * EasyBraking * Math.Max(0, within));

    /// <summary>Of the arc that leads through a point; positive to the right.</summary>
    private static float CurvatureTowards(Vector3 aim, Pose pose)
    {
        var local = Quaternion.Conjugate(pose.Rotation).Turn(aim - pose.Position);
        float curvature = local.Z > 0 ? 2 * local.X / local.LengthSquared() : MathF.CopySign(1, local.X);
        return Math.Clamp(curvature, -1 / TightestRadius, 1 / TightestRadius);
    }

    private float SpeedForRoad(Journey route)
    {
        float toLine = route.Remaining - HalfLength;
        bool mustStop = SpeedToSlowTo(0, toLine) < FastestCruise && !route.MayGoOn();
        return Math.Min(route.Road.SpeedLimit, SpeedToSlowTo(mustStop ? 0 : route.Next.SpeedLimit, toLine));
    }
}
