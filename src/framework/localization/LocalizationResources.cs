/*
 * Fills the sound tables from resource folders: the common sounds once, in the constructor, and a
 * language's own sounds at each change of language. Every request ends in InitLanguage with a
 * language, which loads and announces it, or refuses it and keeps the one in place.
 */
using static Languages;

namespace QEX.Localization;

/// <summary>The storage over the application's own resources, in which a language is ready at once.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => LoadFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguage(DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == loaded_lang)
            return;

        if (IsAvailable(required_lang))
        {
            InitLanguageSounds(required_lang);
            return;
        }

        QEXDebug.Localization.Error($"Language are not available for project {required_lang}");
        // Announces the kept language again without saving it. If none is loaded yet,
        // SetReadyLanguage returns before any announcement.
        SetReadyLanguage(loaded_lang, save: false);
    }

    private static void LoadFolder(string folder, Dictionary<string, AudioClip> table)
    {
        foreach (string name in Resources.NamesIn(folder))
        {
            if (Resources.Find<AudioClip>(folder + name) is { } clip)
                AddSound(clip, table);
        }
    }

    private void InitLanguageSounds(Language required_lang)
    {
        QEXDebug.Localization.Log($"Initialization resources for {required_lang}");
        // AddSound keeps the first clip of a name, so clips left from the previous language would
        // win over the new ones.
        language_sounds.Clear();
        LoadFolder($"{multilanguage_path}{required_lang}/", language_sounds);
        // Comes last, because listeners may ask for the new sounds as soon as the language is
        // announced.
        SetReadyLanguage(required_lang, save: true);
    }
}
