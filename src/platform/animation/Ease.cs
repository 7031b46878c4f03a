namespace Forecourt.Platform.Animation;

/// <summary>How a tween's speed changes along its way.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts fast and settles.</summary>
    Out,
    InOut,

    /// <summary>Runs a little past the end and comes back.</summary>
    OutBack,
}
