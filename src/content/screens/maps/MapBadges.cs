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
    /// A drop, round at the back and sharp ahead: with only one end that could be a tip, it reads the right way round at
    /// any heading, even at the size of the minimap. The middle of its round back is the place that it marks.
    /// </summary>
    private static void PaintArrow(Painter painter)
    {
        const float Radius = 18;
        const float Reach = 41;
        float side = float.RadiansToDegrees(MathF.Acos(Radius / Reach));
        var round = new SKRect(middle.X - Radius, middle.Y - Radius, middle.X + Radius, middle.Y + Radius);

        using var drop = new SKPathBuilder();
        drop.MoveTo(middle.X, middle.Y - Reach);
        drop.ArcTo(round, -90 + side, 360 - 2 * side, forceMoveTo: false);
        drop.Close();
        using var outline = drop.Detach();
        painter.Surface.DrawPath(outline, painter.Pen(Theme.Ink, 12));
        painter.Surface.DrawPath(outline, painter.Brush(Colour.White));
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
