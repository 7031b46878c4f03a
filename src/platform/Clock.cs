namespace Forecourt.Platform;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // A stall must not be followed by a burst of physics steps that causes the next stall.
    private const double LongestFrame = 0.2;

    public static float Scale
    {
        get => Run.Scale;
        set => Run.Scale = Math.Max(0, value);
    }

    /// <summary>While something covers the game, its time and its sounds stand still, whatever the scale.</summary>
    public static bool IsSuspended
    {
        get => Run.IsSuspended;
        set => Run.IsSuspended = value;
    }

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Run.Delta;
    public static float RealDelta => Run.RealDelta;
    public static double Time => Run.Time;
    public static double RealTime => Run.RealTime;
    public static long Frame => Run.Frame;

    /// <summary>How far, from 0 to 1, this frame lies between the last physics step and the next.</summary>
    public static float StepBlend => Math.Min(1, (float)(Run.Unsimulated / PhysicsStep));

    public static DateTime Now => Engine.Current.Host.Calendar.GetLocalNow().DateTime;
    public static DateTime UtcNow => Engine.Current.Host.Calendar.GetUtcNow().UtcDateTime;

    private static State Run => PerRun<State>.Value;

    internal static void BeginFrame(double elapsedSeconds)
    {
        var run = Run;
        double real = Math.Clamp(elapsedSeconds, 0, LongestFrame);
        double scaled = run.IsSuspended ? 0 : real * run.Scale;
        run.Frame++;
        run.RealDelta = (float)real;
        run.RealTime += real;
        run.Delta = (float)scaled;
        run.Time += scaled;
        run.Unsimulated += scaled;
    }

    internal static bool TryBeginPhysicsStep()
    {
        var run = Run;
        if (run.Scale == 0 || run.Unsimulated < PhysicsStep)
            return false;

        run.Unsimulated -= PhysicsStep;
        return true;
    }

    private sealed class State
    {
        public float Scale = 1;
        public bool IsSuspended;
        public float Delta;
        public float RealDelta;
        public double Time;
        public double RealTime;
        public double Unsimulated;
        public long Frame;
    }
}
