/*
 * Holds the finishes that the workshop's buildings and fittings share. The named ones are made
 * afresh at each read, while Rainbow is built once.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The livery of the workshop and of the tuning hall.</summary>
internal static class WorkshopColours
{
    public static Finish Orange => new(CityPlan.Service.Colour, 0, 0.45f);
    public static Finish Cream => Finish.Matte(0xF7EBD2);
    public static Finish Teal => Finish.Matte(0x2E7F86);
    public static Finish Violet => Finish.Matte(0x8A4DF0);
    public static Finish Midnight => Finish.Matte(0x394066);
    public static Finish Rubber => Finish.Matte(0x2A2C30);
    public static Finish PinkNeon => Finish.Matte(0xFF4FC3) with { Glow = 0.75f, NightGlow = 0.5f };
    public static Finish BlueNeon => Finish.Matte(0x3FD8FF) with { Glow = 0.75f, NightGlow = 0.5f };

    /// <summary>
    /// Hues stop at 9/11, since 1 would come round to the red of 0. PaintDisplay draws one column
    /// per entry.
    /// </summary>
    public static IReadOnlyList<Finish> Rainbow { get; } =
    [.. Enumerable.Range(0, 10).Select(step => new Finish(new Hsv(step / 11f, 0.78f, 0.95f).ToColour(), 0.1f, 0.7f))];
}
