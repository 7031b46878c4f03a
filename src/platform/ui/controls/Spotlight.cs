namespace Forecourt.Platform.Ui;

/// <summary>Dims and blocks all that lies behind it, but for one element, which it rings.</summary>
public sealed class Spotlight : Element
{
    private const float Clearance = 6;
    private const float RingWidth = 3;

    public Spotlight() => BlocksPointer = true;

    public Element? Target { get; set; }

    /// <summary>How much of the colour's darkness shows, from 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    protected override bool Covers(Vector2 point) => Target is null || !PlaceOf(Target).Contains(point);

    protected override void Paint(Painter painter)
    {
        var shade = Colour.WithAlpha(Colour.A * Strength);
        if (Target is null)
        {
            painter.Fill(Box, shade);
            return;
        }

        // The shade is an outline of the hole, so wide that it reaches every corner.
        var hole = PlaceOf(Target).Grown(Clearance);
        float radius = Math.Min(Target.Radius + Clearance, Math.Min(hole.Size.X, hole.Size.Y) / 2);
        float reach = Box.Size.Length();
        painter.Outline(hole.Grown(reach), shade, reach, radius + reach);
        painter.Outline(hole.Grown(1), Theme.Accent, RingWidth, radius + 1);
    }

    private Rect PlaceOf(Element element)
    {
        var pixels = element.ScreenRect;
        return Rect.Between(ToLocal(pixels.Position), ToLocal(pixels.End));
    }
}
