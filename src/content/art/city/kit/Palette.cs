/*
 * Gathers colours with their surface and glow settings, so that separate drawings match. The
 * single finishes are made afresh at each read, while the lists are filled once, when the class is
 * initialised, and shared by all who read them. Indoors works on any finish and returns the
 * result, leaving these entries as they are.
 */
namespace Forecourt.Content.Art.City;

/// <summary>The finishes that recur all over the city.</summary>
public static class Palette
{
    public static Finish White => Finish.Matte(0xF4F0E6);
    public static Finish Stone => Finish.Matte(0xDDD2BC);
    public static Finish Concrete => Finish.Matte(0xB9B6AE);
    public static Finish Iron => new(Colour.Hex(0x364850), 0.2f, 0.5f);
    public static Finish Steel => new(Colour.Hex(0xB4BCC4), 0.4f, 0.55f);
    public static Finish Graphite => new(Colour.Hex(0x3B4659), 0.1f, 0.5f);
    public static Finish Amber => new(Colour.Hex(0xFFB020), 0, 0.5f);
    public static Finish Red => Finish.Matte(0xD8402F);
    public static Finish Timber => Finish.Matte(0xB07A48);
    public static Finish Copper => Finish.Matte(0x5FB5A0);
    public static Finish Bark => Finish.Matte(0x75604C);
    public static Finish Soil => Finish.Matte(0x54463A);
    public static Finish Brick => Finish.Matte(0xB8735A);
    public static Finish RoadPaint => Finish.Matte(0xE9E7DF);
    public static Finish Glass => new(Colour.Hex(0xA8D4E0, alpha: 0.16f), 0, 0.95f);
    /// <summary>
    /// A faint glow of 0.08 is set apart from the 0.9 for night, whereas CeilingLight has one
    /// strong glow of 0.8.
    /// </summary>
    public static Finish LampLight => Finish.Matte(0xFFE9BE).Glowing(0.08f).LitAtNight(0.9f);

    /// <summary>A light that is on all day, as indoors.</summary>
    public static Finish CeilingLight => Finish.Matte(0xFFF6E4).Glowing(0.8f);

    /// <summary>
    /// A seeded pick through Chance.OneOf depends on the order and number of entries, so adding or
    /// moving one can recolour what was already picked.
    /// </summary>
    public static IReadOnlyList<Finish> Walls { get; } =
        Mattes(0xF6D27A, 0xF2A97E, 0xF7EBD2, 0xE88A6C, 0xA9D3DC, 0xF3C1B4, 0xB9D6A8, 0xF0B95E, 0xFAF3E6, 0x93B7DC);

    public static IReadOnlyList<Finish> Roofs { get; } = Mattes(0xC9744A, 0xB8603F, 0xD08A5A, 0xA85A48, 0x6B7889);

    /// <summary>For shutters and doors.</summary>
    public static IReadOnlyList<Finish> Joinery { get; } = Mattes(0x3E8567, 0x3F7CB0, 0x9A4B3A, 0x4FA3A5, 0x5B6B80);

    public static IReadOnlyList<Finish> Brights { get; } =
        Mattes(0xE5483D, 0xFFC233, 0x2F80E0, 0xF7F3EA, 0x35B06A, 0xF2762E);

    public static IReadOnlyList<Finish> Blossoms { get; } = Mattes(0xFF5C7A, 0xFFD23F, 0xFFFFFF, 0xC184FF, 0xFF7A45);

    /// <summary>As it looks under a hall's own lamps, which are on all day.</summary>
    public static Finish Indoors(this Finish finish) => finish.Glowing(0.09f);

    /// <summary>
    /// Keeps the order of its arguments, so Roofs[0] is 0xC9744A.
    /// </summary>
    private static Finish[] Mattes(params uint[] colours) => [.. colours.Select(Finish.Matte)];
}
