namespace QEX;

/// <summary>Delayed and repeating calls. They end with the scene unless they are <c>undestroyable</c>.</summary>
public static class DelayedCallHandler
{
    /// <summary>A delay shorter than this frame runs at the next one, and gives no handle.</summary>
    public static Routine? Invoke(
        this Component? owner,
        Action callback,
        float time,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return Start(new CoroutineHandler.Wait(time, callback, repeating: false, realtime), undestroyable);

        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(
        this Component? owner,
        Action callback,
        float repeat_rate,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));

        return Start(new CoroutineHandler.Wait(repeat_rate, callback, repeating: true, realtime), undestroyable);
    }

    /// <summary>Calls back after a span of real time.</summary>
    public static Routine DelayedCall(Action? callback, float t, bool undestroyable = false) =>
        Start(CoroutineHandler.InstructionCallback(Wait.RealSeconds(t), callback), undestroyable);

    /// <summary>Calls back after a span of game time.</summary>
    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = false) =>
        Start(CoroutineHandler.InstructionCallback(Wait.Seconds(t), callback), undestroyable);

    public static void StopDelayedCall(Routine? handle) => CoroutineHandler.Stop(handle);

    private static Routine Start(CoroutineHandler.Wait wait, bool undestroyable) =>
        CoroutineHandler.Start(wait, bindOnScene: !undestroyable);
}
