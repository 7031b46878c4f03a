namespace Forecourt.Content.Art.Sounds;

/// <summary>The seconds for which a sound swells, and those over which it then dies away to nothing.</summary>
public readonly record struct Envelope(float Attack, float Decay)
{
    public float Length => Attack + Decay;

    /// <summary>There at once, as when something is hit.</summary>
    public static Envelope Struck(float decay) => new(0.002f, decay);

    public float At(float time)
    {
        if (time < Attack)
            return time / Attack;

        // Falls much as a natural decay does, but reaches silence.
        float left = Math.Max(0, 1 - (time - Attack) / Decay);
        return left * left * left * left;
    }
}
