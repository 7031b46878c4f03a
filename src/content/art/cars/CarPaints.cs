/*
 * Turns a factory paint into a material, either clean or damaged. Damaged starts from the clean
 * material and adds a texture of rust, scratches and stains, which all damaged cars share whatever
 * their colour. WearAt decides each pixel of it from layered noise, testing for rust first, then
 * primer, then stained paint.
 */
namespace Forecourt.Content.Art.Cars;

/// <summary>The materials of the factory paints, clean and damaged.</summary>
internal static class CarPaints
{
    private const int Pixels = 384;
    private const float RustLine = 0.555f;

    private static readonly Colour freshRust = Colour.Hex(0x86502C);
    private static readonly Colour oldRust = Colour.Hex(0x3A2418);
    private static readonly Colour stain = Colour.Hex(0xB89870);
    private static readonly Colour primer = Colour.Hex(0x9A9388);
    /// <summary>
    /// Has to stay below the colours: static fields are set in the order of the text, and WearAt
    /// reads those colours.
    /// </summary>
    private static readonly Texture wear = Texture.Generate(Pixels, Pixels, WearAt);

    public static Material Clean(Paint paint) =>
        new()
        {
            Colour = paint.Colour,
            Metallic = paint.Metallic,
            Smoothness = paint.Smoothness,
        };

    public static Material Damaged(Paint paint)
    {
        var material = Clean(paint);
        material.Texture = wear;
        material.Inlay = new Finish(Colour.White, 0, 0.05f);
        return material;
    }

    // Rust is dark within a pale edge, so that one of the two stands out on any paint. Clear pixels keep their colour.
    private static Colour WearAt(float u, float v)
    {
        float decay = Noise.Layered(u, v, cells: 9, layers: 5, seed: 3);
        float pitting = Noise.Layered(u, v, cells: 40, layers: 2, seed: 11);
        if (decay > RustLine)
            return Colour
                .Lerp(freshRust, oldRust, Maths.Clamp01((decay - RustLine) * 5 + (pitting - 0.3f) * 1.8f))
                .WithAlpha(0);
        // The pale edge is widest where the pitting is strong: at a pitting of 0.5 it covers
        // decays from 0.544 to 0.555. Rust has already returned, so scratches do not cross it.
        if (
            decay > RustLine - 0.022f * pitting
            || IsScratched(u, v, slope: 0.25f, seed: 1)
            || IsScratched(u, v, slope: -0.5f, seed: 2)
        )
            return primer.WithAlpha(0);

        // Rain has carried the rust into the paint around, and freckled it.
        float nearness = Maths.Progress(RustLine - 0.2f, RustLine, decay);
        // Nearness climbs from 0 at a decay of 0.355 to 1 at the rust line, so the noise must pass
        // 0.87 halfway there, but only 0.74 at the edge, to make a freckle.
        bool isFreckle = Noise.Smooth(u, v, cells: 110, seed: 5) > 1 - 0.26f * nearness;
        return isFreckle ? freshRust.WithAlpha(0) : Colour.Lerp(Colour.White, stain, nearness * nearness);
    }

    private static bool IsScratched(float u, float v, float slope, int seed)
    {
        const int Lanes = 48;
        // Cuts the texture into slanting lanes. The 1 keeps the sum positive at a slope of -0.5,
        // so that the cast below rounds down.
        float across = (v + slope * u + 1) * Lanes;
        int lane = (int)across;
        float along = u * 5 + Noise.Cell(lane, 0, seed);
        // The angle runs from 0 to 180 degrees along each stretch, so a scratch swells from
        // nothing to 0.18 of a lane and tapers off again.
        float thickness = 0.18f * Maths.Sin(along % 1 * 180);
        return Noise.Cell(lane, (int)along, seed + 7) > 0.87f && across - lane < thickness;
    }
}
