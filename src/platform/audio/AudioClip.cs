namespace Forecourt.Platform.Audio;

/// <summary>
/// A mono sound. It never changes, so runs and threads may share it. Its samples are kept in 16 bits, which no ear can
/// tell from more and which halves what a long piece of music holds on to.
/// </summary>
public sealed class AudioClip
{
    private const float LongClipSeconds = 5;

    /// <summary>What a sample of 1 is stored as.</summary>
    internal const float Full = -short.MinValue;

    private readonly Lazy<short[]> samples;

    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate = Mixer.SampleRate)
        : this(name, samples.Length, sampleRate, new Lazy<short[]>(Stored(samples))) { }

    private AudioClip(string name, int sampleCount, int sampleRate, Lazy<short[]> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        Length = (float)sampleCount / sampleRate;
        this.samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal ReadOnlySpan<short> StoredSamples => samples.Value;

    internal bool IsRendered => samples.IsValueCreated;

    /// <summary>A clip whose samples are filled in when it is first heard, which in a headless run is never.</summary>
    public static AudioClip Rendered(string name, float seconds, Action<float[]> render)
    {
        int count = (int)MathF.Round(seconds * Mixer.SampleRate);
        return new AudioClip(name, count, Mixer.SampleRate, new Lazy<short[]>(Render));

        short[] Render()
        {
            float[] rendered = new float[count];
            render(rendered);
            return Stored(rendered);
        }
    }

    /// <summary>A copy of the samples, from -1 to 1.</summary>
    public float[] ReadSamples() => [.. samples.Value.Select(sample => sample / Full)];

    public override string ToString() => Name;

    /// <summary>Has the samples made. A long clip is made on another thread, and heard when it is ready.</summary>
    internal void Render()
    {
        if (Length < LongClipSeconds)
            _ = samples.Value;
        else if (!IsRendered)
            _ = Task.Run(() => Log.Guard(() => _ = samples.Value));
    }

    private static short[] Stored(ReadOnlySpan<float> samples)
    {
        short[] stored = new short[samples.Length];
        for (int index = 0; index < stored.Length; index++)
            stored[index] = (short)Math.Clamp(MathF.Round(samples[index] * Full), short.MinValue, short.MaxValue);
        return stored;
    }
}
