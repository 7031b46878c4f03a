namespace Forecourt.Content.Art.People;

/// <summary>
/// A smooth upright shape through sections, listed from the bottom up. A bearing is in degrees from the front (+Z)
/// towards -X. A squareness of 2 makes the sections ellipses.
/// </summary>
internal sealed class Form(float squareness, params Section[] sections)
{
    public float Bottom => sections[0].Y;
    public float Top => sections[^1].Y;
    public IEnumerable<float> Levels => sections.Select(section => section.Y);

    public Form Changed(Func<Section, Section> change) => new(squareness, [.. sections.Select(change)]);

    public Form Padded(float padding) => Changed(section => section.Padded(padding));

    public Section At(float y)
    {
        int lower = Math.Clamp(Array.FindLastIndex(sections, section => section.Y <= y), 0, sections.Length - 2);
        var (from, to) = (sections[lower], sections[lower + 1]);
        float rise = Maths.Progress(from.Y, to.Y, y);
        float third = (to.Y - from.Y) / 3;
        var measures = Curve.Bezier(
            from.Measures,
            from.Measures + SlopeAt(lower) * third,
            to.Measures - SlopeAt(lower + 1) * third,
            to.Measures,
            rise
        );
        return new Section(y, measures.X, measures.Y, measures.Z, measures.W);
    }

    public Vector3 Point(float bearing, float y)
    {
        var section = At(y);
        return new Vector3(
            section.X - Squared(Maths.Sin(bearing)) * section.Width,
            y,
            float.Lerp(section.Back, section.Front, (1 + Squared(Maths.Cos(bearing))) / 2)
        );
    }

    /// <summary>The point of the surface that is seen from the front at (x, y).</summary>
    public Vector3 Front(float x, float y) => Point(BearingOf(x, y), y);

    public float BearingOf(float x, float y)
    {
        var section = At(y);
        float across = Math.Clamp((section.X - x) / section.Width, -1, 1);
        float sine = MathF.CopySign(MathF.Pow(MathF.Abs(across), squareness / 2), across);
        return float.RadiansToDegrees(MathF.Asin(sine));
    }

    private float Squared(float round) => MathF.CopySign(MathF.Pow(MathF.Abs(round), 2 / squareness), round);

    private Vector4 SlopeAt(int index)
    {
        var (below, above) = (sections[Math.Max(index - 1, 0)], sections[Math.Min(index + 1, sections.Length - 1)]);
        return (above.Measures - below.Measures) / (above.Y - below.Y);
    }
}
