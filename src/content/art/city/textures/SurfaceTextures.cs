using static Forecourt.Content.Art.City.Painting;

namespace Forecourt.Content.Art.City;

/// <summary>Repeating surfaces. Most are nearly white, and take their colour from the mesh.</summary>
public static class SurfaceTextures
{
    public static Texture Asphalt { get; } =
        Texture.Generate(512, 512, (u, v) => Grey(0.82f + 0.08f * Noise.Layered(u, v, 3, 2) + 0.1f * Grain(u, v, 512)));

    public static Texture Paving { get; } =
        Texture.Generate(
            512,
            512,
            (u, v) => Grey(Bond(u, v, 4, 6, joint: 0.025f, 0.74f, 0.1f) - 0.03f * Grain(u, v, 512))
        );

    public static Texture Bricks { get; } =
        Texture.Generate(
            256,
            256,
            (u, v) => Grey(Bond(u, v, 6, 14, joint: 0.1f, 0.74f, 0.16f) - 0.04f * Grain(u, v, 256))
        );

    public static Texture Plaster { get; } =
        Texture.Generate(
            256,
            256,
            (u, v) => Grey(0.92f + 0.06f * Noise.Layered(u, v, 4, 3) + 0.02f * Grain(u, v, 256))
        );

    public static Texture Boards { get; } =
        Texture.Generate(4, 128, (_, v) => Grey(0.7f + 0.3f * Maths.SmoothStep(0, 0.22f, v * 4 % 1)));

    public static Texture Corrugated { get; } =
        Texture.Generate(128, 4, (u, _) => Grey(0.89f + 0.11f * Math.Clamp(2 * Maths.Sin(u * 4 * 360), -1, 1)));

    public static Texture RoofTiles { get; } = Texture.Generate(256, 256, RoofTile);

    public static Texture Grass { get; } = Texture.Generate(512, 512, Turf);

    /// <summary>Woods and meadows, as seen on a far hillside.</summary>
    public static Texture Hillside { get; } = Texture.Generate(256, 256, Woodland);

    public static Texture CurtainWall { get; } =
        Texture.Paint(
            64,
            64,
            canvas =>
            {
                canvas.Fill(0, 0, 64, 64, Colour.White);
                canvas.Fade(2, 0, 60, 50, Colour.Hex(0x3F76A3), Colour.Hex(0x6FAAD0));
                canvas.Fill(31, 0, 2, 50, Grey(0.75f));
            },
            inlay =>
            {
                inlay.Fill(2, 0, 29, 50, Colour.White);
                inlay.Fill(33, 0, 29, 50, Colour.White);
            }
        );

    /// <summary>
    /// Frosted dots in two rows, the second shifted by half a dot, on clear glass. From afar they blur into a faint band.
    /// </summary>
    public static Texture Dots { get; } =
        Texture.Generate(
            32,
            64,
            (u, v) =>
            {
                // The upper row's dot lies in the middle of a repeat, and the lower row's is split over its sides.
                var (across, down) = v < 0.5f ? (u - 0.5f, 2 * v - 0.5f) : (MathF.Min(u, 1 - u), 2 * v - 1.5f);
                float fromMiddle = MathF.Sqrt(across * across + down * down);
                return Colour.White with { A = Maths.SmoothStep(0.3f, 0.24f, fromMiddle) };
            }
        );

    private static float Grain(float u, float v, int size) => Noise.Cell((int)(u * size), (int)(v * size));

    /// <summary>Courses of blocks, each shifted by half a block and each block a shade of its own.</summary>
    private static float Bond(float u, float v, int columns, int rows, float joint, float jointLevel, float variety)
    {
        int row = (int)(v * rows);
        float across = u * columns + row % 2 * 0.5f;
        bool inJoint = v * rows % 1 < joint || across % 1 < joint * columns / rows;
        return inJoint ? jointLevel : 1 - variety * Noise.Cell((int)across % columns, row);
    }

    private static Colour RoofTile(float u, float v)
    {
        var (across, down) = (u * 8, v * 6);
        float barrel = Maths.Sin(across % 1 * 180);
        float course = down - 0.18f * barrel + 6;
        float overlap = 0.68f + 0.32f * Maths.SmoothStep(0, 0.35f, course % 1);
        return Grey((0.72f + 0.28f * barrel) * overlap * (1 - 0.14f * Noise.Cell((int)across, (int)course % 6)));
    }

    private static Colour Woodland(float u, float v)
    {
        float treetops = Noise.Smooth(u, v, 80, seed: 3);
        float wooded = Maths.SmoothStep(0.44f, 0.48f, Noise.Layered(u, v, 5, 3) + 0.14f * (treetops - 0.4f));
        var meadow = Colour.Lerp(Colour.Hex(0x6F9A48), Colour.Hex(0xB0B067), Noise.Smooth(u, v, 11, seed: 7));
        return Colour.Lerp(meadow, Colour.Lerp(Colour.Hex(0x1E4A30), Colour.Hex(0x4C823E), treetops), wooded);
    }

    private static Colour Turf(float u, float v)
    {
        var patch = Colour.Lerp(Colour.Hex(0x4F843C), Colour.Hex(0x80A84C), Noise.Layered(u, v, 3, 3));
        return patch.Shaded(0.86f + 0.12f * Noise.Smooth(u, v, 128) + 0.12f * Grain(u, v, 512));
    }
}
