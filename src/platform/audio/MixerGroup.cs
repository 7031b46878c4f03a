namespace Forecourt.Platform.Audio;

/// <summary>One volume for all the sources that are sent through it.</summary>
public sealed class MixerGroup(string name)
{
    public string Name { get; } = name;
    public float Volume { get; set; } = 1;
}
