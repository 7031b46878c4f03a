namespace QEX.Initialize;

/// <summary>Holds the running tweens, those on real time too, for as long as the global pause lasts.</summary>
public static class TweenInit
{
    private static List<Tween> pausedTweens => PerRun<State>.Value.pausedTweens;

    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(TweenInit));
        PauseManager.OnPause += OnPause;
    }

    private static void OnPause(bool paused)
    {
        if (paused)
        {
            pausedTweens.AddRange(Tweens.PauseAll());
            return;
        }

        foreach (var tween in pausedTweens)
            tween.Play();
        pausedTweens.Clear();
    }

    private sealed class State
    {
        public readonly List<Tween> pausedTweens = [];
    }
}
