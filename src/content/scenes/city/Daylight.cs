/*
 * Works out the look of the sky for a minute of the day by blending between fixed atmospheres. At
 * finds the two neighbouring entries of the day table and mixes them by how far the minute lies
 * between their times. Several atmospheres are copies of others with a few values changed. Static
 * fields are set in the order they are written, so each must stay below those it copies, and the
 * table below them all.
 */
using Forecourt.Content.Art.City;

namespace Forecourt.Content.Scenes;

/// <summary>The sky over the city through the day.</summary>
public static class Daylight
{
    private static readonly Atmosphere noon = new()
    {
        SunDirection = Sun(heading: 195, elevation: 54),
        Zenith = Colour.Hex(0x3F82DC),
        FogDistance = 1300,
    };

    private static readonly Atmosphere morning = noon with
    {
        SunDirection = Sun(heading: 132, elevation: 42),
        Sun = Colour.Hex(0xFFEBCD),
    };

    private static readonly Atmosphere afternoon = noon with
    {
        SunDirection = Sun(heading: 232, elevation: 36),
        Sun = Colour.Hex(0xFFE4BC),
    };

    private static readonly Atmosphere evening = new()
    {
        SunDirection = Sun(heading: 252, elevation: 17),
        Sun = Colour.Hex(0xFFBE78),
        SunStrength = 2.5f,
        Zenith = Colour.Hex(0x4A82C4),
        Horizon = Colour.Hex(0xF7CFA2),
        LightFromSky = Colour.Hex(0xA4A8BE),
        LightFromGround = Colour.Hex(0x98806C),
        Clouds = Colour.Hex(0xFFDDB8),
        FogDistance = 680,
    };

    private static readonly Atmosphere sunset = new()
    {
        SunDirection = Sun(heading: 262, elevation: 7),
        Sun = Colour.Hex(0xFF8C46),
        SunStrength = 2.2f,
        Zenith = Colour.Hex(0x34599E),
        Horizon = Colour.Hex(0xFFA858),
        LightFromSky = Colour.Hex(0x9C8E9E),
        LightFromGround = Colour.Hex(0x86665E),
        Clouds = Colour.Hex(0xFFAE7C),
        FogDistance = 640,
        Night = 0.45f,
    };

    /// <summary>
    /// The one directional light serves as the moon here, from its own heading and at a strength of
    /// 0.2 against the sunset's 2.2.
    /// </summary>
    private static readonly Atmosphere night = new()
    {
        SunDirection = Sun(heading: 170, elevation: 46),
        Sun = Colour.Hex(0xA8C0FF),
        SunStrength = 0.2f,
        Zenith = Colour.Hex(0x101A3C),
        Horizon = Colour.Hex(0x33436E),
        LightFromSky = Colour.Hex(0x4C5A86),
        LightFromGround = Colour.Hex(0x3C3E56),
        Clouds = Colour.Hex(0x3E4B74, 0.5f),
        FogDistance = 640,
        Night = 1,
    };

    // The light passes from the sun to the moon, and back, while neither casts any.
    private static readonly Atmosphere afterglow = Atmosphere.Lerp(sunset, night, 0.65f) with
    {
        SunDirection = sunset.SunDirection,
        SunStrength = 0,
    };

    /// <summary>
    /// Strength, ground light, clouds and fog distance come from the sunset, so a change to those
    /// there alters the morning too.
    /// </summary>
    private static readonly Atmosphere dawn = sunset with
    {
        SunDirection = Sun(heading: 104, elevation: 12),
        Sun = Colour.Hex(0xFFB483),
        Zenith = Colour.Hex(0x5578C0),
        Horizon = Colour.Hex(0xF6BFA4),
        LightFromSky = Colour.Hex(0xA29CBA),
        Night = 0.15f,
    };

    /// <summary>
    /// Times must rise from entry to entry, because At takes the first one that lies ahead. The
    /// minute from 20:20 to 20:21 changes nothing but the light's direction, while its strength is
    /// 0, so shadows are not seen to swing round.
    /// </summary>
    private static readonly (float Minute, Atmosphere Sky)[] day =
    [
        (Time(6, 20), night),
        (Time(6, 32), afterglow with { SunDirection = dawn.SunDirection }),
        (Time(6, 50), dawn),
        (Time(7, 40), morning),
        (Time(13, 0), noon),
        (Time(17, 0), afternoon),
        (Time(19, 10), evening),
        (Time(20, 0), sunset),
        (Time(20, 20), afterglow),
        (Time(20, 21), afterglow with { SunDirection = night.SunDirection }),
        (Time(20, 30), night),
    ];

    /// <summary>
    /// Takes minutes since midnight. For 18:05, or 1085, the pair is 17:00 (1020) and 19:10 (1150),
    /// so the result is halfway from afternoon to evening.
    /// </summary>
    public static Atmosphere At(float minuteOfDay)
    {
        for (int next = 1; next < day.Length; next++)
        {
            var (from, to) = (day[next - 1], day[next]);
            // A minute before 6:32, those just after midnight included, ends up with the first
            // pair.
            if (minuteOfDay < to.Minute)
                return Atmosphere.Lerp(from.Sky, to.Sky, Maths.Progress(from.Minute, to.Minute, minuteOfDay));
        }
        // Reached from 20:30 on, when no entry lies ahead.
        return night;
    }

    private static float Time(int hour, int minute) => 60 * hour + minute;

    /// <summary>
    /// Cosine and sine split a length of 1 into a level part and a height: an elevation of 54
    /// degrees gives about 0.59 along the heading and 0.81 up.
    /// </summary>
    private static Vector3 Sun(float heading, float elevation) =>
        Spacing.Towards(heading, Maths.Cos(elevation), Maths.Sin(elevation));
}
