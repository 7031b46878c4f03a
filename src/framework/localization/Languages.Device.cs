public static partial class Languages
{
    /// <summary>
    /// GetOSLanguage looks up only the part of the device's tag before the first hyphen or
    /// underscore, so "pt-BR" is found as "pt" and gives Portuguese. The comparer ignores case, so
    /// "EN" matches "en". Several codes may share a value: "nb", "nn" and "no" all give Norwegian.
    /// </summary>
    private static readonly Dictionary<string, Language> byCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = Language.Arabic,
        ["be"] = Language.Belarusian,
        ["bg"] = Language.Bulgarian,
        ["ca"] = Language.Catalan,
        ["cs"] = Language.Czech,
        ["da"] = Language.Danish,
        ["de"] = Language.German,
        ["el"] = Language.Greek,
        ["en"] = Language.English,
        ["es"] = Language.Spanish,
        ["et"] = Language.Estonian,
        ["eu"] = Language.Basque,
        ["fi"] = Language.Finnish,
        ["fil"] = Language.Filipino,
        ["fo"] = Language.Faroese,
        ["fr"] = Language.French,
        ["he"] = Language.Hebrew,
        ["hi"] = Language.Hindi,
        ["hr"] = Language.SerboCroatian,
        ["hu"] = Language.Hungarian,
        ["id"] = Language.Indonesian,
        ["is"] = Language.Icelandic,
        ["it"] = Language.Italian,
        ["ja"] = Language.Japanese,
        ["kk"] = Language.Kazakh,
        ["ko"] = Language.Korean,
        ["lt"] = Language.Lithuanian,
        ["lv"] = Language.Latvian,
        ["nb"] = Language.Norwegian,
        ["nl"] = Language.Dutch,
        ["nn"] = Language.Norwegian,
        ["no"] = Language.Norwegian,
        ["pl"] = Language.Polish,
        ["pt"] = Language.Portuguese,
        ["ro"] = Language.Romanian,
        ["ru"] = Language.Russian,
        ["sk"] = Language.Slovak,
        ["sl"] = Language.Slovenian,
        ["sr"] = Language.SerboCroatian,
        ["sv"] = Language.Swedish,
        ["th"] = Language.Thai,
        ["tr"] = Language.Turkish,
        ["uk"] = Language.Ukrainian,
        ["vi"] = Language.Vietnamese,
        ["zh"] = Language.Chinese,
    };

    /// <summary>
    /// Gives the same result as GetOSLanguage but writes a log line on each call.
    /// </summary>
    public static Language GetSystemLanguage()
    {
        var lang = GetOSLanguage();
        QEXDebug.Localization.Log($"Device language is {lang}");
        return lang;
    }

    /// <summary>The device's language, or English for an unknown one. Script and region do not count.</summary>
    public static Language GetOSLanguage() =>
        FinlterNotSupported(byCode.GetValueOrDefault(Device.Language.Split('-', '_')[0], Language.English));

    /// <summary>
    /// Runs after the table lookup, so a device set to "ca" reports Spanish and GetOSLanguage never
    /// returns Catalan. Other values pass through unchanged.
    /// </summary>
    public static Language FinlterNotSupported(Language lang) => lang == Language.Catalan ? Language.Spanish : lang;

    /// <summary>
    /// Judges by the device's language alone. "id" gives true, while "uz", which is not in the
    /// table, falls back to English and gives false.
    /// </summary>
    public static bool IsMuslim() =>
        GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;
}
