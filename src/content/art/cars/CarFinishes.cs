/*
 * Holds the finishes that the body builders pass along with their geometry, so a change here
 * reaches each part that is drawn with that finish. Paint and BlackPaint rest on Finish.OfMaterial
 * and so follow the car's own material, while the others bring a fixed colour.
 */
namespace Forecourt.Content.Art.Cars;

/// <summary>What a car is made of.</summary>
internal static class CarFinishes
{
    public static readonly Finish Paint = Finish.OfMaterial;
    /// <summary>
    /// Only shades the car's material, so a black roof can stay in the painted panel's mesh.
    /// </summary>
    public static readonly Finish BlackPaint = Finish.OfMaterial.Shaded(0.14f);
    public static readonly Finish Stripe = new(Colour.Hex(0xF4F4F0), 0.1f, 0.85f);

    public static readonly Finish Gap = new(Colour.Hex(0x0A0A0C), 0, 0) { Occlusion = 0.8f };
    public static readonly Finish Plastic = new(Colour.Hex(0x26282C), 0, 0.35f);
    public static readonly Finish PianoBlack = new(Colour.Hex(0x101115), 0, 0.85f);
    public static readonly Finish Chrome = new(Colour.Hex(0xE2E6EA), 0.75f, 0.85f);
    public static readonly Finish Gunmetal = Finish.Metal(0x5C6068, 0.6f);
    public static readonly Finish Tyre = new(Colour.Hex(0x262628), 0, 0.25f);

    /// <summary>
    /// For windows that are real openings, with lining and an interior behind them. DarkGlass is
    /// laid on closed metal instead, at the levels of detail that are not hollow.
    /// </summary>
    public static readonly Finish Glass = new(Colour.Hex(0x14222A, 0.5f), 0, 0.97f);
    public static readonly Finish DarkGlass = new(Colour.Hex(0x1A252E), 0.15f, 0.97f);
    public static readonly Finish Lining = new(Colour.Hex(0x77746F), 0, 0) { Occlusion = 0.3f };
    public static readonly Finish Dashboard = new(Colour.Hex(0x303238), 0, 0.15f);

    public static readonly Finish Reflector = new(Colour.Hex(0xA9B6C4), 0.6f, 0.9f) { NightGlow = 0.35f };
    public static readonly Finish HeadLight = new(Colour.Hex(0xF4F8FF), 0, 0.9f) { Glow = 0.22f, NightGlow = 1 };
    public static readonly Finish TailLens = new(Colour.Hex(0x7A0A10), 0.2f, 0.92f) { NightGlow = 0.4f };
    public static readonly Finish TailLight = new(Colour.Hex(0xB8161A), 0, 0.9f) { Glow = 0.05f, NightGlow = 0.8f };
    /// <summary>
    /// Its Glow is 24 times that of TailLight, which sets a braking car apart from one that merely
    /// has its lamps lit.
    /// </summary>
    public static readonly Finish BrakeLight = new(Colour.Hex(0xFF1C14), 0, 0.9f) { Glow = 1.2f };
    public static readonly Finish Indicator = new(Colour.Hex(0xE87A14), 0, 0.9f) { Glow = 0.04f };
    public static readonly Finish ReversingLight = Finish.Gloss(0xE6E8EC);
}
