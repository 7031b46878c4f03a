using System.Drawing;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The sun's view of the world round one spot, as two cascades on one map: a fine one for what is near, and beside it,
/// at half the size, a coarse one for the rest of the town. A value, so that following the player allocates nothing.
/// </summary>
internal readonly struct ShadowView
{
    private const float NearWidth = 86;
    private const float FarWidth = 560;
    private const float Depth = 900;

    public ShadowView(Vector3 centre, Vector3 sunDirection, int size)
    {
        (Centre, SunDirection) = (centre, sunDirection);
        var fromSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -sunDirection, Vector3.Forward);
        var middle = Vector3.Transform(centre, fromSun);
        Near = Cascade(fromSun, middle, NearWidth, new Rectangle(0, 0, size, size));
        Far = Cascade(fromSun, middle, FarWidth, new Rectangle(size, 0, size / 2, size / 2));

        var toMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        WorldToNear = Near.Projection * toMap;
        const float scale = NearWidth / FarWidth;
        var offset = Vector3.Transform(centre, Far.Projection * toMap) - Vector3.Transform(centre, WorldToNear) * scale;
        NearToFar = new Vector4(scale, offset.X, offset.Y, 0);
    }

    public Vector3 Centre { get; }
    public Vector3 SunDirection { get; }
    public (Matrix4x4 Projection, Rectangle Area) Near { get; }
    public (Matrix4x4 Projection, Rectangle Area) Far { get; }
    public Matrix4x4 WorldToNear { get; }
    public Vector4 NearToFar { get; }

    /// <summary>The texels of the near cascade that something's shadow can touch.</summary>
    public Rectangle AreaOf(in Bounds bounds)
    {
        const int margin = 16;
        var onMap = bounds.Transformed(WorldToNear);
        var (least, most) = (onMap.Min * Near.Area.Width, onMap.Max * Near.Area.Width);
        var area = Rectangle.FromLTRB((int)least.X, (int)least.Y, (int)most.X, (int)most.Y);
        return Rectangle.Intersect(Rectangle.Inflate(area, margin, margin), Near.Area);
    }

    // Moving by whole texels keeps the edges of shadows from crawling as the player walks.
    private static (Matrix4x4, Rectangle) Cascade(Matrix4x4 fromSun, Vector3 middle, float width, Rectangle area)
    {
        float texel = width / area.Width;
        var snapped = (Vector3.Round(middle / texel) * texel) with { Z = middle.Z };
        return (
            fromSun * Matrix4x4.CreateTranslation(-snapped) * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / Depth),
            area
        );
    }
}
