namespace QEX.AssetBundles;

/// <summary>How this application sets its bundles up.</summary>
public sealed class BundlesSettingsData
{
    public ManifestLogic manifest_state { get; init; } = ManifestLogic.Disabled;

    /// <summary>The days after which the manifest is fetched afresh.</summary>
    public int update_manifest_delay { get; init; } = 7;
    public bool debug_mode { get; init; }

    /// <summary>Whether the sound bundles and the manifest wait for a connection.</summary>
    public bool wait_network_for_sounds { get; init; }

    /// <summary>The root that stands in for the project's bundle storage once that has failed.</summary>
    public string global_bundle_storage_alernativePath { get; init; } = "";

    /// <summary>The first is the language's sounds, and the second the common ones.</summary>
    public ManagedBundle[] bundles { get; init; } =
    [
        new() { path = new PathInfo(".locale", unique: false), localized = true },
        new() { path = new PathInfo("nonlanguage.locale", unique: false) },
    ];
}
