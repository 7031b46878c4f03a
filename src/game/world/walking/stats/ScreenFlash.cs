namespace Ambler.PlayerStats;

/// <summary>Flashes its element, which is otherwise unseen.</summary>
public sealed class ScreenFlash : Component
{
    private const float Seconds = 0.6f;

    private Tween? fading;

    /// <summary>Does nothing while the last flash is still fading.</summary>
    public void Play()
    {
        if (fading is not { IsActive: true })
            fading = Owner.Animate(1, 0, Seconds, Show);
    }

    protected override void OnWake() => Show(0);

    private void Show(float opacity) => Owner.Get<Element>().Opacity = opacity;
}
