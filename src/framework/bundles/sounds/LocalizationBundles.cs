using QEX.Localization;
using static Languages;

namespace QEX.AssetBundles;

/// <summary>The storage over bundles, in which a language is ready when its bundle has arrived.</summary>
public sealed class LocalizationBundles : LocalizationStorage
{
    /// <summary>The language last asked for. It runs ahead of the loaded one while its bundle is on the way.</summary>
    private Language target_lang;

    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest, force_up_version: false);

    public event Action<Language>? OnTargetChanged;

    private static ManagedBundle LanguageBundle => BundlesManager.GetBundle(BundlesManager.localizedBundle);
    private static bool HasManifest => MainManifest.GetState() == MainManifest.State.Loaded;

    public static string GetLangBundlePath(Language lang) =>
        lang == Language.None ? "" : LanguageBundle.path.Path(lang);

    /// <summary>Does nothing: the first language is chosen when the manifest has come.</summary>
    public override void InitLanguage() { }

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == target_lang)
            return;

        if (target_lang != Language.None)
            LanguageBundle.AbortLoad();

        if (!HasManifest || IsAvailable(required_lang))
            Load(required_lang);
        else if (loaded_lang != Language.None)
            SetTarget(loaded_lang);
        else if (required_lang != GetMainLanguage())
            Load(GetMainLanguage());
        else
            QEXDebug.Localization.Error(
                $"Initialization language are skipped because {required_lang} bundles not found."
            );
    }

    public override Language GetLoadedLang() =>
        target_lang == Language.None ? DetectLanguage(checkAvailable: true) : target_lang;

    public override bool IsLanguageReady() => target_lang == loaded_lang && base.IsLanguageReady();

    /// <summary>A common sound that no bundle has brought is the application's own, so that buttons always click.</summary>
    public override bool TryGetSoundNonLang(string name, out AudioClip? clip)
    {
        bool answered = base.TryGetSoundNonLang(name, out clip);
        clip ??= Resources.Find<AudioClip>(LocalizationResources.nonlanguage_path + name);
        return answered || clip is not null;
    }

    public void LanguageBundleFreeMemory()
    {
        language_sounds.Clear();
        LanguageBundle.Unload();
        SetReadyLanguage(Language.None, save: false);
    }

    private void InitMainManifest(BundleManifest? manifest)
    {
        BundlesManager
            .GetBundle(BundlesManager.nonLocalizedBundle)
            .OnEachLoad(InitNonLanguage)
            .WaitNetworkReachable(BundlesManager.WaitsForNetwork)
            .LoadOnZeroScene();
        LanguageBundle.OnEachLoad(RenewLanguage);
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(GetOverrideLanguage(DetectLanguage(checkAvailable: false)));
    }

    private void Load(Language lang)
    {
        SetTarget(lang);
        if (lang == loaded_lang)
            return;

        // Without a manifest, nothing says that the server ever had any language but the main one.
        bool mustExist = HasManifest || lang == GetMainLanguage();
        LanguageBundle
            .SetTargetLang(lang)
            .OnNextLoad(InitLanguage)
            .AllowUpdateApp(mustExist)
            .WaitNetworkReachable(BundlesManager.WaitsForNetwork)
            .LoadOnZeroScene();
    }

    private void InitLanguage(Bundle? bundle)
    {
        if (bundle is not null)
        {
            new LoadAudioAsync(this, localized: true).Load(bundle);
            return;
        }

        if (BundlesManager.settings is { debug_mode: true })
            QEXDebug.Localization.Warning("InitLanguage failure - AssetBundle is null!");

        if (loaded_lang != Language.None)
            SetTarget(loaded_lang);
        else if (target_lang == GetMainLanguage())
            SetReadyLanguage(target_lang, save: false);
        else
            InitLanguage(GetMainLanguage());
    }

    // The bundle of the language in use comes again when all bundles are updated.
    private void RenewLanguage(Bundle bundle)
    {
        if (IsLanguageReady())
            InitLanguage(bundle);
    }

    private void InitNonLanguage(Bundle? bundle)
    {
        if (bundle is null)
            QEXDebug.Localization.Error("InitNonLanguage failure - AssetBundle is null!");
        else
            new LoadAudioAsync(this, localized: false).Load(bundle);
    }

    private void SetTarget(Language lang)
    {
        target_lang = lang;
        OnTargetChanged?.Invoke(lang);
    }

    /// <summary>Puts a bundle's clips into one of the tables. They were decoded off the main thread as it loaded.</summary>
    private sealed class LoadAudioAsync(LocalizationBundles handler, bool localized)
    {
        public void Load(Bundle bundle)
        {
            var table = localized ? handler.language_sounds : handler.nonlanguage_sounds;
            table.Clear();
            foreach (var clip in bundle.All<AudioClip>())
                AddSound(clip, table);

            if (table.Count == 0)
                QEXDebug.Localization.Error(
                    $"{(localized ? "Localized" : "Non-Localized")} AssetBundle have no AudioClips"
                );
            if (localized)
                handler.SetReadyLanguage(handler.target_lang, save: true);
        }
    }
}
