namespace Forecourt.Platform.Routines;

/// <summary>The handle of steps that run over several frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nested = new(1);
    private Wait wait;
    private double dueTime;
    private long waitingSince;

    internal Routine(IEnumerator<Wait> steps)
    {
        Steps = steps;
        nested.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Ends the routine where it stands. Its <c>finally</c> blocks do not run.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin() => Log.Guard(this, static routine => routine.Advance());

    internal void Resume(RoutinePhase phase)
    {
        if (!IsRunning || wait.Phase != phase)
            return;

        if (phase != RoutinePhase.Frame || (Clock.Frame > waitingSince && Now() >= dueTime))
            Begin();
    }

    private void Advance()
    {
        try
        {
            while (IsRunning && wait.Condition?.Invoke() != false && TakeStep()) { }
        }
        catch
        {
            Stop();
            throw;
        }
    }

    /// <summary>Runs to the next yield and answers whether the routine may go on in this same moment.</summary>
    private bool TakeStep()
    {
        wait = Wait.NextFrame;
        var steps = nested.Peek();
        if (!steps.MoveNext())
        {
            nested.Pop();
            IsRunning &= nested.Count > 0;
            return true;
        }

        wait = steps.Current;
        waitingSince = Clock.Frame;
        dueTime = Now() + wait.Duration;
        if (wait.Steps is not null)
            nested.Push(wait.Steps);
        return wait.Steps is not null || wait.Condition is not null;
    }

    private double Now() => wait.InRealTime ? Clock.RealTime : Clock.Time;
}
