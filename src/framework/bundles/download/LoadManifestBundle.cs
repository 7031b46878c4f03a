namespace QEX.AssetBundles;

/// <summary>Loads the bundle that carries the manifest. The game can do without it, so it is asked for only once.</summary>
public sealed class LoadManifestBundle : LoadAssetBundle
{
    private new SafeEvent<Action<BundleManifest?>>? OnLoadDone;

    public LoadManifestBundle()
        : this(GetMainManifestURL()) { }

    public LoadManifestBundle(string bundle_url)
        : base(bundle_url) => AllowUpdateApp(false).AllowRestartAfterError(false).OnComplete(OnBundleLoadDone);

    /// <summary>It lies beside the language bundles, and is named after the platform's folder.</summary>
    public static string GetMainManifestURL()
    {
        string root = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.prefix;
        return new PathInfo(root, PathInfo.GetPlatformFolderName()).Path(Languages.Language.None);
    }

    public LoadManifestBundle OnComplete(Action<BundleManifest?> callback)
    {
        OnLoadDone += callback;
        return this;
    }

    private void OnBundleLoadDone(Bundle? bundle) =>
        OnLoadDone?.InvokeAndClear(bundle?.Find<BundleManifest>(BundleManifest.AssetName));
}
