namespace Forecourt.Content.Art.People;

/// <summary>A smooth line through values that are spread evenly from 0 to 1.</summary>
internal sealed class Curve(params float[] values)
{
    public static Vector4 Bezier(Vector4 from, Vector4 leaving, Vector4 arriving, Vector4 to, float along)
    {
        float left = 1 - along;
        return left * left * (left * from + 3 * along * leaving) + along * along * (3 * left * arriving + along * to);
    }

    /// <summary>A bend from one point to another that is drawn towards a third.</summary>
    public static Vector3 Arc(Vector3 from, Vector3 towards, Vector3 to, float along) =>
        Vector3.Lerp(Vector3.Lerp(from, towards, along), Vector3.Lerp(towards, to, along), along);

    public float At(float along) => Sample(Maths.Clamp01(along) * (values.Length - 1), looped: false);

    /// <summary>The value when the last leads back to the first, once for each whole number.</summary>
    public float Looped(float phase) => Sample((phase - MathF.Floor(phase)) * values.Length, looped: true);

    private float Sample(float place, bool looped)
    {
        int index = (int)place;
        var (before, from, to, after) = (Value(index - 1), Value(index), Value(index + 1), Value(index + 2));
        return Bezier(from, from + (to - before) / 6, to - (after - from) / 6, to, place - index).X;

        Vector4 Value(int at) =>
            new(values[looped ? (at + values.Length) % values.Length : Math.Clamp(at, 0, values.Length - 1)]);
    }
}
