/*
 * Draws the time left as a number and as an arc. The owner passes the elapsed time to Show, and
 * Paint works from what remains. The length must be above zero, because the arc is divided by it.
 */
namespace Forecourt.Providers.Ads;

/// <summary>The seconds left, within a ring that runs down.</summary>
internal sealed class Countdown : Element
{
    private const float Diameter = 44;
    private const float RingWidth = 3;

    private readonly float seconds;
    private readonly string[] digits;
    private float left;

    public Countdown(float seconds)
    {
        this.seconds = left = seconds;
        // Made once, so painting builds no strings. Two seconds need "0", "1" and "2".
        digits = [.. Enumerable.Range(0, (int)MathF.Ceiling(seconds) + 1).Select(digit => $"{digit}")];
        Size = new Vector2(Diameter);
    }

    public void Show(float passed) => left = Math.Max(0, seconds - passed);

    protected override void Paint(Painter painter)
    {
        painter.Disc(Box.Centre, Diameter / 2, Theme.Panel);
        painter.Arc(
            Box.Centre,
            Diameter / 2 - RingWidth,
            from: 0,
            sweep: 360 * left / seconds,
            Theme.Accent,
            RingWidth
        );
        // Rounded up: after 0.8 of 2 seconds, 1.2 are left, which reads "2" beside an arc of 216
        // degrees.
        painter.Text(digits[(int)MathF.Ceiling(left)], Box.Centre, Theme.BodySize, Theme.Text, Typeface.Bold);
    }
}
