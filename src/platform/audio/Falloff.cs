namespace Forecourt.Platform.Audio;

/// <summary>A sound is at full volume within <paramref name="Near"/> metres and gone at <paramref name="Far"/>.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    public float At(float distance)
    {
        float closeness = 1 - Maths.Progress(Near, Far, distance);
        return closeness * closeness;
    }
}
