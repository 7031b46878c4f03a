namespace Forecourt.Content.Art.Cars;

internal static class Spread
{
    /// <summary>Evenly spaced values, both ends included.</summary>
    public static float[] Between(float from, float to, int steps)
    {
        float[] values = new float[steps + 1];
        for (int step = 0; step <= steps; step++)
            values[step] = float.Lerp(from, to, steps == 0 ? 0.5f : (float)step / steps);
        return values;
    }

    /// <summary>1 at the centre, and all but gone at twice the width from it.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    public static float Squared(float value) => value * value;
}
