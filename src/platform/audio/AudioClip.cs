namespace Forecourt.Platform.Audio;

/// <summary>A mono sound. It never changes, so runs and threads may share it.</summary>
public sealed class AudioClip
{
    private const float LongClipSeconds = 5;

    private readonly Lazy<float[]> samples;

    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate = Mixer.SampleRate)
        : this(name, samples.Length, sampleRate, new Lazy<float[]>(samples.ToArray())) { }

    private AudioClip(string name, int sampleCount, int sampleRate, Lazy<float[]> samples)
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

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsRendered => samples.IsValueCreated;

    /// <summary>A clip whose samples are filled in when it is first heard, which in a headless run is never.</summary>
    public static AudioClip Rendered(string name, float seconds, Action<float[]> render)
    {
        int count = (int)MathF.Round(seconds * Mixer.SampleRate);
        return new AudioClip(name, count, Mixer.SampleRate, new Lazy<float[]>(Render));

        float[] Render()
        {
            float[] rendered = new float[count];
            render(rendered);
            return rendered;
        }
    }

    public override string ToString() => Name;

    /// <summary>Has the samples made. A long clip is made on another thread, and heard when it is ready.</summary>
    internal void Render()
    {
        if (Length < LongClipSeconds)
            _ = samples.Value;
        else if (!IsRendered)
            _ = Task.Run(() => Log.Guard(() => _ = samples.Value));
    }
}
