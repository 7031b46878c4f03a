/*
 * Turns the bytes of a zip into a Bundle of named sounds, pictures and a manifest, or throws
 * InvalidDataException. Read checks the archive's length, then ReadAssets checks the entry count
 * and every path before ReadAsset unpacks anything. Each entry is decoded according to its
 * extension. All entries draw on one allowance of unpacked bytes, held by an instance made for
 * that single read.
 */
using System.IO.Compression;
using System.IO.Hashing;
using SkiaSharp;

namespace Forecourt.Providers.Bundles;

/// <summary>Reads a bundle's zip archive into memory. Someone else may have made it, so one bad entry refuses it whole.</summary>
public sealed class BundleArchive
{
    public const int MostBytes = 64 * 1024 * 1024;
    public const int MostUnpackedBytes = 128 * 1024 * 1024;
    public const int MostEntries = 4096;

    private const int BytesPerPixel = 4;

    /// <summary>
    /// What is left of the allowance. It only shrinks, since a refused entry ends the whole read.
    /// </summary>
    private long room = MostUnpackedBytes;

    private BundleArchive() { }

    /// <exception cref="InvalidDataException">The archive is refused, for the reason in the message.</exception>
    public static Bundle Read(string name, byte[] archive)
    {
        if (archive.Length > MostBytes)
            throw new InvalidDataException($"It is longer than {MostBytes} bytes.");

        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            return new Bundle(name, new BundleArchive().ReadAssets(zip));
        }
        catch (Exception error) when (error is IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// Only a whole ".." segment counts: "a/../b" is refused, "a..b" is not.
    /// </summary>
    private static bool PointsOutside(string path) =>
        path.StartsWith('/') || path.AsSpan().ContainsAny('\\', ':') || path.Split('/').Contains("..");

    private static InvalidDataException Refusal(ZipArchiveEntry entry, string fault) =>
        new($"\"{entry.FullName}\" {fault}.");

    private List<(string, object)> ReadAssets(ZipArchive zip)
    {
        if (zip.Entries.Count > MostEntries)
            throw new InvalidDataException($"It has more than {MostEntries} entries.");
        if (zip.Entries.FirstOrDefault(entry => PointsOutside(entry.FullName)) is { } stray)
            throw Refusal(stray, "points outside the bundle");

        // The list is filled here, while the zip is still open. Names that end in a slash are
        // folders and hold no asset.
        return [.. zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).Select(ReadAsset)];
    }

    private (string, object) ReadAsset(ZipArchiveEntry entry)
    {
        // Folders and extension are dropped, so "sounds/horn.wav" becomes "horn".
        string name = Path.GetFileNameWithoutExtension(entry.Name);
        object? asset = Path.GetExtension(entry.Name).ToLowerInvariant() switch
        {
            ".wav" => WaveFile.Read(name, Unpack(entry)),
            ".png" or ".jpg" or ".jpeg" => ReadPicture(entry),
            _ when entry.Name == ManifestFile.Name => ManifestFile.Read(Unpack(entry)),
            _ => throw Refusal(entry, "is neither a sound, a picture nor the manifest"),
        };
        return (name, asset ?? throw Refusal(entry, "is not in a format that can be read"));
    }

    private byte[] Unpack(ZipArchiveEntry entry)
    {
        // The declared length is reserved before the array is allocated. A stream that ends sooner
        // makes ReadExactly throw, which Read turns into a refusal.
        Reserve(entry, entry.Length);
        byte[] content = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(content);
        return Crc32.HashToUInt32(content) == entry.Crc32 ? content : throw Refusal(entry, "is damaged");
    }

    private Sprite? ReadPicture(ZipArchiveEntry entry)
    {
        using var codec = SKCodec.Create(new MemoryStream(Unpack(entry)));
        // The content decides, not the extension: a PNG named .jpg is read, while unknown data
        // gives null and so a refusal.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            return null;

        // A small file can describe an enormous picture.
        Reserve(entry, (long)codec.Info.Width * codec.Info.Height * BytesPerPixel);
        using var pixels = SKBitmap.Decode(codec);
        return pixels is null ? null : Sprite.Of(SKImage.FromBitmap(pixels));
    }

    /// <summary>
    /// Pictures are charged twice, for the unpacked file and for four bytes a pixel. One of 4000 by
    /// 4000 takes 64,000,000 of the 134,217,728 for its pixels alone.
    /// </summary>
    private void Reserve(ZipArchiveEntry entry, long bytes)
    {
        if (bytes < 0 || bytes > room)
            throw Refusal(entry, $"takes the bundle past {MostUnpackedBytes} bytes when unpacked");

        room -= bytes;
    }
}
