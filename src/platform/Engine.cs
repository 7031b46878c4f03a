namespace Forecourt.Platform;

/// <summary>One run of an application. All mutable state hangs off it, so a new engine is a clean start.</summary>
public sealed class Engine : IDisposable
{
    private static readonly AsyncLocal<Engine?> current = new();

    private int mainThread;
    private bool disposed;

    public Engine(Application application, Host host)
    {
        Application = application;
        Host = host;
        MakeCurrent();
    }

    /// <summary>The engine that static classes speak to. Threads and tasks inherit it from whoever starts them.</summary>
    public static Engine Current => current.Value ?? throw new InvalidOperationException("No engine is running.");

    public Application Application { get; }
    public Host Host { get; }
    public bool QuitRequested { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the caller is on the thread that runs the frames.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    internal RunSlots Slots { get; } = new();

    public void MakeCurrent()
    {
        current.Value = this;
        mainThread = Environment.CurrentManagedThreadId;
    }

    /// <summary>Loads the first scene, with the application's load hooks on either side of it.</summary>
    /// <exception cref="SaveUnavailableException">The data folder is in use, or its save is too new.</exception>
    public void Start()
    {
        MakeCurrent();
        SaveFolder.Open();
        Application.BeforeFirstScene.ForEach(Log.Guard);
        Stage.Open(Application.FirstScene);
        Application.AfterFirstScene.ForEach(Log.Guard);
    }

    public void RunFrame(double elapsedSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(elapsedSeconds);
        InputQueue.BeginFrame();
        UserInterface.ReadInput();
        Stage.AdvanceLoads();

        while (Clock.TryBeginPhysicsStep())
            RunPhysicsStep();
        Simulation.Current.Interpolate();

        Lifecycle.RunStarts();
        Lifecycle.Run(Callback.Frame);
        Scheduler.Resume(RoutinePhase.Frame);
        TweenRunner.Advance(late: false);
        Lifecycle.Run(Callback.Animate);
        Lifecycle.Run(Callback.LateFrame);
        TweenRunner.Advance(late: true);
        Scheduler.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.RunDestructions();
        AudioEngine.Advance();
        SaveFolder.Commit();
    }

    /// <summary>Tells the application that it went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Lifecycle.Broadcast(component => component.OnApplicationPause(paused));

        // No frame may follow, and the system may end a program that is in the background.
        SaveFolder.CommitAndWait();
    }

    public void SetFocus(bool focused)
    {
        MakeCurrent();
        HasFocus = focused;
        Lifecycle.Broadcast(component => component.OnApplicationFocus(focused));
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quits: tells the application, destroys every object and releases what the run holds.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        MakeCurrent();
        Lifecycle.Broadcast(component => component.OnApplicationQuit());
        Stage.CloseAll();
        Slots.Dispose();
        Host.Services.Dispose();
    }

    private static void RunPhysicsStep()
    {
        Lifecycle.RunStarts();
        Lifecycle.Run(Callback.PhysicsStep);
        Simulation.Current.Step();
        Scheduler.Resume(RoutinePhase.PhysicsStep);
    }
}
