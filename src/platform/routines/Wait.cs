namespace Forecourt.Platform.Routines;

/// <summary>What a routine yields to say when it goes on. A wait holds no progress, so it may be yielded again.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>The steps to run to their end, if that is what this wait is for.</summary>
    public IEnumerator<Wait>? Steps { get; private init; }

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Until the condition holds. If it holds already, the routine goes straight on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until a routine that runs elsewhere has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
