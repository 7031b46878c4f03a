namespace Forecourt.Platform.Animation;

/// <summary>
/// A change that runs over time; see <see cref="Tweens"/> for making one. It runs from the moment it is made, also
/// while its target is out of play, and ends quietly when the target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly SceneObject target;
    private Ease ease;
    private float delay;
    private int rounds = 1;
    private bool yoyo;
    private bool inRealTime;
    private Action? onComplete;
    private double elapsed;
    private int round;
    private bool begun;
    private bool ended;

    private protected Tween(SceneObject target, float duration, Ease ease)
    {
        this.target = target;
        this.ease = ease;
        Duration = Math.Max(0, duration);
        TweenRunner.Add(this);
    }

    /// <summary>False once the tween has completed, been killed or lost its target.</summary>
    public bool IsActive => !ended && target.IsAlive;

    public bool IsPaused { get; private set; }

    /// <summary>What a routine yields to go on when the tween is over.</summary>
    public Wait UntilOver => Wait.Until(() => !IsActive);

    internal bool IsLate { get; private set; }

    /// <summary>Whether a sequence drives the tween in place of the clock.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>The delay and all rounds together.</summary>
    internal float Length => rounds == Forever ? float.PositiveInfinity : delay + Duration * rounds;

    /// <summary>The length of one round.</summary>
    private protected float Duration { get; set; }

    private bool RunsBackwards => yoyo && round % 2 == 1;

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs several rounds, each from the start or, as a yoyo, every second one backwards.</summary>
    public Tween Looped(int times = Forever, bool asYoyo = false)
    {
        (rounds, yoyo) = (times < 0 ? Forever : Math.Max(1, times), asYoyo);
        return this;
    }

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Moves after the late callbacks, and so has the last word in a frame.</summary>
    public Tween Late()
    {
        IsLate = true;
        return this;
    }

    /// <summary>Adds a call for when the tween has run to its end. One that is killed never completes.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Ends the tween where it stands.</summary>
    public void Kill() => ended = true;

    /// <summary>Puts back what the tween has changed, and ends it.</summary>
    public void Undo()
    {
        if (IsActive && begun)
            Show(0);
        Kill();
    }

    internal void Advance()
    {
        float step = inRealTime ? Clock.RealDelta : Clock.Delta;
        if (step == 0)
            return;

        Seek(elapsed + step);
        if (elapsed >= Length)
            Kill();
    }

    /// <summary>Shows the tween at a time since it was started, which may lie before the one last shown.</summary>
    internal void Seek(double time)
    {
        bool wasOver = begun && elapsed >= Length;
        bool isOver = time >= Length;
        bool staysAhead = time < delay && (!begun || elapsed < delay);
        elapsed = time;
        if (!IsActive || staysAhead || (wasOver && isOver))
            return;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        double done = isOver ? rounds : Math.Max(0, time - delay) / Math.Max(Duration, float.Epsilon);
        EnterRound(isOver ? rounds - 1 : (int)done);
        float progress = (float)(done - round);
        Show(ease.At(RunsBackwards ? 1 - progress : progress));
        if (isOver && IsActive)
            onComplete?.Invoke();
    }

    /// <summary>Once, when the delay is over: the moment to read the values to start from.</summary>
    private protected abstract void Begin();

    /// <summary>Sets the values for a share of the way, which an ease may take past 1.</summary>
    private protected abstract void Show(float progress);

    // No frame falls exactly on the end of a round, but a sequence must pass through it.
    private void EnterRound(int next)
    {
        if (next > round)
        {
            Show(RunsBackwards ? 0 : 1);
            if (!yoyo)
                Show(0);
        }
        round = next;
    }
}
