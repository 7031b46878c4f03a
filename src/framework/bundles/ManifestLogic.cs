namespace QEX.AssetBundles;

/// <summary>What the manifest is used for.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,

    /// <summary>The manifest says which languages are offered.</summary>
    CheckLanguages = 2,

    /// <summary>The manifest gives each bundle's hash.</summary>
    CheckHashVersion = 4,
    CheckAll = CheckLanguages | CheckHashVersion,
}
