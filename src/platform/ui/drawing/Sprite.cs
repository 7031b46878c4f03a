using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Platform.Ui;

/// <summary>A picture for the interface: an icon, pixels, or anything that code can paint into a given size.</summary>
public sealed class Sprite(Action<Painter, Vector2> paint)
{
    public string Name { get; init; } = "";

    /// <summary>Pixels, as large as fits without changing their shape.</summary>
    public static Sprite Of(SKImage image) =>
        new(
            (painter, size) =>
            {
                var fitted =
                    new Vector2(image.Width, image.Height) * Math.Min(size.X / image.Width, size.Y / image.Height);
                painter.Picture(image, new Rect((size - fitted) / 2, fitted));
            }
        );

    /// <summary>A texture's pixels, which are made when they are first painted.</summary>
    public static Sprite Of(Texture texture)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new Lazy<Sprite>(() =>
            Of(SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(texture.RenderPixels().AsSpan())))
        );
        return new Sprite((painter, size) => pixels.Value.Paint(painter, size));
    }

    /// <summary>A white glyph of the icon font.</summary>
    public static Sprite Icon(char glyph)
    {
        string text = glyph.ToString();
        return new Sprite(
            (painter, size) =>
            {
                float fitted = Math.Min(size.Y, size.X / Math.Max(1, Typeface.Icons.Width(text)));
                painter.Text(text, size / 2, fitted, Colour.White, Typeface.Icons);
            }
        );
    }

    public Sprite Tinted(Colour colour) =>
        new(
            (painter, size) =>
            {
                var outer = painter.Tint;
                painter.Tint = outer.Tinted(colour);
                paint(painter, size);
                painter.Tint = outer;
            }
        );

    public void Paint(Painter painter, Vector2 size) => paint(painter, size);
}
