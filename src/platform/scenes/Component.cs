namespace Forecourt.Platform.Scenes;

/// <summary>A piece of behaviour or data on a scene object. What a callback throws is logged; the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool awake;
    private bool finished;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object in play, and so gets its callbacks.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !finished && owner is not { IsAlive: false };

    internal bool HasStarted { get; private set; }

    /// <summary>The callback lists that hold the component. It leaves them lazily.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the object leaves play or the component is destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAlive || !Owner.InPlay)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static known => !known.IsRunning);
        routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Calls an action once a wait is over, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(WaitThenCall());

        IEnumerator<Wait> WaitThenCall()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops the routine of this component that runs these steps, if there is one.</summary>
    public void Stop(IEnumerator<Wait> steps) => routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopRoutines()
    {
        for (int index = 0; index < routines?.Count; index++)
            routines[index].Stop();
    }

    /// <summary>Takes the component off its object at the end of the frame in which the delay is over.</summary>
    public void Remove(float delay = 0) =>
        Lifecycle.DestroyLater(
            () =>
            {
                Finish();
                Owner.Remove(this);
            },
            delay
        );

    /// <summary>Once, when the object first comes into play, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics callback. By then everything built with it has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    private protected virtual void OnAnimate() { }

    /// <summary>A child has joined the object, left it for another or changed its place.</summary>
    internal virtual void OnChildrenRearranged() { }

    internal static Callback CallbacksOf(Component component) =>
        (Overrides(component.OnPhysicsStep) ? Callback.PhysicsStep : 0)
        | (Overrides(component.OnFrame) ? Callback.Frame : 0)
        | (Overrides(component.OnAnimate) ? Callback.Animate : 0)
        | (Overrides(component.OnLateFrame) ? Callback.LateFrame : 0);

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} has an object.");

    /// <summary>Catches up with the switches. A callback may flip them again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (!awake && !finished && owner is { InPlay: true })
        {
            awake = true;
            Log.Guard(this, static component => component.OnWake());
        }

        bool inPlay = !finished && owner is { InPlay: true };
        if (!inPlay)
            StopRoutines();
        if (IsRunning == (inPlay && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
            Log.Guard(this, static component => component.OnDisable());
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Call(Callback callback)
    {
        try
        {
            if (callback == Callback.Frame)
                OnFrame();
            else if (callback == Callback.PhysicsStep)
                OnPhysicsStep();
            else if (callback == Callback.Animate)
                OnAnimate();
            else
                OnLateFrame();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal void Finish()
    {
        if (finished)
            return;

        finished = true;
        Refresh();
        if (awake)
            Log.Guard(this, static component => component.OnDestroy());
    }

    private static bool Overrides(Action callback) => callback.Method.DeclaringType != typeof(Component);
}
