using SkiaSharp;

namespace Forecourt.Platform.Minimap;

/// <summary>
/// The ground of a map, painted once when it is first drawn. Its space is the world's from above, in metres with north
/// at the top; see <see cref="PointOf"/>. Beyond its bounds the colours at its edge go on.
/// </summary>
public sealed class MapSheet(Rect bounds, Action<Painter> paint)
{
    private const float PixelsPerMetre = 2;

    private readonly Lock printing = new();
    private (SKImage Image, SKShader Shader)? printed;

    public static Vector2 PointOf(Vector3 world) => new(world.X, -world.Z);

    /// <summary>The ground for a canvas, in the memory that the canvas draws from.</summary>
    internal SKShader PictureFor(SKCanvas canvas)
    {
        lock (printing)
        {
            // A picture on the graphics card belongs to the context that holds it, and means nothing to another.
            if (printed is { } sheet && sheet.Image.IsValid(canvas.Context))
                return sheet.Shader;

            printed?.Shader.Dispose();
            printed?.Image.Dispose();
            printed = sheet = Print(canvas.Context as GRContext);
            return sheet.Shader;
        }
    }

    private (SKImage, SKShader) Print(GRContext? card)
    {
        var toPixels = SKMatrix
            .CreateScale(PixelsPerMetre, PixelsPerMetre)
            .PreConcat(SKMatrix.CreateTranslation(-bounds.Position.X, -bounds.Position.Y));
        var pixels = bounds.Size * PixelsPerMetre;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        using var painter = new Painter(surface.Canvas);
        surface.Canvas.SetMatrix(toPixels);
        paint(painter);

        // Drawn from the processor's memory, the ground would be kept there and once more on the card.
        var image = surface.Snapshot();
        if (card is not null && image.ToTextureImage(card, mipmapped: true) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        return (image, image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, toPixels.Invert()));
    }
}
