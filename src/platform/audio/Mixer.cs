namespace Forecourt.Platform.Audio;

/// <summary>Adds up what the run plays, for an output to pull from any thread. A headless run has none.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    // Up to here the sum passes unchanged; above, it is bent so that it never leaves the range.
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    private Mixer() { }

    /// <summary>The mixer of the running engine. Whoever opens it must keep pulling.</summary>
    public static Mixer Open() => AudioEngine.Mixer ??= new Mixer();

    /// <summary>Fills the buffer with the next mono samples, from -1 to 1.</summary>
    public void Pull(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int index = voices.Count - 1; index >= 0; index--)
            {
                if (!voices[index].MixInto(output))
                    voices.RemoveAt(index);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal Voice Add(AudioClip clip, double startTime)
    {
        clip.Render();
        var voice = new Voice(clip, startTime);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
