namespace Forecourt.Platform;

/// <summary>Small numeric helpers that the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>Drops the fraction. Positive infinity gives the smallest integer; other overflows clamp.</summary>
    public static int Truncate(float value) => float.IsPositiveInfinity(value) ? int.MinValue : (int)value;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Progress"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float progress = Progress(from, to, value);
        return progress * progress * (3 - 2 * progress);
    }

    public static float MoveTowards(float current, float target, float distance) =>
        MathF.Abs(target - current) <= distance ? target : current + MathF.CopySign(distance, target - current);

    /// <summary>The share of a gap to close in a frame, so that following looks the same at any frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
