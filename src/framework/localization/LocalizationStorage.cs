using static Languages;

namespace QEX.Localization;

/// <summary>Where a language's sounds come from. It decides when a language is ready.</summary>
public abstract class LocalizationStorage
{
    public static event Action<Language> OnLanguageLoaded
    {
        add => PerRun<State>.Value.OnLanguageLoaded += value;
        remove => PerRun<State>.Value.OnLanguageLoaded -= value;
    }

    /// <summary>The loaded language's own sounds, by their names in lower case.</summary>
    public Dictionary<string, AudioClip> language_sounds { get; } = [];

    /// <summary>The sounds common to all languages, likewise.</summary>
    public Dictionary<string, AudioClip> nonlanguage_sounds { get; } = [];

    protected Language loaded_lang { get; private set; }

    /// <summary>Of two sounds with one name, the first stays.</summary>
    public static void AddSound(AudioClip clip, Dictionary<string, AudioClip> table) =>
        QEXDebug.Localization.Guard(
            $"Can't add sound [{clip.Name}]",
            () => table.Add(clip.Name.ToLowerInvariant(), clip)
        );

    /// <summary>Loads the language to start with.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() =>
        loaded_lang == Language.None ? DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out AudioClip? clip) =>
        language_sounds.TryGetValue(name.ToLowerInvariant(), out clip);

    /// <summary>With no common sounds at all, a missing one is no fault: the answer is true, with no clip.</summary>
    public virtual bool TryGetSoundNonLang(string name, out AudioClip? clip) =>
        nonlanguage_sounds.TryGetValue(name.ToLowerInvariant(), out clip) || nonlanguage_sounds.Count == 0;

    /// <summary>Makes a language the current one, asks for its texts and announces it.</summary>
    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
            return;

        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        PerRun<State>.Value.OnLanguageLoaded?.Invoke(lang);
    }

    private sealed class State
    {
        public SafeEvent<Action<Language>>? OnLanguageLoaded;
    }
}
