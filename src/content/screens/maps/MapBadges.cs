using SkiaSharp;

namespace Forecourt.Content.Screens;

/// <summary>What stands for things on the maps. Each is printed once, so that drawing it is one textured square.</summary>
internal static class MapBadges
{
    private const int Pixels = 96;

    private static readonly Vector2 middle = new(Pixels / 2f);

    public static Sprite Player { get; } = Printed(PaintArrow);
    public static Sprite ParkedCar { get; } = Round(Icons.Car, Theme.Text, Theme.Ink);
    public static Sprite CarOnSale { get; } = Round(Icons.Car, Theme.Money, Theme.Ink);
    public static Sprite Destination { get; } = Round(Icons.Marker, Theme.Danger, Colour.White);
    public static Sprite BusStop { get; } = Badge(Icons.Bus, Theme.Information, Theme.Ink, radius: 24);

    public static Sprite Round(Sprite icon, Colour colour, Colour ink) => Badge(icon, colour, ink, Theme.Round);

    private static Sprite Badge(Sprite icon, Colour colour, Colour ink, float radius) =>
        Printed(painter =>
        {
            const float Rim = 7;
            var whole = new Rect(0, 0, Pixels, Pixels);
            painter.Fill(whole.Grown(-1), Theme.Ink, radius);
            painter.Fill(whole.Grown(-Rim), colour, radius - Rim);

            var glyph = new Vector2(54, 48);
            painter.Save(Matrix3x2.CreateTranslation(middle - glyph / 2));
            icon.Tinted(ink).Paint(painter, glyph);
            painter.Restore();
        });

    /// <summary>
    /// A long, narrow arrow about the middle: its tip reaches well past its back corners, so that it reads the right way
    /// round at any heading, even at the size of the minimap.
    /// </summary>
    private static void PaintArrow(Painter painter)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([new(48, 7), new(67, 70), new(48, 58), new(29, 70)], close: true);
        using var arrow = outline.Detach();
        painter.Disc(middle, middle.X - 1, Colour.White.WithAlpha(0.18f));
        painter.Surface.DrawPath(arrow, painter.Pen(Theme.Ink, 13));
        painter.Surface.DrawPath(arrow, painter.Brush(Colour.White));
    }

    private static Sprite Printed(Action<Painter> paint)
    {
        var image = new Lazy<SKImage>(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888));
            using var painter = new Painter(surface.Canvas);
            paint(painter);
            return surface.Snapshot();
        });
        return new Sprite((painter, size) => painter.Picture(image.Value, new Rect(Vector2.Zero, size)));
    }
}
