/*
 * Holds key and text pairs, and builds them from JSON, XML or comma-separated content. TryParse is
 * the entry for raw content: ReadEntries picks a reader by format, and null entries or a JSON or
 * XML error give false. Parsing leaves loaded_lang unset; LocalizationManager fills it in when it
 * accepts the table. Lookups go through Find, to which the indexer adds the fallback.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace QEX.Localization;

/// <summary>One language's texts by key.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    /// <summary>What is shown for a text that is missing.</summary>
    public const string empty = "####";

    private const string KeyColumn = "Keys";

    // A document type could pull in other files, or expand without end.
    private static readonly XmlReaderSettings withoutDocumentTypes = new() { DtdProcessing = DtdProcessing.Prohibit };

    public IReadOnlyList<LocalTextData> data { get; } = data;
    public Languages.Language loaded_lang { get; set; }

    public string this[string key, string? defVal]
    {
        get
        {
            // An entry with an empty text counts as found, so the default serves only for absent
            // keys. A default of "####" is returned below without logging, as it is not empty.
            if (Find(key) is { } text)
                return text;

            if (!string.IsNullOrEmpty(defVal))
                return defVal;

            QEXDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    public string? Find(string key)
    {
        // Searches in table order, so the first of two equal keys wins. A null text becomes "",
        // which leaves null to mean that the key is absent.
        foreach (var entry in data)
        {
            if (entry.key == key)
                return entry.text ?? "";
        }
        return null;
    }

    /// <param name="lang_key">The column to take, in the form that has one for each language.</param>
    public static bool TryParse(
        string content,
        TextFormat format,
        [NotNullWhen(true)] out LocalizationText? result,
        string lang_key
    )
    {
        try
        {
            result = ReadEntries(content, format, lang_key) is { } entries ? new LocalizationText(entries) : null;
        }
        catch (Exception error) when (error is JsonException or XmlException)
        {
            QEXDebug.Localization.Warning($"The text table for {lang_key} is malformed: {error.Message}");
            result = null;
        }
        return result is not null;
    }

    private static LocalTextData[]? ReadEntries(string content, TextFormat format, string column) =>
        format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ReadJson(content),
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
            TextFormat.Obsolete => ReadColumn(content, column),
            _ => null,
        };

    /// <summary>
    /// Content that is the JSON literal null fails, while an object without data gives an empty
    /// table and counts as a success.
    /// </summary>
    private static LocalTextData[]? ReadJson(string content) =>
        JsonSerializer.Deserialize<JsonTable>(content) is { } table ? table.data ?? [] : null;

    private static LocalTextData[] ReadXml(string content)
    {
        using var reader = XmlReader.Create(new StringReader(content), withoutDocumentTypes);
        var root = XElement.Load(reader);
        // Thrown as an XmlException so that TryParse catches it and treats a wrong root like
        // malformed XML.
        if (root.Name != nameof(LocalizationText))
            throw new XmlException($"The root element is {root.Name}.");

        // Entries are String elements inside data elements under the root. A missing attribute is
        // kept as null instead of failing the whole table.
        var entries = root.Elements("data").Elements("String");
        return
        [
            .. entries.Select(entry => new LocalTextData(
                entry.Attribute("key")?.Value,
                entry.Attribute("text")?.Value
            )),
        ];
    }

    private static LocalTextData[]? ReadColumn(string content, string column)
    {
        var rows = CSVReader.Read(content);
        // The first row stands for all: no rows, or no column of this language there, means no
        // table.
        if (rows is not [var first, ..] || !first.ContainsKey(column))
            return null;

        return [.. rows.Select(row => new LocalTextData(Cell(row, KeyColumn), Cell(row, column)))];

        // CSVReader may have turned a cell into a number, and the invariant culture writes 1.5
        // with a point on every device. A column missing from a short row gives an empty string.
        static string? Cell(Dictionary<string, object> row, string name) =>
            Convert.ToString(row.GetValueOrDefault(name), CultureInfo.InvariantCulture)?.Trim();
    }

    private sealed record JsonTable(LocalTextData[]? data);
}
