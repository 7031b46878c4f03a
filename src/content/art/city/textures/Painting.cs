/*
 * Wraps SkiaSharp's drawing calls so that painters can give colours as Colour or as a hex number,
 * and need not manage brushes. Each stroke makes its own brush and disposes of it, and Disc is
 * drawn through Oval. Coordinates pass through the canvas's current scale, so they may be pixels
 * or metres.
 */
using SkiaSharp;

namespace Forecourt.Content.Art.City;

/// <summary>Single strokes for painting textures.</summary>
public static class Painting
{
    /// <summary>
    /// The caller owns the brush and must dispose of it.
    /// </summary>
    public static SKPaint Brush(Colour colour) => new() { Color = ToSkia(colour), IsAntialias = true };

    public static Colour Grey(float level) => new(level, level, level);

    extension(SKCanvas canvas)
    {
        public void Fill(float x, float y, float width, float height, Colour colour, float radius = 0)
        {
            using var brush = Brush(colour);
            // With a radius of 0 the corners are square.
            canvas.DrawRoundRect(x, y, width, height, radius, radius, brush);
        }

        public void Fill(float x, float y, float width, float height, uint rgb, float radius = 0) =>
            canvas.Fill(x, y, width, height, Colour.Hex(rgb), radius);

        /// <summary>A rectangle whose colour changes from its top to its bottom.</summary>
        public void Fade(float x, float y, float width, float height, Colour top, Colour bottom)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(x, y),
                new SKPoint(x, y + height),
                [ToSkia(top), ToSkia(bottom)],
                SKShaderTileMode.Clamp
            );
            // Unlike Brush, this leaves antialiasing off, so fades laid edge to edge do not blend
            // at their seams.
            using var brush = new SKPaint { Shader = shader };
            canvas.DrawRect(x, y, width, height, brush);
        }

        public void Disc(float x, float y, float radius, Colour colour) => canvas.Oval(x, y, radius, radius, 0, colour);

        public void Oval(float x, float y, float radiusX, float radiusY, float degrees, Colour colour)
        {
            using var brush = Brush(colour);
            using var _ = new SKAutoCanvasRestore(canvas);
            // Turns the canvas about the oval's own middle, so the oval stays in place. The
            // restore undoes the turn for the next stroke.
            canvas.RotateDegrees(degrees, x, y);
            canvas.DrawOval(x, y, radiusX, radiusY, brush);
        }

        public void Line(float fromX, float fromY, float toX, float toY, float width, Colour colour)
        {
            using var brush = Brush(colour);
            brush.StrokeWidth = width;
            canvas.DrawLine(fromX, fromY, toX, toY, brush);
        }

        /// <summary>Makes a cut-out's holes. They keep a colour, or its edges would be blended with black.</summary>
        public void ClearTo(Colour colour) => canvas.Clear(ToSkia(colour.WithAlpha(0.02f)));
    }

    /// <summary>
    /// Colour holds its channels as fractions, and the cast turns them into bytes.
    /// </summary>
    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
