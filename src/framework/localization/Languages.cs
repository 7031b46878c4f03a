using QEX;

/// <summary>The languages that the application offers, and the rules for choosing among them.</summary>
public static partial class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    public static Language[] available_languages => QEXSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(QEXSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;
}
