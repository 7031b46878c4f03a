namespace Forecourt.Platform.Animation;

/// <summary>One thing that an animator can be doing. Without a sampler it leaves every channel at 0.</summary>
public sealed record AnimationState(string Name, AnimationState.Sampler? Sample = null)
{
    /// <summary>Writes the channels, which start at 0, for a time in seconds since the state began.</summary>
    public delegate void Sampler(float time, Animator animator, Span<float> channels);

    /// <summary>The seconds after which the animator goes back to rest. By default the state has no end.</summary>
    public float Length { get; init; } = float.PositiveInfinity;

    /// <summary>The flag that chooses this state in place of rest.</summary>
    public string? While { get; init; }

    /// <summary>The seconds over which the state takes over from the one before.</summary>
    public float Fade { get; init; }

    /// <summary>What to call, and when; in order of time.</summary>
    public (float Time, Action Call)[] Events { get; init; } = [];
}
