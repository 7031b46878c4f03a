/*
 * Paints a gauge in two layers, a fixed face and a needle that the caller turns. Angles count from
 * the needle's rest, and At converts them into points by taking off half the sweep, which puts the
 * middle of the scale straight up. The marks, their numbers and the needle go through At, and the
 * coloured bands take off the same half, so they all agree.
 */
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>A round gauge with a needle. Its angles are degrees, clockwise from the needle's rest.</summary>
/// <param name="Step">What each numbered mark adds to the one before.</param>
internal sealed record Dial(int Marks, int Step, float Sweep)
{
    private const float Radius = 92;
    private const float Rim = Radius - 9;
    private const int TicksToEachMark = 4;

    /// <summary>
    /// Both limits are angles, not readings, so the caller converts them first. Null leaves the
    /// band out.
    /// </summary>
    public float? GreenFrom { get; init; }
    public float? RedFrom { get; init; }

    private static Vector2 Centre => new(Radius);

    /// <param name="readOut">Goes under the hub.</param>
    /// <param name="needle">To be rolled by the angle that it should show.</param>
    public Element Build(Label readOut, out SceneObject needle)
    {
        // The needle's element covers the whole dial, which puts its middle on the hub, so that
        // rolling it swings the needle about the hub.
        var pointer = Painted(PaintNeedle).Pin(Anchors.Whole);
        needle = pointer.Owner;
        return Stack(Painted(PaintFace).Pin(Anchors.Whole), readOut.Sized(64, 42).Pin(Anchors.Bottom, y: 10), pointer)
            .Sized(2 * Radius, 2 * Radius)
            .Floating(Theme.Round);
    }

    /// <summary>
    /// With a sweep of 280, angle 0 points 140 degrees left of straight up and angle 140 points
    /// straight up. The cosine is negated because y grows downwards.
    /// </summary>
    private Vector2 At(float angle, float reach) =>
        Centre + new Vector2(Maths.Sin(angle - Sweep / 2), -Maths.Cos(angle - Sweep / 2)) * reach;

    private void PaintFace(Painter painter, Vector2 size)
    {
        // The order matters: each band runs on to the end of the sweep, so red has to be painted
        // over the tail of green.
        PaintBand(painter, 0, Theme.Edge);
        PaintBand(painter, GreenFrom, Theme.Money);
        PaintBand(painter, RedFrom, Theme.Danger);
        for (int tick = 0; tick <= Marks * TicksToEachMark; tick++)
        {
            float angle = Sweep * tick / (Marks * TicksToEachMark);
            // Tick 9 gives mark 2 and part 1, a short grey line; tick 12 gives mark 3 and part 0,
            // a long one with a number, 120 when Step is 40.
            var (mark, part) = Math.DivRem(tick, TicksToEachMark);
            painter.Line(
                At(angle, Rim - 7),
                At(angle, Rim - (part == 0 ? 14 : 10)),
                part == 0 ? Theme.Text : Theme.Muted,
                part == 0 ? 2 : 1
            );
            if (part == 0)
                painter.Text(Numerals.Of(mark * Step), At(angle, Rim - 27), Step == 1 ? 15 : 11, Theme.Text);
        }
    }

    private void PaintBand(Painter painter, float? from, Colour colour)
    {
        if (from is { } start)
            painter.Arc(Centre, Rim, start - Sweep / 2, Sweep - start, colour, 6);
    }

    private void PaintNeedle(Painter painter, Vector2 size)
    {
        // The negative reach carries the tail 12 past the hub, on the side away from the tip.
        painter.Line(At(0, -12), At(0, Rim - 8), Theme.Accent, 3.5f);
        painter.Disc(Centre, 8, Theme.Text);
        painter.Disc(Centre, 3.5f, Theme.Ink);
    }
}
