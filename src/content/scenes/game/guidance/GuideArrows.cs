namespace Forecourt.Content.Scenes;

/// <summary>
/// The paint of the driver's guide line: a band with an arrow every few metres, each a pointed head on a tail
/// that fades behind it, and all creeping slowly the way they point. Band and arrows are edged in dark, for the way
/// to show over pale paving too, where their own colour hardly does.
/// </summary>
public static class GuideArrows
{
    public const float Width = 1.3f;

    // Long, as arrows painted on a road are, so that one seen low and far off is still a head and a tail.
    public const float Spacing = 2.5f * Width;

    // About a walk: slow beside the car, and the one thing that shows the way where the arrows are too small to read.
    private const float CreepSpeed = 1.5f;

    // In widths of the line, along it from the top of the repeat and across it from the middle.
    private const float Tip = 0.1f;
    private const float HeadLength = 1;
    private const float HeadHalfWidth = 0.44f;
    private const float Notch = 0.3f;
    private const float TailHalfWidth = 0.16f;
    private const float TailEnd = 2;
    private const float TailFade = 0.6f;
    private const float RimWidth = 0.06f;
    private const float EdgeFrom = 0.43f;
    private const float EdgeTo = 0.49f;
    private const float Softness = 0.015f;

    private const float ArrowAlpha = 0.92f;
    private const float RimAlpha = 0.55f;
    private const float BandAlpha = 0.4f;
    private const float EdgeAlpha = 0.5f;
    private static readonly Colour rim = new(0.12f, 0.1f, 0.08f);

    public static Material Paint { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Colour = Theme.Accent,
            Texture = Texture.Generate(64, (int)(64 * Spacing / Width), ArrowAt),
            Drift = new Vector2(0, CreepSpeed / Spacing),
        };

    private static Colour ArrowAt(float u, float v)
    {
        var (across, along) = (Math.Abs(u - 0.5f), v * Spacing / Width);
        float outside = Math.Min(OutsideHead(across, along), OutsideTail(across, along));
        float fade = 1 - TailFade * Maths.Progress(Tip + HeadLength, TailEnd, along);
        float arrow = ArrowAlpha * fade * (1 - Maths.SmoothStep(-Softness, Softness, outside));
        float rimmed = RimAlpha * fade * (1 - Maths.SmoothStep(RimWidth - Softness, RimWidth + Softness, outside));
        float edge = Maths.SmoothStep(EdgeFrom - Softness, EdgeFrom, across);
        float band = BandAlpha * (1 - edge);
        float edged = EdgeAlpha * (edge - Maths.SmoothStep(EdgeTo - Softness, EdgeTo, across));
        var ground = Over(rim.WithAlpha(edged), Colour.White.WithAlpha(band));
        return Over(Colour.White.WithAlpha(arrow), Over(rim.WithAlpha(rimmed), ground));
    }

    // How far a point lies outside the head, about: behind its two back edges or ahead of its two front ones.
    private static float OutsideHead(float across, float along)
    {
        float front = HeadLength / HeadHalfWidth;
        float back = Notch / HeadHalfWidth;
        float ahead = (Tip + front * across - along) / MathF.Sqrt(1 + front * front);
        float behind = (along - (Tip + HeadLength - Notch) - back * across) / MathF.Sqrt(1 + back * back);
        return Math.Max(ahead, behind);
    }

    private static float OutsideTail(float across, float along) =>
        Math.Max(across - TailHalfWidth, Math.Max(Tip + HeadLength / 2 - along, along - TailEnd));

    private static Colour Over(Colour top, Colour under)
    {
        float alpha = top.A + under.A * (1 - top.A);
        if (alpha <= 0)
            return Colour.Clear;

        float Mixed(float onTop, float beneath) => (onTop * top.A + beneath * under.A * (1 - top.A)) / alpha;
        return new(Mixed(top.R, under.R), Mixed(top.G, under.G), Mixed(top.B, under.B), alpha);
    }
}
