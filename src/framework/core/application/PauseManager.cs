using QEX.ADS.Core;

namespace QEX;

/// <summary>The global pause: time stands still and all sound is held.</summary>
public static class PauseManager
{
    public static event Action<bool> OnPause
    {
        add => Run.pauseEvent += value;
        remove => Run.pauseEvent -= value;
    }

    private static State Run => PerRun<State>.Value;

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnDevicePause;
    }

    public static bool IsPaused() => Run.pauseState;

    /// <summary>The game's own pause. While it holds, coming back from the background does not lift it.</summary>
    public static void SetPause(bool pause)
    {
        if (pause == Run.allowAppPause)
        {
            Run.allowAppPause = !pause;
            QEXDebug.SceneLoader.Log(pause ? "App pause locked" : "App pause unlocked");
        }
        ApplyPauseState(pause);
    }

    public static void TogglePause() => SetPause(!IsPaused());

    private static void OnDevicePause(bool appPause)
    {
        if (!Run.allowAppPause || AdsInterop.isFullscreenAdVisible)
            return;

        QEXDebug.SceneLoader.Log($"App pause changed to {appPause} by a device event");
        ApplyPauseState(appPause);
    }

    private static void ApplyPauseState(bool newState)
    {
        if (newState == Run.pauseState)
            return;

        Run.pauseState = newState;
        Clock.Scale = newState ? 0 : 1;
        AudioListener.IsPaused = newState;
        if (newState)
            CoroutineHandler.Start(UpdateTimeScale());
        Run.pauseEvent.Invoke(newState);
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
        public SafeEvent<Action<bool>> pauseEvent = new();
        public bool pauseState;
        public bool allowAppPause = true;
    }
}
