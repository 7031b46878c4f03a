namespace Forecourt.Platform.Translation;

/// <summary>One term in each language.</summary>
public sealed record TermTexts(string En, string Ru)
{
    public string In(TermLanguage language) => language == TermLanguage.Russian ? Ru : En;
}
