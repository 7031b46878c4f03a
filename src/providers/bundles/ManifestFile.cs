using System.Text.Json;

namespace Forecourt.Providers.Bundles;

/// <summary>The manifest as it lies in its bundle: a JSON object of bundle names and hexadecimal hashes.</summary>
public static class ManifestFile
{
    public const string Name = BundleManifest.AssetName + ".json";

    public static byte[] Write(BundleManifest manifest) =>
        JsonSerializer.SerializeToUtf8Bytes(
            manifest.Hashes.ToDictionary(entry => entry.Key, entry => $"{entry.Value}")
        );

    /// <summary>Null when it is malformed.</summary>
    public static BundleManifest? Read(byte[] file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(file.ToText()) is { } entries
                ? new BundleManifest(entries.ToDictionary(entry => entry.Key, entry => ParseHash(entry.Value)))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static BundleHash ParseHash(string? digits) =>
        BundleHash.TryParse(digits, out var hash) ? hash : throw new JsonException("Expected a hash.");
}
