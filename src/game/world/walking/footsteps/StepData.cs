namespace Ambler;

/// <summary>The sounds of a step on some kinds of ground.</summary>
public sealed class StepData(string name, IReadOnlyList<Surface> textures, IReadOnlyList<AudioClip> stepSFX)
{
    public const string Folder = "StepsData/";

    private int previousStepIndex;

    public string Name => name;
    public IReadOnlyList<Surface> GetTextures => textures;
    public IReadOnlySet<Surface> TextureHashSet { get; } = textures.ToHashSet();

    /// <summary>A random clip, other than the last where there is a choice.</summary>
    public AudioClip? NextClip()
    {
        if (stepSFX.Count == 0)
            return null;

        if (stepSFX.Count > 1)
            previousStepIndex = (previousStepIndex + Dice.Roll(1, stepSFX.Count)) % stepSFX.Count;
        return stepSFX[previousStepIndex];
    }

    /// <summary>Logs an error for each other set of the folder that claims one of the same grounds.</summary>
    public void Validate()
    {
        foreach (var other in Resources.NamesIn(Folder).Select(other => Resources.Get<StepData>(Folder + other)))
        {
            if (other != this && TextureHashSet.Overlaps(other.GetTextures))
                Log.Error($"In ({Name} => {other.Name}) repeating textures");
        }
    }
}
