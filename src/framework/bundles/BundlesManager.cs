/*
 * Sets up the configured bundles and runs their background prefetch. StaticAwake asks for the
 * manifest, and its callback registers the bundles with the scene loader and waits for the
 * start-up scene to close. That closing starts a chain in which each finished prefetch starts the
 * next. Settings and the prefetch position are kept per run, and while storage is off the bundle
 * list is empty.
 */
namespace QEX.AssetBundles;

/// <summary>Owns the configured bundles: ties them to their scenes at start-up, prefetches them and reloads them.</summary>
public static class BundlesManager
{
    public const string ResourceName = "AssetBundlesSettings";
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;

    /// <summary>Null while bundle storage is off.</summary>
    public static BundlesSettingsData? settings => Run.settings ??= Init();

    internal static bool WaitsForNetwork => settings?.wait_network_for_sounds == true;

    private static ManagedBundle[] Bundles => settings?.bundles ?? [];
    private static State Run => PerRun<State>.Value;

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (QEXSettings.AllowedAssetBundles())
            MainManifest.GetManifest(PrepareLoaders, force_up_version: false);
    }

    /// <summary>
    /// Throws for an index outside the list, which includes index 0 while storage is off.
    /// </summary>
    public static ManagedBundle GetBundle(int index) => Bundles[index];

    public static ManagedBundle? GetBundle(string postfix) =>
        Array.Find(Bundles, bundle => bundle.path.postfix == postfix);

    public static int CountBundles() => Bundles.Length;

    /// <summary>
    /// The callback is attached before the load starts, because a bundle already in memory answers
    /// during that call.
    /// </summary>
    public static void LoadForNextScene(int index, Action<Bundle?> callback) =>
        GetBundle(index).OnNextLoad(callback).LoadForNextScene();

    public static void LoadAsync(int index, Action<Bundle?> callback) =>
        GetBundle(index).OnNextLoad(callback).LoadAsync();

    /// <summary>Fetches the manifest afresh and, if there is one, loads the bundles and the scene again.</summary>
    public static void UpdateAndReloadAllBundles()
    {
        // The first call starts a download or joins a running one, and the second joins it too, so
        // the languages are updated before the reload. With the manifest logic disabled both get
        // null and nothing is reloaded.
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, force_up_version: true);
        MainManifest.GetManifest(ReloadAllBundlesAndScene, force_up_version: false);
    }

    public static void ReloadAllBundlesAndScene()
    {
        // The loads are requested before the switch, since they are meant to run inside it.
        foreach (var bundle in Bundles.Where(bundle => bundle.isLoaded))
            bundle.Reload();
        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    private static void ReloadAllBundlesAndScene(BundleManifest? manifest)
    {
        if (manifest is not null)
            ReloadAllBundlesAndScene();
    }

    private static BundlesSettingsData? Init()
    {
        // A null result is not stored by the caller's ??=, so this check is repeated on the next
        // access.
        if (!QEXSettings.AllowedAssetBundles())
            return null;

        var data = Resources.Find<BundlesSettingsData>(ResourceName) ?? new BundlesSettingsData();
        QEXDebug.AssetBundles.SetEnabled(data.debug_mode);
        return data;
    }

    private static void PrepareLoaders(BundleManifest? manifest)
    {
        // The manifest is not used here, so the bundles are registered even when it is null.
        foreach (var bundle in Bundles)
            bundle.InitDependentLogic();
        Stage.Closed += ZeroSceneUnload;
    }

    private static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Name != SceneLoaderBase.zero_scene)
            return;

        // Unsubscribing keeps a later visit to the start-up scene from starting the prefetch
        // again.
        Stage.Closed -= ZeroSceneUnload;
        PrepareNext(null);
    }

    // Each prefetch calls back here, so that they run one after another.
    private static void PrepareNext(Bundle? previous)
    {
        while (Run.prepareNowIndex < CountBundles())
        {
            // The index moves on before the load starts, so the callback resumes at the next
            // bundle even if it comes at once. With two bundles of which the first needs nothing,
            // 0 is skipped, 1 is loaded, and the callback finds 2 and stops.
            int index = Run.prepareNowIndex++;
            if (!GetBundle(index).IsNeedPrepareLoad())
                continue;

            LoadAsync(index, PrepareNext);
            return;
        }
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddReloadBundlesToHiddenMenu(Element parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);

    private sealed class State
    {
        public BundlesSettingsData? settings;
        public int prepareNowIndex;
    }
}
