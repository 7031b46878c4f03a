namespace Forecourt.Content.Art.City;

/// <summary>Spreads things evenly.</summary>
public static class Spacing
{
    /// <summary>The middles of so many equal parts of a length that is centred on 0.</summary>
    public static IEnumerable<float> Across(float length, int count) =>
        Enumerable.Range(0, count).Select(part => ((part + 0.5f) / count - 0.5f) * length);

    /// <summary>The middles of parts that are about so long.</summary>
    public static IEnumerable<float> Every(float step, float length) =>
        Across(length, Math.Max(1, (int)MathF.Round(length / step)));

    /// <summary>The ends of so many equal parts of a length that is centred on 0.</summary>
    public static IEnumerable<float> Edges(float length, int count) =>
        Enumerable.Range(0, count + 1).Select(edge => ((float)edge / count - 0.5f) * length);

    /// <summary>So many yaws round a circle.</summary>
    public static IEnumerable<float> Round(int count) => Enumerable.Range(0, count).Select(step => 360f * step / count);

    /// <summary>The point at a distance from the origin, in the direction of a yaw.</summary>
    public static Vector3 Towards(float yaw, float distance, float height = 0) =>
        new(Maths.Sin(yaw) * distance, height, Maths.Cos(yaw) * distance);
}
