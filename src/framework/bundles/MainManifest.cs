/*
 * Holds the bundle manifest for the run and decides when a new copy must be downloaded.
 * GetManifest answers from memory, joins a running download or starts one. BufferManifest then
 * stores the result before the callers' callbacks read it. The cache version is a counter in the
 * preferences, raised when a fetch is forced or the set number of days has passed. The languages
 * offered can be derived from the manifest's bundle names.
 */
using static Languages;

namespace QEX.AssetBundles;

/// <summary>The list of the server's bundles. It comes from the cache, and is fetched afresh every few days.</summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";

    private const int CacheVersions = 15;

    public enum State
    {
        /// <summary>
        /// The zero value, so a new run starts here. It is also the state while a download is
        /// running.
        /// </summary>
        Empty,
        Unloaded,
        Loaded,
        /// <summary>
        /// Kept until a forced request or Unload, so ordinary requests get null without another
        /// download.
        /// </summary>
        NotFound,
    }

    public static BundleManifest? instance => Run.instance;

    private static Slot Run => PerRun<Slot>.Value;

    public static State GetState() => Run.manifest_state;

    /// <summary>
    /// Storage is checked first because Has returns false without settings, and the missing
    /// Disabled flag would then read as enabled.
    /// </summary>
    public static bool IsEnabledManifestLogic() => QEXSettings.AllowedAssetBundles() && !Has(ManifestLogic.Disabled);

    /// <summary>Calls back with the manifest, or with null when there is none. Returns the download, if one is needed.</summary>
    public static LoadManifestBundle? GetManifest(Action<BundleManifest?> resul_call, bool force_up_version)
    {
        ArgumentNullException.ThrowIfNull(resul_call);
        // Disabled logic is recorded as NotFound and answered with null at once. Otherwise a
        // forced request, or one with nothing in memory, joins the running download if there is
        // one, and in the remaining states the callback gets what is stored.
        if (!IsEnabledManifestLogic())
            BufferManifest(null);
        else if (force_up_version || GetState() is State.Empty or State.Unloaded)
            return Run.loader?.OnComplete(resul_call) ?? StartDownload(resul_call, force_up_version);

        new CallResult(resul_call).Call();
        return null;
    }

    /// <summary>
    /// Unloaded differs from Empty in that the next unforced request skips the age check and keeps
    /// the current cache version.
    /// </summary>
    public static void Unload() => (Run.instance, Run.manifest_state) = (null, State.Unloaded);

    public static void BufferManifest(BundleManifest? manifest)
    {
        Run.instance = manifest;
        Run.manifest_state = manifest is null ? State.NotFound : State.Loaded;
        Run.loader = null;
    }

    public static void UpdateAvailableLanguagesList(BundleManifest? manifest)
    {
        // In the editor the configured languages are left as they are.
        if (manifest is null || !Has(ManifestLogic.CheckLanguages) || Utils.isEditor)
            return;

        if (GetAvailableInManifes(manifest) is { } languages)
            QEXSettings.settings.available_languages = [.. languages];
    }

    /// <summary>The languages inside the application, then those that have a bundle. Null without a manifest.</summary>
    public static List<Language>? GetAvailableInManifes(BundleManifest? manifest, List<string>? not_localized = null)
    {
        if (manifest is null)
        {
            WarnOfMissingManifest();
            return null;
        }

        // The list is a copy, so adding to it leaves the settings unchanged.
        List<Language> languages = [.. QEXSettings.settings.localized_local_storage];
        foreach (string name in manifest.Hashes.Keys)
        {
            var lang = LanguageOf(name);
            if (lang == Language.None)
                not_localized?.Add(name);
            else if (!languages.Contains(lang))
                languages.Add(lang);
        }
        return languages;
    }

    internal static bool Has(ManifestLogic flag) => BundlesManager.settings?.manifest_state.HasFlag(flag) == true;

    private static LoadManifestBundle StartDownload(Action<BundleManifest?> callback, bool forced)
    {
        // This must come before the state is set to Empty, because the choice depends on whether
        // it was Empty or Unloaded.
        uint cacheVersion = (uint)ChooseCacheVersion(forced);
        // BufferManifest is attached first, so that the caller's callback finds the state and the
        // instance already updated.
        var loader = new LoadManifestBundle().OnComplete(BufferManifest).OnComplete(callback);
        (Run.manifest_state, Run.loader) = (State.Empty, loader);
        // Adding 1 keeps a counter of 0 from wiping out the assets version. With assets version 3,
        // counter 0 gives 3 and counter 2 gives 9.
        loader
            .SetVersion(QEXSettings.settings.global_assets_version * (cacheVersion + 1))
            .SetWaitNetworkReachable(BundlesManager.WaitsForNetwork)
            .LoadOnZeroScene();
        return loader;
    }

    // The cache holds nothing under a raised version, and that is what has the manifest fetched again.
    private static int ChooseCacheVersion(bool forced)
    {
        int days = BundlesManager.settings?.update_manifest_delay ?? 0;
        int version = Preferences.GetInt(lastManifestCachePref) % CacheVersions;
        // A delay of 0 or less counts as stale each time. Without a stored time the default makes
        // the manifest stale as well.
        bool isStale = days <= 0 || Utils.HasTimePassed(timeCheckManifestPref, days, defaultValue: true);
        bool isDue = forced || (GetState() == State.Empty && isStale);
        // Offline the old version is kept, since a raised one would miss the cached copy with no
        // way to download another.
        if (!isDue || Device.Reachability == Reachability.None)
            return version;

        Preferences.SetInt(lastManifestCachePref, ++version);
        NextFrameCall.SavePrefs();
        if (days > 0)
            Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        return version;
    }

    // By name alone: parsing would also take "10.locale" for a language.
    private static Language LanguageOf(string bundleName)
    {
        // The postfix comes from the localized bundle's settings, so the names must be a
        // language's name followed by exactly that text, in upper or lower case.
        string postfix = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix;
        return Array.Find(
            Enum.GetValues<Language>(),
            lang => bundleName.Equals(lang + postfix, StringComparison.OrdinalIgnoreCase)
        );
    }

    private static void WarnOfMissingManifest()
    {
        if (Utils.isEditor)
            QEXDebug.AssetBundles.Warning(
                "Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                    + $"Asset Bundle with main Manifest must be placed: {LoadManifestBundle.GetMainManifestURL()}"
            );
    }

    /// <summary>A callback that is owed the manifest as it now stands.</summary>
    public readonly struct CallResult(Action<BundleManifest?> callback)
    {
        public void Call() => callback(instance);
    }

    private sealed class Slot
    {
        public BundleManifest? instance;
        public State manifest_state;
        public LoadManifestBundle? loader;
    }
}
