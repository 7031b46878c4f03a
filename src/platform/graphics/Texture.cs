using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Platform.Graphics;

/// <summary>
/// A picture for surfaces, which repeats; texture point (0, 0) is its top left corner. It is only a recipe until a
/// renderer asks for its pixels. What its alpha means depends on the <see cref="Shading"/>.
/// </summary>
public sealed class Texture
{
    private readonly Func<uint[]> render;

    private Texture(int width, int height, Func<uint[]> render) =>
        (Width, Height, this.render) = (width, height, render);

    public int Width { get; }
    public int Height { get; }

    /// <summary>A texture given as the colour at each point (u, v), both from 0 to 1.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Colour> colourAt) =>
        new(
            width,
            height,
            () =>
            {
                uint[] pixels = new uint[width * height];
                for (int index = 0; index < pixels.Length; index++)
                    pixels[index] = colourAt((index % width + 0.5f) / width, (index / width + 0.5f) / height).ToBytes();
                return pixels;
            }
        );

    /// <summary>A texture painted on a clear canvas. Whatever the second painter covers is the material's inlay.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, Action<SKCanvas>? coverInlay = null) =>
        new(
            width,
            height,
            () =>
            {
                uint[] pixels = Rasterise(width, height, paint);
                uint[] inlay = coverInlay is null ? [] : Rasterise(width, height, coverInlay);
                for (int index = 0; index < inlay.Length; index++)
                    pixels[index] = pixels[index] & 0x00FFFFFF | ~inlay[index] & 0xFF000000;
                return pixels;
            }
        );

    /// <summary>The rows from the top, four bytes to a pixel with red lowest, and straight alpha.</summary>
    public uint[] RenderPixels() => render();

    private static uint[] Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        uint[] pixels = GC.AllocateArray<uint>(width * height, pinned: true);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        return pixels;
    }
}
