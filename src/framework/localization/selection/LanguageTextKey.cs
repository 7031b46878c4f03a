namespace QEX.Localization;

/// <summary>Shows the text of any key.</summary>
public class LanguageTextKey : LocalizedLabel
{
    [LocalizedTextKey]
    public required string text_key;

    /// <summary>For a language that lacks the key. Left empty, it is what the label first said.</summary>
    public string defaultValue = "";

    protected override string LookUp(string shown)
    {
        if (defaultValue == "")
            defaultValue = shown;
        return LocalizationManager.GetString(text_key, defaultValue);
    }
}
