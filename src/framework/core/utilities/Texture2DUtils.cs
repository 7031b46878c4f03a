using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace QEX;

/// <summary>Reads and writes pictures, and keeps the icons of promoted applications on disk.</summary>
public static class Texture2DUtils
{
    private const int JpegQuality = 75;
    private const int Lossless = 100;

    /// <summary>The picture in PNG or JPEG bytes, or null when they hold none.</summary>
    public static SKImage? Create(byte[] data, SKColorType format = SKColorType.Rgba8888)
    {
        using var codec = SKCodec.Create(new MemoryStream(data));
        using var pixels = codec is null ? null : SKBitmap.Decode(codec, codec.Info.WithColorType(format));
        return pixels is null ? null : SKImage.FromBitmap(pixels);
    }

    /// <summary>The picture has 32-bit colour, whatever the format says.</summary>
    public static bool TryLoad(
        string? path,
        [NotNullWhen(true)] out SKImage? texture,
        SKColorType format = SKColorType.Rgba8888
    )
    {
        SKImage? loaded = null;
        if (path is not null && Device.Files.Exists(path))
            Utils.Guard(() => loaded = Create(Device.Files.Read(path)), "Read texture");
        texture = loaded;
        return texture is not null;
    }

    /// <summary>Deletes a file that cannot be read as a picture, so that the next download replaces it.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = TryLoad(path, out var texture) ? Sprite.Of(texture) : null;
        if (sprite is null && path is not null && Device.Files.Exists(path))
        {
            Log.Error($"Can't read content at {path}");
            Utils.Guard(() => Device.Files.Delete(path), "Delete corrupted cache");
        }
        return sprite is not null;
    }

    public static void CacheLikeIconFor(string alias, SKImage icon)
    {
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            Utils.Guard(() => Device.Files.Write(path, EncodeToPNG(icon)), "Save Icon.");
    }

    public static bool TryLoadIconFor(string alias, [NotNullWhen(true)] out Sprite? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);

    public static byte[] EncodeToPNG(SKImage texture) => Encode(texture, SKEncodedImageFormat.Png, Lossless);

    public static byte[] EncodeToJPG(SKImage texture) => Encode(texture, SKEncodedImageFormat.Jpeg, JpegQuality);

    private static byte[] Encode(SKImage texture, SKEncodedImageFormat format, int quality)
    {
        using var encoded = texture.Encode(format, quality);
        return encoded.ToArray();
    }
}
