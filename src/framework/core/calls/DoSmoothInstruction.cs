namespace QEX;

/// <summary>Steps a number or a vector towards its target at a constant speed, once a frame.</summary>
public sealed class DoSmoothInstruction : RoutineSteps
{
    private const float ArrivalSquared = 1e-10f;

    public bool unscaledTime;

    /// <summary>The runs after the first. Negative means endless.</summary>
    public int loopCount;

    /// <summary>Whether the runs alternate, there and back again.</summary>
    public bool likeYoyo;

    private readonly float multiplier;
    private readonly Action<Vector3>? onChange;
    private Vector3 startValue;
    private Vector3 current;
    private Vector3 target;
    private Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(Vector3.UnitX * current, Vector3.UnitX * target, duration, value => onChange?.Invoke(value.X)) { }

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        startValue = current;
        this.current = duration > 0 ? current : target;
        this.target = target;
        this.onChange = onChange;
        multiplier = Utils.CalcMultiplier(this.current, target, duration);
    }

    public DoSmoothInstruction OnComplete(Action? complete)
    {
        this.complete += complete;
        return this;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscale = true)
    {
        unscaledTime = unscale;
        return this;
    }

    /// <summary>Sets the number of runs in all. Negative means endless.</summary>
    public DoSmoothInstruction SetLoop(int loopCount, bool likeYoyo = false)
    {
        this.loopCount = loopCount > 0 ? loopCount - 1 : loopCount;
        this.likeYoyo = likeYoyo;
        return this;
    }

    /// <summary>Runs from the target to the start instead.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        startValue = current;
        return this;
    }

    public override bool MoveNext()
    {
        current = current.MoveTowards(target, multiplier * (unscaledTime ? Clock.RealDelta : Clock.Delta));
        onChange?.Invoke(current);
        if (Vector3.DistanceSquared(current, target) >= ArrivalSquared)
            return true;

        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        BeginNextRun();
        return true;
    }

    private void BeginNextRun()
    {
        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;

        if (loopCount > 0)
            loopCount--;
    }
}
