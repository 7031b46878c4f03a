namespace Forecourt.Platform.Vehicles;

public sealed partial class Vehicle
{
    public const float IdleRevs = 900;

    /// <summary>The red line. At full throttle the engine goes some way past it.</summary>
    public const float MaximumRevs = 7000;

    private const float RevLimit = MaximumRevs * 1.08f;
    private const float LaunchRevs = 3200;
    private const float MaximumSpin = MaximumRevs * MathF.Tau / 60;
    private const float Efficiency = 0.9f;

    // Newtons at 1 m/s; it grows with the square of the speed.
    private const float AirDrag = 0.6f;

    // Every car backs up gently, whatever its power. In metres and seconds.
    private const float ReverseSpeed = 9;
    private const float ReverseAcceleration = 3.5f;

    /// <summary>The engine's greatest torque, in newton metres. The gearing is matched to it.</summary>
    public float TorqueLimit
    {
        get;
        set => field = Math.Max(1, Finite.Require(value));
    } = 200;

    public Gearbox Gearbox { get; } = new();

    /// <summary>The engine's speed, in turns a minute.</summary>
    public float Revs { get; private set; } = IdleRevs;

    /// <summary>How hard the engine is working, from 0 to 1.</summary>
    public float Load { get; private set; }

    // In metres a second: where the air takes all that the engine gives at the red line.
    private float TopSpeed => MathF.Cbrt(TorqueLimit * TorqueShare(MaximumRevs) * MaximumSpin * Efficiency / AirDrag);

    private static float TorqueShare(float revs)
    {
        float fromPeak = revs / MaximumRevs - 0.65f;
        return 1 - 1.15f * fromPeak * fromPeak;
    }

    private float MostReversePush(float speed) =>
        Body.Mass * ReverseAcceleration * Maths.Progress(ReverseSpeed, ReverseSpeed / 2, speed);

    /// <summary>Returns the push at the tyres in newtons, negative in reverse.</summary>
    private float RunEngine(float pedal, float forwardSpeed)
    {
        float topSpeed = TopSpeed;
        Gearbox.Step(Math.Abs(forwardSpeed) / topSpeed, pedal);
        float gearSpeed = topSpeed * Gearbox.Reach;
        float gearedRevs = Math.Abs(forwardSpeed) / gearSpeed * MaximumRevs;

        float leastRevs = Gearbox.HasAutomaticClutch ? float.Lerp(IdleRevs, LaunchRevs, pedal) : IdleRevs;
        float wanted = Gearbox.InNeutral
            ? float.Lerp(IdleRevs, RevLimit, pedal)
            : Math.Clamp(gearedRevs, leastRevs, RevLimit);
        Revs = float.Lerp(Revs, wanted, Maths.Damping(Gearbox.InNeutral ? 6 : 18, Clock.PhysicsStep));

        Load = Gearbox.IsShifting ? 0 : pedal;
        if (Gearbox.InNeutral)
            return 0;

        float limiter = Maths.Progress(RevLimit, RevLimit * 0.99f, gearedRevs);
        float push = Load * limiter * TorqueLimit * TorqueShare(Revs) * Efficiency * MaximumSpin / gearSpeed;
        return Gearbox.InReverse ? -Math.Min(push, MostReversePush(-forwardSpeed)) : push;
    }
}
