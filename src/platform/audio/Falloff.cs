namespace Forecourt.Platform.Audio;

/// <summary>The metres within which a sound is at full volume, and those at which it is gone.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    public float At(float distance)
    {
        float closeness = 1 - Maths.Progress(Near, Far, distance);
        return closeness * closeness;
    }
}
