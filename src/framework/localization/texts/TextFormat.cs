namespace QEX.Localization;

/// <summary>The form in which the text tables are stored.</summary>
public enum TextFormat : byte
{
    /// <summary>The application has no text tables.</summary>
    none,
    JsonSingleRoot,
    XmlSingleRoot,

    /// <summary>Comma-separated, with a column for each language.</summary>
    Obsolete,
    JsonSeveralRoot,
    XmlSeveralRoot,
}
