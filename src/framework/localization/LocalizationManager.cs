using QEX.Localization;
using static Languages;

namespace QEX;

/// <summary>The framework's texts and sounds in the current language. The game's own texts are <see cref="Terms"/>.</summary>
public static class LocalizationManager
{
    private const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    /// <summary>Raised when a language has become the current one, which can be before its texts have arrived.</summary>
    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    /// <summary>Raised when a language's texts have arrived.</summary>
    public static event Action<Language> OnTextLoaded
    {
        add => Run.OnTextLoaded += value;
        remove => Run.OnTextLoaded -= value;
    }

    /// <summary>Null until start-up has run.</summary>
    public static LocalizationStorage? storage => Run.storage;

    public static Language loaded_text_lang => Run.localization_text?.loaded_lang ?? Language.None;

    private static TextFormat Format => QEXSettings.settings.locale_text_format;
    private static State Run => PerRun<State>.Value;

    /// <summary>Starts with the target language or, for <see cref="Language.None"/>, with the detected one.</summary>
    public static void Initialize(LocalizationStorage storage, Language target)
    {
        Run.storage = storage;
        if (target == Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static void SetLanguage(Language lang)
    {
        if (storage is null)
            ReportEarly($"set the language [{lang}]");
        else
            storage.InitLanguage(lang);
    }

    public static void InitLanguageText(Language lang)
    {
        Run.WantedText = lang;
        if (Format != TextFormat.none && lang != loaded_text_lang)
            new LoadableLangText(
                QEXSettings.settings.localized_text_path,
                Format,
                ResultLoadTextHandler,
                lang
            ).LoadOnZeroScene();
    }

    public static string GetString(string key, string? defValue = LocalizationText.empty)
    {
        if (Run.localization_text is { } table)
            return table[key, defValue];

        if (Format != TextFormat.none)
            ReportEarly($"get the string [{key}]");
        return defValue ?? "";
    }

    /// <summary>The text of a key that need not exist.</summary>
    public static string? FindString(string key) => Run.localization_text?.Find(key);

    public static string FileExtension(TextFormat format) =>
        format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
            _ => "",
        };

    public static void AddSound(AudioClip? clip, bool multilanguage)
    {
        if (clip is null)
            QEXDebug.Localization.Error("You try to add the NULL AudioClip");
        else if (storage is null)
            ReportEarly($"add the AudioClip [{clip.Name}]");
        else
            LocalizationStorage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    /// <summary>The sound of this name, in any letter case: the current language's own, else the common one.</summary>
    public static AudioClip? GetSound(string name)
    {
        if (storage is null)
            ReportEarly($"get the AudioClip [{name}]");
        else if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            return clip;
        else
            QEXDebug.Localization.Error($"Sound [{name}] not found!");
        return null;
    }

    private static void ResultLoadTextHandler(LocalizationText? table, bool successfully, Language lang)
    {
        // A slow download must not replace the texts of a language that was chosen after it.
        if (lang != Run.WantedText)
            return;

        if (successfully && table is not null)
        {
            table.loaded_lang = lang;
            Run.localization_text = table;
            Run.OnTextLoaded?.Invoke(lang);
            return;
        }

        if (lang != GetMainLanguage())
            InitLanguageText(GetMainLanguage());
        QEXDebug.Localization.Warning($"Text file for {lang} not found !");
    }

    private static void ReportEarly(string attempt) =>
        QEXDebug.Localization.Error($"You try to {attempt} early. {earlyTryMessage}");

    private sealed class State
    {
        public LocalizationStorage? storage;
        public LocalizationText? localization_text;
        public Language WantedText;
        public SafeEvent<Action<Language>>? OnTextLoaded;
    }
}
