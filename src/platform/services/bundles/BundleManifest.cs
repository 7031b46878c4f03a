namespace Forecourt.Platform.Services;

/// <summary>The bundles that a server offers, by name, each with the hash of its present version.</summary>
public sealed record BundleManifest(IReadOnlyDictionary<string, BundleHash> Hashes)
{
    /// <summary>Its name inside the bundle that carries it.</summary>
    public const string AssetName = "AssetBundleManifest";
}
