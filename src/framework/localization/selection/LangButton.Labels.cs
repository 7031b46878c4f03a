using static Languages;

namespace QEX.Localization;

public sealed partial class LangButton
{
    /// <summary>How a language announces itself to its own speakers.</summary>
    public static string GetLangText(Language lang) =>
        lang switch
        {
            Language.Belarusian => "Мова: Беларуская",
            Language.Catalan => "Idioma: català",
            Language.Chinese => "语言中文",
            Language.Czech => "Jazyk: čeština",
            Language.Danish => "Sprog: dansk",
            Language.Dutch => "Taal: Nederlands",
            Language.Finnish => "Suomalainen",
            Language.French => "Langue: Française",
            Language.German => "Sprache: Deutsche",
            Language.Greek => "ελληνική γλώσσα",
            Language.Indonesian => "Bahasa: Indonesia",
            Language.Italian => "lingua italiana",
            Language.Japanese => "日本語",
            Language.Korean => "언어 한국어",
            Language.Norwegian => "Norsk språk",
            Language.Polish => "Język: Polski",
            Language.Portuguese => "Idioma: Portugues",
            Language.Romanian => "limba română",
            Language.Russian => "Язык: Русский",
            Language.Spanish => "Lengua: Española",
            Language.Turkish => "Dil Türkçe",
            Language.Ukrainian => "Мова: Українська",
            Language.Vietnamese => "Tiếng việt",
            Language.Hindi => "भाषा हिंदी",
            _ => $"Language: {lang}",
        };
}
