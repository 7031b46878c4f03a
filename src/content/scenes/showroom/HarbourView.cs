/*
 * Paints the view once into a texture, from back to front: sky and water, a pale far skyline, a
 * darker near one with lit windows, then cranes and glints. Later shapes cover earlier ones, so
 * the order of the calls in Draw is the order of depth. Y grows downwards, and Shore is the line
 * on which the buildings stand and below which the water begins.
 */
using SkiaSharp;

namespace Forecourt.Content.Scenes;

/// <summary>The town at dusk, as seen through the showroom's windows.</summary>
internal static class HarbourView
{
    private const int Width = 2048;
    private const int Height = 512;
    private const float Shore = 400;

    public static Texture Texture { get; } = Texture.Paint(Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        // One seeded generator serves both skylines and the glints, so the picture is the same on
        // each run, but an extra draw anywhere changes whatever is painted after it.
        var random = new Random(12);
        Wash(canvas, 0, Shore, [new(0xFF1B2856), new(0xFF2E3C74), new(0xFF675A94), new(0xFFD9808A), new(0xFFFFC282)]);
        Wash(canvas, Shore, Height, [new(0xFFA8708A), new(0xFF3A3F6E), new(0xFF1B2240)]);
        DrawSkyline(canvas, random, new SKColor(0xFF8A6A94), tallest: 120, litShare: 0);
        DrawSkyline(canvas, random, new SKColor(0xFF35365C), tallest: 92, litShare: 0.3f);
        DrawCrane(canvas, 760);
        DrawCrane(canvas, 1090);
        DrawGlints(canvas, random);
    }

    private static void Wash(SKCanvas canvas, float top, float bottom, SKColor[] colours)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new(0, top),
            new(0, bottom),
            colours,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawRect(0, top, Width, bottom - top, paint);
    }

    private static void DrawSkyline(SKCanvas canvas, Random random, SKColor colour, float tallest, float litShare)
    {
        using var wall = new SKPaint { Color = colour };
        using var window = new SKPaint { Color = new SKColor(0xFFFFD28A) };
        for (float left = 0; left < Width; )
        {
            // Three to seven columns of windows at 7 apart, plus 4: three columns give 25, with
            // windows at 4, 11 and 18 and an even margin of 4 on both sides.
            float width = random.Next(3, 8) * 7 + 4;
            // The product of two draws leans towards 0, so low houses prevail. Heights lie between
            // 0.15 and 1.15 of tallest, so a tallest of 92 allows about 14 to 106.
            float top = Shore - tallest * (0.15f + random.NextSingle() * random.NextSingle());
            canvas.DrawRect(left, top, width, Shore - top, wall);
            for (float x = left + 4; x < left + width - 4; x += 7)
            for (float y = top + 5; y < Shore - 6; y += 8)
            {
                if (random.NextSingle() < litShare)
                    canvas.DrawRect(x, y, 3, 4, window);
            }
            // Houses may overlap by 3 or stand up to 7 apart. As none is narrower than 25, left
            // always grows and the loop ends.
            left += width + random.Next(-3, 8);
        }
    }

    private static void DrawCrane(SKCanvas canvas, float x)
    {
        using var girder = new SKPaint
        {
            Color = new SKColor(0xFF262848),
            StrokeWidth = 4,
            IsAntialias = true,
        };
        const float Boom = Shore - 92;
        var mast = new SKPoint(x + 14, Boom - 34);
        canvas.DrawLine(x - 6, Shore, x + 4, Boom, girder);
        canvas.DrawLine(x + 34, Shore, x + 24, Boom, girder);
        canvas.DrawLine(x - 30, Boom, x + 120, Boom, girder);
        canvas.DrawLine(mast, mast with { Y = Boom }, girder);
        // The thinner stroke applies from here on, so the legs, boom and mast have to be drawn
        // before the stays and the hanging cable.
        girder.StrokeWidth = 1.5f;
        canvas.DrawLine(mast, new SKPoint(x + 112, Boom), girder);
        canvas.DrawLine(mast, new SKPoint(x - 26, Boom), girder);
        canvas.DrawLine(x + 90, Boom, x + 90, Boom + 36, girder);
    }

    private static void DrawGlints(SKCanvas canvas, Random random)
    {
        using var glint = new SKPaint { Color = new SKColor(0x55FFD28A) };
        for (int count = 0; count < 700; count++)
        {
            // Again a product, which gathers the glints near the shore. They widen from 4 to 30 as
            // they come nearer, down to 82 below it.
            float depth = random.NextSingle() * random.NextSingle();
            canvas.DrawRect(random.Next(Width), Shore + 2 + depth * 80, 4 + depth * 26, 1, glint);
        }
    }
}
