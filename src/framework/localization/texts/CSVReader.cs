using System.Globalization;
using System.Text.RegularExpressions;

namespace QEX.Localization;

/// <summary>Reads comma-separated text whose first line names the columns.</summary>
public static class CSVReader
{
    /// <summary>A comma outside double quotes.</summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>The rows by column name. A cell is a whole number, a fraction or a text, whichever it reads as first.</summary>
    public static List<Dictionary<string, object>> Read(string text)
    {
        var lines = Array.ConvertAll(Regex.Split(text, LINE_SPLIT_RE), line => Regex.Split(line, SPLIT_RE));
        return [.. lines.Skip(1).Where(cells => cells[0].Length > 0).Select(cells => ReadRow(lines[0], cells))];
    }

    private static Dictionary<string, object> ReadRow(string[] header, string[] cells)
    {
        Dictionary<string, object> row = [];
        foreach (var (column, cell) in header.Zip(cells))
            row[column] = ReadCell(cell.Trim('"').Replace("\\", ""));
        return row;
    }

    private static object ReadCell(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out int whole))
            return whole;

        return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float fraction)
            ? fraction
            : cell;
    }
}
