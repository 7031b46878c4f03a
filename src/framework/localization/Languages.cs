/*
 * Decides which languages can be chosen and which one should be current, from the settings, the
 * saved preference and the device's language. The class holds no state: the current language lives
 * in the storage behind LocalizationManager, to which SetLanguage and the OnLangChange
 * subscriptions are passed on. That manager calls back here for DetectLanguage while no storage or
 * loaded language exists.
 */
using QEX;

/// <summary>The languages that the application offers, and the rules for choosing among them.</summary>
public static partial class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => QEXSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(QEXSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    public static void SetLanguage(Language lang)
    {
        QEXDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    public static void SetLanguageByName(string name)
    {
        // Array.Find gives the enum's default when no name matches, and the pattern drops None, so
        // an unknown name changes nothing. The comparison is case-sensitive.
        if (Array.Find(available_languages, lang => lang.ToString() == name) is not Language.None and var match)
            SetLanguage(match);
    }

    public static void SaveSetting(Language lang)
    {
        // Stored as the enum's number, so renumbering the members would change what saved choices
        // mean.
        Preferences.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }

    /// <summary>The language to start with: the saved choice, the device's, one that its speakers know, or the main one.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var saved = (Language)Preferences.GetInt(settings_lang_pref);
        if (saved != Language.None && IsAvailable(saved))
            return saved;

        var spoken = GetSystemLanguage();
        // With checkAvailable false, the result may be a language that is not offered.
        if (!checkAvailable || IsAvailable(spoken))
            return spoken;

        // For a Ukrainian device, a list of English and Russian gives Russian, while English and
        // German gives English.
        var understood = GetOverrideLanguage(spoken);
        return IsAvailable(understood) ? understood : GetMainLanguage();
    }

    /// <summary>
    /// An empty list still gives English, while German and French without English give German.
    /// </summary>
    public static Language GetMainLanguage() =>
        available_languages is [var first, ..] && !IsAvailable(Language.English) ? first : Language.English;

    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        int index = Array.IndexOf(available_languages, current);
        // The last of three wraps round: (2 + 1) % 3 is 0. An empty list gives index -1, so the
        // remainder never divides by zero.
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian
            ? Language.Russian
            : target;

    /// <summary>One of a pair of built-in texts, for what must be said before any table has loaded.</summary>
    internal static string Pick(string english, string russian) =>
        GetLanguage() == Language.Russian ? russian : english;
}
