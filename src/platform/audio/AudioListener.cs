namespace Forecourt.Platform.Audio;

/// <summary>The player's ears, which are wherever the main camera is: the master volume and pause.</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => Run.Volume;
        set => Run.Volume = Maths.Clamp01(value);
    }

    /// <summary>Holds every source where it is, except those that ignore it.</summary>
    public static bool IsPaused
    {
        get => Run.IsPaused;
        set => Run.IsPaused = value;
    }

    private static State Run => PerRun<State>.Value;

    private sealed class State
    {
        public float Volume = 1;
        public bool IsPaused;
    }
}
