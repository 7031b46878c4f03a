namespace Forecourt.Platform.Graphics;

/// <summary>The sky and its light at one moment. A new one is a fine afternoon.</summary>
public readonly record struct Atmosphere()
{
    /// <summary>Towards the sun, or the moon.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.42f, 0.72f, -0.6f));
    public Colour Sun { get; init; } = Colour.Hex(0xFFEFD8);
    public float SunStrength { get; init; } = 1.85f;
    public Colour Zenith { get; init; } = Colour.Hex(0x447FD6);

    /// <summary>Also the colour of the fog.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC4E0FC);
    public Colour LightFromSky { get; init; } = Colour.Hex(0xA9B8D2);
    public Colour LightFromGround { get; init; } = Colour.Hex(0x938878);

    /// <summary>Its alpha is how much of the clouds shows.</summary>
    public Colour Clouds { get; init; } = Colour.White;

    /// <summary>The distance at which the fog has taken half.</summary>
    public float FogDistance { get; init; } = 480;

    /// <summary>From 0 to 1: how far the lamps, the night glows and the stars have come on.</summary>
    public float Night { get; init; }

    public static Atmosphere Lerp(in Atmosphere from, in Atmosphere to, float amount) =>
        new()
        {
            SunDirection = Vector3.Lerp(from.SunDirection, to.SunDirection, amount).Unit,
            Sun = Colour.Lerp(from.Sun, to.Sun, amount),
            SunStrength = float.Lerp(from.SunStrength, to.SunStrength, amount),
            Zenith = Colour.Lerp(from.Zenith, to.Zenith, amount),
            Horizon = Colour.Lerp(from.Horizon, to.Horizon, amount),
            LightFromSky = Colour.Lerp(from.LightFromSky, to.LightFromSky, amount),
            LightFromGround = Colour.Lerp(from.LightFromGround, to.LightFromGround, amount),
            Clouds = Colour.Lerp(from.Clouds, to.Clouds, amount),
            FogDistance = float.Lerp(from.FogDistance, to.FogDistance, amount),
            Night = float.Lerp(from.Night, to.Night, amount),
        };
}
