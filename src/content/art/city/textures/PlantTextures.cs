using SkiaSharp;
using static Forecourt.Content.Art.City.Painting;

namespace Forecourt.Content.Art.City;

/// <summary>Leaves and petals in shades of white, which take their colour from the mesh.</summary>
public static class PlantTextures
{
    private const int Size = 256;

    /// <summary>A solid, repeating wall of leaves.</summary>
    public static Texture Foliage { get; } = Texture.Paint(Size, Size, PaintFoliage);

    /// <summary>Cut-outs: a spray of leaves and a bunch of flowers, side by side.</summary>
    public static Texture Sprigs { get; } = Texture.Paint(2 * Size, Size, PaintSprigs);

    /// <summary>A cut-out palm leaf with its stalk at the bottom.</summary>
    public static Texture Frond { get; } = Texture.Paint(Size / 2, Size, PaintFrond);

    public static (Vector2, Vector2) Spray => (Vector2.Zero, new Vector2(0.5f, 1));
    public static (Vector2, Vector2) Flowers => (new Vector2(0.5f, 0), Vector2.One);

    private static void PaintFoliage(SKCanvas canvas)
    {
        const int Leaves = 520;
        var random = new Random(1);
        canvas.Fill(0, 0, Size, Size, Grey(0.66f));
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            var (x, y, angle) = (random.Between(0, Size), random.Between(0, Size), random.Between(30, 150));
            var shade = Grey(0.7f + 0.24f * leaf / Leaves + random.Between(0, 0.06f));

            // Painted again across the nearest edges, so that the texture repeats.
            foreach (float shiftX in new[] { 0, x < Size / 2 ? Size : -Size })
            foreach (float shiftY in new[] { 0, y < Size / 2 ? Size : -Size })
                canvas.Oval(x + shiftX, y + shiftY, 11, 6, angle, shade);
        }
    }

    private static void PaintSprigs(SKCanvas canvas)
    {
        var random = new Random(2);
        canvas.ClearTo(Grey(0.88f));
        foreach (var (offset, angle) in Scatter(random, 85))
            canvas.Oval(Size / 2 + offset.X, Size / 2 + offset.Y, 17, 9, angle, Grey(random.Between(0.76f, 1)));

        foreach (var (offset, _) in Scatter(random, 20))
        {
            var (x, y) = (Size * 1.5f + offset.X, Size / 2 + offset.Y);
            var shade = Grey(random.Between(0.85f, 1));
            foreach (float petal in Spacing.Round(5))
                canvas.Disc(x + 11 * Maths.Sin(petal), y + 11 * Maths.Cos(petal), 9, shade);
            canvas.Disc(x, y, 5, Colour.Hex(0xE0B040));
        }
    }

    private static void PaintFrond(SKCanvas canvas)
    {
        const float Middle = Size / 4;
        canvas.ClearTo(Grey(0.88f));
        for (float y = 20; y < Size - 30; y += 13)
            foreach (int side in new[] { -1, 1 })
                canvas.Oval(
                    Middle + side * 29,
                    y,
                    36,
                    4.5f,
                    -side * 28,
                    Grey(0.78f + 0.22f * Noise.Cell((int)y, side))
                );
        canvas.Line(Middle, 6, Middle, Size, 7, Colour.White);
    }

    /// <summary>Points spread over a disc as seeds are in a sunflower, each with an angle that points roughly outwards.</summary>
    private static IEnumerable<(Vector2 Offset, float Angle)> Scatter(Random random, int count)
    {
        const float GoldenAngle = 137.5f;
        for (int index = count; index > 0; index--)
        {
            float angle = index * GoldenAngle + random.Between(-12, 12);
            float radius = 0.41f * Size * MathF.Sqrt((float)index / count) * random.Between(0.85f, 1);
            yield return (new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius, angle + random.Between(-40, 40));
        }
    }
}
