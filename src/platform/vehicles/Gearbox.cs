namespace Forecourt.Platform.Vehicles;

/// <summary>Six forward gears, neutral and reverse. Nothing drives the wheels during a shift.</summary>
public sealed class Gearbox
{
    private const float ShiftSeconds = 0.18f;
    private const float ReverseReach = 0.2f;

    // The automatic shifts at these shares of the maximum revs: early on a light throttle, late on a heavy one.
    private const float EarliestUpshift = 0.62f;
    private const float LatestUpshift = 0.98f;
    private const float DownshiftMargin = 0.8f;
    private const float EagernessFade = 0.4f;

    // The share of the top speed at which each gear reaches the maximum revs.
    private static readonly float[] reaches = [0.25f, 0.38f, 0.52f, 0.67f, 0.83f, 1];

    private float shiftLeft;
    private float heldStill;
    private float eagerness;

    public bool IsAutomatic { get; set; } = true;

    /// <summary>Whether the brake, held at a standstill, drives backwards.</summary>
    public bool ReversesAutomatically { get; set; } = true;

    /// <summary>Whether the clutch slips to keep the revs up when pulling away.</summary>
    public bool HasAutomaticClutch { get; set; } = true;

    /// <summary>The forward gear, from 0.</summary>
    public int Gear { get; private set; }

    public bool InReverse { get; private set; }
    public bool IsShifting => shiftLeft > 0;

    public bool InNeutral
    {
        get;
        set
        {
            if (field && !value)
                shiftLeft = ShiftSeconds;
            field = value;
        }
    }

    internal float Reach => InReverse ? ReverseReach : reaches[Gear];

    /// <summary>Does nothing in the top gear, or during another shift.</summary>
    public void ShiftUp() => ShiftTo(Gear + 1);

    public void ShiftDown() => ShiftTo(Gear - 1);

    /// <summary>
    /// Picks the direction from the pedals: forwards once the vehicle has all but stopped going backwards, and backwards
    /// once the brake has held it still for a moment, so that a dab of the brake at a crawl stops the car and no more.
    /// </summary>
    internal void ChooseDirection(float throttle, float brake, float forwardSpeed)
    {
        const float Crawl = 0.8f;
        const float Standstill = 0.3f;
        const float HeldStillSeconds = 0.4f;
        bool isHeldStill = brake > throttle && forwardSpeed < Standstill;
        heldStill = isHeldStill ? heldStill + Clock.PhysicsStep : 0;
        if (!ReversesAutomatically || (throttle > brake && forwardSpeed > -Crawl))
            InReverse = false;
        else if (isHeldStill && (forwardSpeed < -Standstill || heldStill >= HeldStillSeconds))
            (InReverse, Gear) = (true, 0);
    }

    internal void Step(float shareOfTopSpeed, float throttle)
    {
        shiftLeft = Math.Max(0, shiftLeft - Clock.PhysicsStep);
        if (!IsAutomatic || InNeutral || InReverse)
            return;

        // A key is all or nothing, so a brief lift must not be taken for a wish to cruise.
        eagerness = Math.Max(throttle, eagerness - EagernessFade * Clock.PhysicsStep);
        float upshift = float.Lerp(EarliestUpshift, LatestUpshift, eagerness);
        if (shareOfTopSpeed > reaches[Gear] * upshift)
            ShiftUp();
        else if (Gear > 0 && shareOfTopSpeed < reaches[Gear - 1] * upshift * DownshiftMargin)
            ShiftDown();
    }

    private void ShiftTo(int gear)
    {
        if (!IsShifting && gear >= 0 && gear < reaches.Length)
            (Gear, shiftLeft) = (gear, ShiftSeconds);
    }
}
