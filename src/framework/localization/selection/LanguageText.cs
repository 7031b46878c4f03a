namespace QEX.Localization;

/// <summary>Shows one of the texts that every application has.</summary>
public sealed class LanguageText : LocalizedLabel
{
    /// <summary>Each name is a key.</summary>
    public enum AliasNames
    {
        play_btn,
    }

    public AliasNames alias;

    protected override string LookUp(string shown) => LocalizationManager.GetString(alias.ToString());
}
