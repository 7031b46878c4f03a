namespace Forecourt.Platform.Audio;

/// <summary>
/// One playing of a clip as the game sees it. It follows the engine's real time and not the sound card's, so a run
/// goes the same with or without one. What is heard is its <see cref="Voice"/>.
/// </summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float start, float volume, bool mayLoop)
{
    private Voice? voice;
    private bool started;

    public AudioClip Clip => clip;
    public double Time { get; private set; } = start;
    public bool IsOver { get; private set; }

    /// <summary>Ends it early. One that is over is left alone, for its voice may be a moment behind.</summary>
    public void Cut()
    {
        if (!IsOver)
            voice?.Cut();
        IsOver = true;
    }

    public void Advance(Mixer? mixer)
    {
        if (IsOver)
            return;

        bool loops = mayLoop && source.Loop;
        bool held = source.IsHeld;
        float pitch = float.IsFinite(source.Pitch) ? Math.Max(0, source.Pitch) : 0;
        if (started && !held)
            Time += Clock.RealDelta * pitch;
        started = true;
        if (loops)
            Time %= clip.Length;
        IsOver = Time >= clip.Length;

        if (!IsOver)
            voice ??= mixer?.Add(clip, Time);
        voice?.Steer(held || pitch == 0 ? 0 : source.Gain * volume * AudioListener.Volume, held ? 0 : pitch, loops);
    }
}
