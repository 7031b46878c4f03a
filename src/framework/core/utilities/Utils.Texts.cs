using System.Text.RegularExpressions;

namespace QEX;

public static partial class Utils
{
    /// <summary>The value of this name, in any letter case, or of this number.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue = default)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out T value) ? value : defaultValue;

    public static string ConvertToString<T>(this IReadOnlyList<T> list) =>
        $"Length = {list.Count}\n{list.EnumerableToString()}";

    public static string ConvertToString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n{string.Concat(dictionary.Select(pair => $"{pair.Key}:\t{pair.Value}\n"))}";

    public static string EnumerableToString<T>(this IEnumerable<T> collection) =>
        string.Concat(collection.Select((element, index) => $"{index}:\t{element}\n"));

    /// <summary>Drops the numeric entities. One that is never closed stays as it is.</summary>
    public static string UnencodeHtml(string text) => NumericEntity().Replace(text, "");

    [GeneratedRegex("&#[^;]*;", RegexOptions.NonBacktracking)]
    private static partial Regex NumericEntity();
}
