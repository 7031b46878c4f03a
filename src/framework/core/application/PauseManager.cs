using QEX.ADS.Core;

namespace QEX;

/// <summary>The global pause: time stands still and all sound is held.</summary>
public static class PauseManager
{
    public static event Action<bool> OnPause
    {
        add => Run.PauseEvent += value;
        remove => Run.PauseEvent -= value;
    }

    private static State Run => PerRun<State>.Value;

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnDevicePause;
    }

    public static bool IsPaused() => Run.PauseState;

    /// <summary>The game's own pause. While it holds, coming back from the background does not lift it.</summary>
    public static void SetPause(bool pause)
    {
        if (pause == Run.AllowAppPause)
        {
            Run.AllowAppPause = !pause;
            QEXDebug.SceneLoader.Log(pause ? "App pause locked" : "App pause unlocked");
        }
        ApplyPauseState(pause);
    }

    public static void TogglePause() => SetPause(!IsPaused());

    private static void OnDevicePause(bool appPause)
    {
        if (!Run.AllowAppPause || AdsInterop.isFullscreenAdVisible)
            return;

        QEXDebug.SceneLoader.Log($"App pause changed to {appPause} by a device event");
        ApplyPauseState(appPause);
    }

    private static void ApplyPauseState(bool newState)
    {
        if (newState == Run.PauseState)
            return;

        Run.PauseState = newState;
        Clock.Scale = newState ? 0 : 1;
        AudioListener.IsPaused = newState;
        if (newState)
            CoroutineHandler.Start(UpdateTimeScale());
        Run.PauseEvent.Invoke(newState);
    }

    // A physics step during the pause means that someone else has set the time scale.
    private static IEnumerator<Wait> UpdateTimeScale()
    {
        while (IsPaused())
        {
            Clock.Scale = 0;
            yield return Wait.PhysicsStep;
        }
    }

    private sealed class State
    {
        public SafeEvent<Action<bool>> PauseEvent = new();
        public bool PauseState;
        public bool AllowAppPause = true;
    }
}
