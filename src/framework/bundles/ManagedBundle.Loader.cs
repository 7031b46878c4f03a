using static Languages;

namespace QEX.AssetBundles;

// The download that is running or about to, and the setters that reach through to it.
public sealed partial class ManagedBundle
{
    private LoadAssetBundle? loader;

    public LoadAssetBundle GetLoader() => PrepareLoader("");

    /// <summary>The download, pointed at the address if one is given. Its attempts are set back to the bundle's own.</summary>
    public LoadAssetBundle PrepareLoader(string url)
    {
        // One that has failed would never call back again.
        if (loader is null or { isDone: true })
        {
            // The bundle hears first, so that the other callbacks find it loaded.
            loader = new LoadAssetBundle(url.Length > 0 ? url : ToString()).OnComplete(OnBundleLoaded);
            InitHash();
        }
        else if (url.Length > 0)
        {
            loader.SetURL(url);
            InitHash();
        }
        return loader.AllowRestartAfterError(allowRestartAfterErrorAttemts);
    }

    public ManagedBundle SetTargetLang(Language lang)
    {
        PrepareLoader(GetURL(lang));
        return this;
    }

    public BundleHash GetHash() => GetLoader().bundle_hash;

    public ManagedBundle SetHash(BundleHash hash) => Configure(download => download.SetHash(hash));

    public bool IsCached()
    {
        bool cached = GetLoader().IsCached();
        QEXDebug.AssetBundles.Log($"Cached {cached}");
        return cached;
    }

    public bool IsCached(Language lang, BundleHash hash) => IBundleStore.Current.IsCached(GetURL(lang), hash);

    public ManagedBundle OnComplete(Action<Bundle?> callback) => OnNextLoad(callback);

    public ManagedBundle OnNextLoad(Action<Bundle?> callback) => Configure(download => download.OnComplete(callback));

    public void Unsubscripted(Action<Bundle?> callback) => UnsubscribeNextLoad(callback);

    public void UnsubscribeNextLoad(Action<Bundle?> callback) => loader?.OnLoadDone -= callback;

    public ManagedBundle WaitNetworkReachable(bool wait) =>
        Configure(download => download.SetWaitNetworkReachable(wait));

    public ManagedBundle AllowUpdateApp(bool allow) => Configure(download => download.AllowUpdateApp(allow));

    public ManagedBundle AllowRestartAfterError(bool allow) =>
        Configure(download => download.AllowRestartAfterError(allow));

    public ManagedBundle AllowRestartAfterError(int attempts) =>
        Configure(download => download.AllowRestartAfterError(attempts));

    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    private ManagedBundle Configure(Action<LoadAssetBundle> change)
    {
        change(GetLoader());
        return this;
    }

    // The folder's version stands unless the manifest knows better.
    private void InitHash()
    {
        if (HasGlobalVersion)
            loader?.SetGlobalVersion();
        else
            loader?.SetVersion(ConstSettings.GetVersionNumber(versionFolder));

        if (MainManifest.Has(ManifestLogic.CheckHashVersion))
            MainManifest.GetManifest(SetHash, force_up_version: false);
    }

    private void SetHash(BundleManifest? manifest)
    {
        if (manifest is not null && manifest.Hashes.TryGetValue(name, out var hash))
            loader?.SetHash(hash);
    }
}
