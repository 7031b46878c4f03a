/*
 * Puts boxes, lines, pictures and text on a Skia canvas for the elements. Element.Draw calls Save
 * with the element's transform, sets Tint to the fade, paints, clips if asked, draws the children
 * and calls Restore. The shapes share one paint, which Brush and Pen set up afresh for each call,
 * so a paint they return must be used before the next call. The painter owns that paint, the clip
 * shape and the cached gradient shaders, and disposes of them, but not of the canvas.
 */
using SkiaSharp;

namespace Forecourt.Platform.Ui;

/// <summary>Draws shapes in an element's own space, faded and tinted as the element is.</summary>
public sealed class Painter(SKCanvas surface) : IDisposable
{
    private const int ShadowRings = 3;
    private const float ShadowRingWidth = 2;
    private const float ShadowStrength = 0.045f;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKRoundRect clip = new();
    /// <summary>
    /// Elements paint from their own origin, so boxes of equal size and colours share a shader
    /// wherever they stand.
    /// </summary>
    private readonly Dictionary<(Colour From, Gradient Gradient, Rect Rect), SKShader> gradients = [];

    /// <summary>For shapes that the painter lacks. Draw them with <see cref="Brush(Colour)"/> or <see cref="Pen"/>.</summary>
    public SKCanvas Surface { get; internal set; } = surface;

    /// <summary>Multiplies every colour.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The painter's one paint, set up for filling. It holds until the painter is next used.</summary>
    public SKPaint Brush(Colour colour)
    {
        // A shader left from a gradient would override the plain colour.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Fill;
        paint.ColorF = ToSkia(colour.Tinted(Tint));
        return paint;
    }

    public SKPaint Brush(SKShader shader)
    {
        // Skia takes only the alpha of the paint's colour when there is a shader, and that is how
        // the fade reaches a gradient.
        Brush(Colour.White).Shader = shader;
        return paint;
    }

