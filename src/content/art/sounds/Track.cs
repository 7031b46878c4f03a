namespace Forecourt.Content.Art.Sounds;

/// <summary>
/// The samples of a clip in the making, onto which tones and noises are laid. Times are in seconds and pitches in
/// hertz. What runs over the end comes round to the start, so a loop has no seam.
/// </summary>
public sealed class Track
{
    private const float SampleSeconds = 1f / Mixer.SampleRate;

    private readonly float[] samples;

    private Track(float[] samples, int seed)
    {
        this.samples = samples;
        Random = new Random(seed);
    }

    public Random Random { get; }

    /// <summary>A clip that is composed when it is first heard, and scaled to the given peak.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Track> compose, int seed = 0) =>
        AudioClip.Rendered(
            name,
            seconds,
            samples =>
            {
                var track = new Track(samples, seed);
                compose(track);
                track.Normalise(peak);
            }
        );

    public void Tone(float at, float pitch, float level, Envelope envelope) => Glide(at, pitch, pitch, level, envelope);

    /// <summary>A tone that slides from one pitch to another.</summary>
    public void Glide(float at, float from, float to, float level, Envelope envelope)
    {
        int start = IndexOf(at);
        int count = IndexOf(envelope.Length);
        double turns = 0;
        for (int index = 0; index < count; index++)
        {
            turns += float.Lerp(from, to, (float)index / count) * SampleSeconds;
            turns -= Math.Floor(turns);
            Add(start + index, level * envelope.At(index * SampleSeconds) * MathF.Sin(MathF.Tau * (float)turns));
        }
    }

    /// <summary>A tone with overtones at multiples of its pitch, each fainter and shorter than the last.</summary>
    public void Ring(
        float at,
        float pitch,
        ReadOnlySpan<float> overtones,
        float brightness,
        float level,
        Envelope envelope
    )
    {
        Tone(at, pitch, level, envelope);
        foreach (float overtone in overtones)
        {
            level *= brightness;
            envelope = envelope with { Decay = envelope.Decay * 0.65f };
            Tone(at, pitch * overtone, level, envelope);
        }
    }

    /// <summary>Noise around a pitch of up to 7 kHz: a hiss at a focus of 1, nearly a whistle at 10.</summary>
    public void Noise(float at, float pitch, float focus, float level, Envelope envelope)
    {
        int start = IndexOf(at);
        float rate = 2 * float.SinPi(pitch * SampleSeconds);
        float low = 0;
        float band = 0;
        for (int index = 0; index < IndexOf(envelope.Length); index++)
        {
            low += rate * band;
            band += rate * (Random.Between(-1, 1) - low - band / focus);
            Add(start + index, level * envelope.At(index * SampleSeconds) * band);
        }
    }

    /// <summary>Lays a fainter, later copy of everything so far over the track.</summary>
    public void Echo(float delay, float level)
    {
        float[] dry = [.. samples];
        int start = IndexOf(delay);
        for (int index = 0; index < dry.Length; index++)
            Add(start + index, level * dry[index]);
    }

    private static int IndexOf(float seconds) => (int)(seconds * Mixer.SampleRate);

    private void Add(int index, float sample) => samples[index % samples.Length] += sample;

    private void Normalise(float peak)
    {
        float scale = peak / samples.Max(MathF.Abs);
        foreach (ref float sample in samples.AsSpan())
            sample *= scale;
    }
}
