namespace Forecourt.Platform;

/// <summary>A colour as it is picked. Each part runs from 0 to 1; the hue goes from red through green and blue to red.</summary>
public readonly record struct Hsv(float Hue, float Saturation, float Brightness)
{
    private const float Sectors = 6;

    public static Hsv Of(Colour colour)
    {
        var (red, green, blue, _) = colour;
        float most = Math.Max(red, Math.Max(green, blue));
        float spread = most - Math.Min(red, Math.Min(green, blue));
        if (spread == 0)
            return new Hsv(0, 0, most);

        float sector =
            most == red ? (green - blue) / spread + Sectors
            : most == green ? (blue - red) / spread + 2
            : (red - green) / spread + 4;
        return new Hsv(sector % Sectors / Sectors, spread / most, most);
    }

    /// <summary>A hue at its strongest.</summary>
    public static Colour Pure(float hue) => new Hsv(hue, 1, 1).ToColour();

    public Colour ToColour() => new(Channel(5), Channel(3), Channel(1));

    private float Channel(float lead)
    {
        float sector = (lead + Hue * Sectors) % Sectors;
        return Brightness * (1 - Saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
    }
}
