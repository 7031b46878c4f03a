/*
 * Paints the office's pictures in code and wraps each one as a batch ready for drawing. The static
 * properties run their painters once, when the class is initialised, and Picture puts the finished
 * texture on a matte material with a faint glow of its own. Each painter works in the pixels of
 * its own canvas, with y growing downwards, and they share PaintCar, whose car takes up 56 by 26
 * from the left and top it is given.
 */
using SkiaSharp;

namespace Forecourt.Content.Art.City;

/// <summary>What the office's screen and walls show.</summary>
internal static class OfficePictures
{
    public static Batch Screen { get; } = Picture(Texture.Paint(320, 180, PaintListings), glow: 0.3f);
    public static Batch Blueprint { get; } = Picture(Texture.Paint(320, 128, PaintBlueprint), glow: 0.15f);
    public static Batch Print { get; } = Picture(Texture.Paint(260, 160, PaintPrint), glow: 0.08f);

    private static Batch Picture(Texture texture, float glow) =>
        new(
            new Material
            {
                Shading = Shading.Matte,
                Texture = texture,
                Glow = glow,
            }
        )
        {
            Range = Batches.Details.Range,
        };

    private static void PaintPrint(SKCanvas canvas)
    {
        canvas.Fade(0, 0, 260, 110, Colour.Hex(0x6A5AA8), Colour.Hex(0xFFB070));
        canvas.Disc(180, 92, 36, Colour.Hex(0xFFE6A8));
        // Painted over the foot of the sun, which reaches down to 92 + 36 = 128, so that it seems
        // to sink behind this band.
        canvas.Fade(0, 104, 260, 34, Colour.Hex(0x3F86B0), Colour.Hex(0x27507F));
        canvas.Fill(0, 136, 260, 24, 0x2A3240);
        // The scale holds for whatever is painted after it, so the car comes last. Its wheels end
        // at (39 + 26) * 2.2 = 143, a little below the top edge of the dark strip at 136.
        canvas.Scale(2.2f);
        PaintCar(canvas, 16, 39, Palette.Red.Colour);
    }

    private static void PaintListings(SKCanvas canvas)
    {
        canvas.Fill(0, 0, 320, 180, 0x232B38);
        canvas.Fill(0, 0, 320, 24, Palette.Amber.Colour);
        for (int row = 0; row < 3; row++)
        {
            float top = 34 + 48 * row;
            canvas.Fill(10, top, 300, 40, 0x39445A, radius: 6);
            PaintCar(canvas, 20, top + 8, Palette.Brights[row].Colour);
            canvas.Fill(92, top + 9, 110 - 18 * row, 8, 0xF2F4F7, radius: 4);
            canvas.Fill(92, top + 24, 60, 6, 0x9AA5B4, radius: 3);
            canvas.Fill(244, top + 10, 56, 20, 0x3DDC84, radius: 10);
        }
    }

    private static void PaintBlueprint(SKCanvas canvas)
    {
        canvas.Fill(0, 0, 320, 128, 0x2463A8);
        for (int line = 0; line < 320; line += 16)
        {
            canvas.Fill(line, 0, 1, 128, Colour.White.WithAlpha(0.15f));
            // One loop serves both directions: from 128 on, these lines fall below the canvas and
            // leave no mark.
            canvas.Fill(0, line, 320, 1, Colour.White.WithAlpha(0.15f));
        }
        foreach (var (left, roof, posts) in new[] { (14, 52, 1), (170, 28, 4) })
        {
            canvas.Fill(left, roof, 136, 8, Colour.White);
            canvas.Fill(left, 106, 136, 2, Colour.White);
            foreach (float x in Spacing.Edges(124, posts))
                canvas.Fill(left + 67 + x, roof, 2, 106 - roof, Colour.White);
            // The wheels end at 80 + 26 = 106, on the ground line.
            PaintCar(canvas, left + 40, 80, Palette.Amber.Colour);
        }
    }

    private static void PaintCar(SKCanvas canvas, float left, float top, Colour paint)
    {
        canvas.Fill(left + 12, top, 30, 16, paint, radius: 7);
        canvas.Fill(left, top + 9, 56, 12, paint, radius: 5);
        foreach (float axle in new[] { 13, 43 })
            canvas.Disc(left + axle, top + 21, 5, Colour.White);
    }
}
