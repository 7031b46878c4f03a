using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using Forecourt.Platform.Services;
using Forecourt.Providers.Bundles;

namespace Forecourt.Bundles;

/// <summary>Makes the archives that a bundle server holds.</summary>
public static class BundlePacker
{
    // The same files always make the same archive, so that players download only what has changed.
    private static readonly DateTimeOffset entryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(params IEnumerable<(string Name, byte[] Content)> files)
    {
        using var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files.OrderBy(file => file.Name, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = entryTime;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }
        return archive.ToArray();
    }

    /// <summary>The bundle that lists the given ones.</summary>
    public static byte[] PackManifest(IReadOnlyDictionary<string, byte[]> bundles)
    {
        var manifest = new BundleManifest(bundles.ToDictionary(bundle => bundle.Key, bundle => HashOf(bundle.Value)));
        return Pack((ManifestFile.Name, ManifestFile.Write(manifest)));
    }

    private static BundleHash HashOf(byte[] archive) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(archive)));
}
