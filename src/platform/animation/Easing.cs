namespace Forecourt.Platform.Animation;

public static class Easing
{
    // Peaks a tenth beyond the end.
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered after a share of the time.</summary>
    public static float At(this Ease ease, float progress)
    {
        float left = 1 - progress;
        return ease switch
        {
            Ease.Out => 1 - left * left,
            Ease.InOut => Maths.SmoothStep(0, 1, progress),
            Ease.OutBack => 1 - left * left * (left - Overshoot * progress),
            _ => progress,
        };
    }
}
