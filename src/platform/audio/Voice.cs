namespace Forecourt.Platform.Audio;

/// <summary>A clip on its way through the mixer. The game's thread steers it while the output's reads it.</summary>
internal sealed class Voice(AudioClip clip, double startTime)
{
    // A jump in volume clicks, so the whole range takes 5 ms.
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private volatile float wantedGain;
    private volatile float pitch;
    private volatile bool loops;
    private volatile bool cut;
    private double position = startTime * clip.SampleRate;
    private float? lastGain;

    public void Steer(float gain, float newPitch, bool loop)
    {
        wantedGain = float.IsFinite(gain) ? gain : 0;
        loops = loop;
        pitch = newPitch;
    }

    public void Cut() => cut = true;

    /// <summary>Adds the next stretch to the output, and answers whether there is more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        double step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        if (!clip.IsRendered || (step == 0 && lastGain is null))
            return !cut;

        bool ending = cut;
        float wanted = ending ? 0 : wantedGain;
        float gain = lastGain ?? wanted;
        var samples = clip.StoredSamples;
        foreach (ref float mixed in output)
        {
            if (position >= samples.Length && !loops)
                return false;
            if (position >= samples.Length)
                position %= samples.Length;

            gain = Maths.MoveTowards(gain, wanted, GainStep);
            mixed += gain * Read(samples);
            position += step;
        }
        lastGain = gain;
        return !ending || gain > 0;
    }

    private float Read(ReadOnlySpan<short> samples)
    {
        int index = (int)position;
        float next =
            index + 1 < samples.Length ? samples[index + 1]
            : loops ? samples[0]
            : 0;
        return float.Lerp(samples[index], next, (float)(position - index)) / AudioClip.Full;
    }
}
