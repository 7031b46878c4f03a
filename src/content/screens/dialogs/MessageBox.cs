/*
 * Lays out a message box with its optional pieces hidden, and passes them to a WarningPanel
 * through WarningPanelParts. The window is built first, as its builders give out the pieces that
 * the parts refer to. The two painters supply the progress ring and a crossed-out wireless icon.
 */
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The template of the message box.</summary>
public static class MessageBox
{
    private const float RingWidth = 5;

    public static Sprite NoConnection { get; } = new(PaintNoConnection);

    public static SceneObject Build()
    {
        var window = Blocker(
            Panel(
                    Icon(Icons.Information, 72).Aligned(Align.Centre).Hidden().As(out var image),
                    Painted(PaintRing).Sized(48, 48).Aligned(Align.Centre).Hidden().As(out var ring),
                    Title("").Centred().Hidden().As(out var title),
                    Label(out var message).Font(18).Centred().Padded(0, 6).Hidden(),
                    Toggle(Label(out var toggleText)).Hidden().As(out var toggle),
                    Row(
                        Button(Term("MessageBoxCancel")).WithKey(Key.Escape).Hidden().As(out var cancel),
                        Button(Term("MessageBoxAccept")).Primary().WithKey(Key.Enter).Hidden().As(out var accept)
                    )
                )
                .Coloured(Theme.Panel.WithAlpha(1))
                .Padded(28, 24)
                .Spaced(16)
                .Width(460)
                .As(out var panel)
        );
        // PaintRing draws a full circle; the radial style lets the image's fill show part of it.
        ring.FillStyle = FillStyle.Radial;

        var parts = new WarningPanelParts
        {
            animator = window.Owner.Add(new WindowAnimator(window, panel)),
            panel = panel,
            tigle_text = title,
            warning_text = message,
            toggle = toggle,
            toggle_text = toggleText,
            image = image,
            process_indicator = ring,
            accept_button = accept,
            cancel_button = cancel,
        };
        return window.Named(WarningPanel.TemplateName).With(new WarningPanel { parts = parts }).Owner;
    }

    /// <summary>
    /// The stroke is centred on its radius, so half its width comes off: at 48 the radius is 21.5
    /// and the outer edge just reaches 24.
    /// </summary>
    private static void PaintRing(Painter painter, Vector2 size) =>
        painter.Arc(size / 2, (size.X - RingWidth) / 2, from: 0, sweep: 360, Theme.Accent, RingWidth);

    private static void PaintNoConnection(Painter painter, Vector2 size)
    {
        Icons.Wireless.Paint(painter, size);
        var (from, to) = (size * new Vector2(0.15f, 0.05f), size * new Vector2(0.85f, 0.95f));
        // A wider stroke in the window's own opaque colour goes under the red one and looks like a
        // gap cut in the icon. At a height of 72 it is 14.4 against 6.5. It must match the colour
        // that Build gives the panel.
        painter.Line(from, to, Theme.Panel.WithAlpha(1), size.Y / 5);
        painter.Line(from, to, Theme.Danger, size.Y / 11);
    }
}
