/*
 * Runs the side effects of the rating dialogue's background while it is enabled. OnEnable starts
 * the fade, registers the view and plays the voice, and OnDisable undoes the last two in reverse
 * order.
 */
using QEX;

namespace RateMePlugin;

/// <summary>The dialogue's sheet: it darkens what is behind it, joins the window stack and starts the voice.</summary>
public sealed class PanelScript : Component, IOrderedView
{
    /// <summary>
    /// An alpha of about 0.39, reached from 0 in one second of unscaled time, so a changed time
    /// scale does not affect the fade.
    /// </summary>
    private const float Darkness = 100 / 255f;
    private const float DarkeningSeconds = 1;

    public int order = OrderedViewsManager.AboveTop;

    private Element background => Owner.Get<Element>();

    /// <summary>
    /// Hides by scale and not by switching the object off, which would run OnDisable, stop the
    /// voice and leave the view stack.
    /// </summary>
    public void OnVisibilityChanged(bool visible) => Owner.LocalScale = visible ? Vector3.One : Vector3.Zero;

    protected override void OnEnable()
    {
        Run(new DoSmoothInstruction(0, Darkness, DarkeningSeconds, Darken).SetUnscaleTime());
        OrderedViewsManager.AddView(this, order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisable()
    {
        RateMeModule.PlaySound(false);
        OrderedViewsManager.RemoveView(this);
    }

    private void Darken(float alpha) => background.Colour = background.Colour.WithAlpha(alpha);
}
