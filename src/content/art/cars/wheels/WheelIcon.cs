/*
 * Paints a wheel into a square texture from the same spokes and hub share as the mesh, so that a
 * button matches the wheel it stands for. Draw sets the canvas up so that the rim has radius 1,
 * and then paints from the back forwards: tyre, rim, dark inside, spokes, hub, cap. The order
 * matters, since each shape covers what lies under it.
 */
using SkiaSharp;

namespace Forecourt.Content.Art.Cars;

/// <summary>A wheel seen face on, for the tuning bay's buttons.</summary>
internal static class WheelIcon
{
    private const int Pixels = 128;

    public static Texture Of(WheelDesign design) => Texture.Paint(Pixels, Pixels, canvas => Draw(canvas, design));

    private static void Draw(SKCanvas canvas, WheelDesign design)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // One unit becomes the rim's radius, and the tyre comes out at 0.49 of the picture, about
        // 63 of 128 pixels, whatever the rim's size. A larger rim only leaves a thinner tyre.
        canvas.Scale(Pixels * 0.49f * design.Rim / Hull.WheelRadius);
        float tyre = Hull.WheelRadius / design.Rim;
        var alloy = Colour.Lerp(design.Colour, Colour.White, 0.15f);

        Disc(tyre, Colour.Hex(0x4A4E56));
        Disc(tyre * 0.97f, Colour.Hex(0x16171A));
        Disc(1.02f, alloy);
        Disc(0.92f, Colour.Hex(0x08080A));
        Disc(0.64f, Colour.Hex(0x25272B));
        // Disc shares this paint and has left it dark, so the alloy's colour must be set again
        // before the spokes.
        paint.Color = SKColor.Parse(alloy.ToHex());
        foreach (var spoke in Spoke.Of(design))
        {
            // The canvas has Y downwards and the spokes have it upwards. Without the minus, swept
            // spokes would lean the wrong way.
            SKPoint[] corners = [.. spoke.Corners().Select(corner => new SKPoint(corner.X, -corner.Y))];
            using var outline = new SKPathBuilder();
            outline.AddPoly(corners, close: true);
            using var path = outline.Detach();
            canvas.DrawPath(path, paint);
        }
        // Painted after the spokes to cover their inner ends.
        Disc(WheelMesh.HubShare(design), alloy);
        Disc(0.12f, Colour.Hex(0x16171A));

        void Disc(float radius, Colour colour)
        {
            paint.Color = SKColor.Parse(colour.ToHex());
            canvas.DrawCircle(0, 0, radius, paint);
        }
    }
}