    public SKPaint Pen(Colour colour, float width)
    {
        // Brush sets the style to filling, so the stroke must be set after it.
        Brush(colour).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void Fill(Rect rect, Colour colour, float radius = 0)
    {
        if (colour.A > 0)
            DrawBox(rect, radius, Brush(colour));
    }

    public void Fill(Rect rect, Colour from, Gradient gradient, float radius = 0) =>
        DrawBox(rect, radius, Brush(ShaderFor(from, gradient, rect)));

    /// <summary>A line just inside the rectangle's edge.</summary>
    public void Outline(Rect rect, Colour colour, float width, float radius = 0)
    {
        // Skia centres a stroke on its path. With width 2 and radius 10 the path runs 1 inside the
        // edge with radius 9, so the stroke's outer side meets the edge.
        if (colour.A > 0)
            DrawBox(rect.Grown(-width / 2), radius - width / 2, Pen(colour, width));
    }

    public void Disc(Vector2 centre, float radius, Colour colour) =>
        Surface.DrawCircle(centre.X, centre.Y, radius, Brush(colour));

    public void Line(Vector2 from, Vector2 to, Colour colour, float width) =>
        Surface.DrawLine(from.X, from.Y, to.X, to.Y, Pen(colour, width));

    /// <summary>Angles are degrees, clockwise from the top.</summary>
    public void Arc(Vector2 centre, float radius, float from, float sweep, Colour colour, float width) =>
        Surface.DrawArc(
            ToSkia(new Rect(centre, Vector2.Zero).Grown(radius)),
            from - 90,
            sweep,
            false,
            Pen(colour, width)
        );

    public void Picture(SKImage image, Rect rect) =>
        Surface.DrawImage(image, ToSkia(rect), smooth, Brush(Colour.White));

    /// <summary>One line of plain text, centred on a point.</summary>
    public void Text(string text, Vector2 centre, float size, Colour colour, Typeface? face = null)
    {
        face ??= Typeface.Bold;
        // Text starts at the left end of its baseline. At size 20, with a width of 3 and a cap
        // height of 0.7, that is 30 left of the centre and 7 below it.
        var start = centre + new Vector2(-face.Width(text), face.CapHeight) * size / 2;
        if (face.Shape(text, size) is { } shape)
            Surface.DrawText(shape, start.X, start.Y, Brush(colour));
    }

    /// <summary>Moves the origin until the matching <see cref="Restore"/>, which also lifts any clip.</summary>
    public void Save(in Matrix3x2 toOuter)
    {
        Surface.Save();
        // Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, hence
        // the swapped order.
        Surface.Concat(
            new SKMatrix(toOuter.M11, toOuter.M21, toOuter.M31, toOuter.M12, toOuter.M22, toOuter.M32, 0, 0, 1)
        );
    }

    /// <summary>
    /// Tint is not brought back. Code that changes it must set it again, as Element.DrawInPlace
    /// does after the children.
    /// </summary>
    public void Restore() => Surface.Restore();

    public void Clip(Rect rect, float radius = 0)
    {
        radius = Rounding(rect, radius);
        clip.SetRect(ToSkia(rect), radius, radius);
        // Only ever narrows the clip already in force. Straight edges go without smoothing.
        Surface.ClipRoundRect(clip, antialias: radius > 0);
    }

    public void Dispose()
    {
        ForgetGradients();
        paint.Dispose();
        clip.Dispose();
    }

    /// <summary>
    /// Skia's test is a rough one: true means that the rectangle may be visible, false that it
    /// surely is not.
    /// </summary>
    internal bool Reaches(Rect rect) => !Surface.QuickReject(ToSkia(rect));

    /// <summary>Keeps a share of the turn round the rectangle's centre, clockwise from the top.</summary>
    internal void ClipToWedge(Rect rect, float share)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Centre.X, rect.Centre.Y);
        // The radius is the whole diagonal, so the arc stays clear of the corners: for 30 by 40 it
        // is 50, and the corners are 25 away. A share of 0.25 keeps the quarter from the top to
        // the right.
        wedge.ArcTo(ToSkia(new Rect(rect.Centre, Vector2.Zero).Grown(rect.Size.Length())), -90, 360 * share, false);
        using var path = wedge.Detach();
        Surface.ClipPath(path, antialias: true);
    }

    // Rings stand in for a blur, which software GL cannot afford.
    internal void Shadow(Rect rect, float radius)
    {
        for (int ring = 1; ring <= ShadowRings; ring++)
        {
            float reach = ring * ShadowRingWidth;
            var dropped = rect with { Position = rect.Position + new Vector2(0, reach / 3) };
            // The third ring has a reach of 6: it drops by 2 and grows by 4, so it shows 2 above
            // the box, 4 at the sides and 6 below. The rings overlap, which makes the shadow
            // darkest near the box.
            Outline(dropped.Grown(reach * 2 / 3), Colour.Black.WithAlpha(ShadowStrength), reach, radius + reach);
        }
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Position.X, rect.Position.Y, rect.End.X, rect.End.Y);

    private static SKColorF ToSkia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// Caps the radius at half the shorter side, so a huge one turns a 44 by 44 box into a circle
    /// of radius 22. Outline can pass a negative one, which becomes 0.
    /// </summary>
    private static float Rounding(Rect rect, float radius) =>
        Math.Max(0, Math.Min(radius, Math.Min(rect.Size.X, rect.Size.Y) / 2));

    private void DrawBox(Rect rect, float radius, SKPaint style)
    {
        radius = Rounding(rect, radius);
        Surface.DrawRoundRect(ToSkia(rect), radius, radius, style);
    }

    private SKShader ShaderFor(Colour from, Gradient gradient, Rect rect)
    {
        const int MostKept = 64;
        if (gradients.TryGetValue((from, gradient, rect), out var known))
            return known;
        // A box that changes size needs a new shader for each size, so the cache is emptied when
        // full.
        if (gradients.Count >= MostKept)
            ForgetGradients();

        var start = new SKPoint(rect.Position.X, rect.Position.Y);
        var end = gradient.IsVertical ? new SKPoint(start.X, rect.End.Y) : new SKPoint(rect.End.X, start.Y);
        SKColor[] stops = [(SKColor)ToSkia(from), (SKColor)ToSkia(gradient.To)];
        return gradients[(from, gradient, rect)] = SKShader.CreateLinearGradient(
            start,
            end,
            stops,
            SKShaderTileMode.Clamp
        );
    }

    private void ForgetGradients()
    {
        foreach (var shader in gradients.Values)
            shader.Dispose();
        gradients.Clear();
    }
}
