using SkiaSharp;

namespace Forecourt.Platform.Minimap;

/// <summary>
/// The ground of a map, painted once when it is first drawn. Its space is the world's from above, in metres with north
/// at the top; see <see cref="PointOf"/>. Beyond its bounds the colours at its edge go on.
/// </summary>
public sealed class MapSheet
{
    private const float PixelsPerMetre = 2;

    private readonly Lazy<SKShader> picture;

    public MapSheet(Rect bounds, Action<Painter> paint) => picture = new(() => Print(bounds, paint));

    internal SKShader Picture => picture.Value;

    public static Vector2 PointOf(Vector3 world) => new(world.X, -world.Z);

    private static SKShader Print(Rect bounds, Action<Painter> paint)
    {
        var toPixels = SKMatrix
            .CreateScale(PixelsPerMetre, PixelsPerMetre)
            .PreConcat(SKMatrix.CreateTranslation(-bounds.Position.X, -bounds.Position.Y));
        var pixels = bounds.Size * PixelsPerMetre;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        using var painter = new Painter(surface.Canvas);
        surface.Canvas.SetMatrix(toPixels);
        paint(painter);

        using var image = surface.Snapshot();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, toPixels.Invert());
    }
}
