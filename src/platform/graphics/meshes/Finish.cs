namespace Forecourt.Platform.Graphics;

/// <summary>
/// How a vertex takes the light. It is multiplied with the material, so that things of many colours and finishes can be
/// one mesh with the plain material, and be drawn at once. All values run from 0 to 1.
/// </summary>
public readonly record struct Finish(Colour Colour, float Metallic = 0, float Smoothness = 0.2f)
{
    /// <summary>Leaves colour, metallic and smoothness wholly to the material, as car paint does.</summary>
    public static Finish OfMaterial => new(Colour.White, 1, 1);

    /// <summary>Light of the surface's own colour that it gives off.</summary>
    public float Glow { get; init; }

    /// <summary>Glow that comes on with the street lamps.</summary>
    public float NightGlow { get; init; }

    /// <summary>How much of the sky's light is kept away, as in a corner or under a ledge.</summary>
    public float Occlusion { get; init; }

    public static Finish Matte(uint rgb) => new(Colour.Hex(rgb));

    public static Finish Gloss(uint rgb) => new(Colour.Hex(rgb), 0, 0.8f);

    public static Finish Metal(uint rgb, float smoothness = 0.7f) => new(Colour.Hex(rgb), 0.9f, smoothness);

    public Finish Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };

    public Finish Glowing(float glow) => this with { Glow = glow };

    public Finish LitAtNight(float glow) => this with { NightGlow = glow };
}
