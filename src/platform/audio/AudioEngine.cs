namespace Forecourt.Platform.Audio;

/// <summary>Moves everything that plays on by a frame, and passes the frame's changes to the mixer.</summary>
internal static class AudioEngine
{
    public static Mixer? Mixer
    {
        get => Run.Mixer;
        set => Run.Mixer = value;
    }

    private static State Run => PerRun<State>.Value;

    public static void Add(Playback playback) => Run.Playbacks.Add(playback);

    public static void Advance()
    {
        var run = Run;
        foreach (var playback in run.Playbacks)
            playback.Advance(run.Mixer);
        run.Playbacks.RemoveAll(static playback => playback.IsOver);
    }

    private sealed class State
    {
        public readonly List<Playback> Playbacks = [];
        public Mixer? Mixer;
    }
}
