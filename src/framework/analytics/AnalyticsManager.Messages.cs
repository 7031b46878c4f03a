/*
 * Converts between event fields and their compact text. Reading splits the text into pieces and
 * turns plain numbers into int or float; writing joins keys and values with the same separators,
 * and gives an empty text for null.
 */
using System.Globalization;
using QEX.AnalyticsLog;

namespace QEX;

// Fields as one compact text: "place:office;count:3;ratio:0.5".
public static partial class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';

    /// <exception cref="ArgumentException">A key comes twice.</exception>
    public static Dictionary<string, object?> ConvertStringToFieldss(string message)
    {
        Dictionary<string, object?> fields = [];
        foreach (string piece in message.Split(field_separator))
        {
            // Empty parts are dropped, so "count:" is a lone text stored under "message", and an
            // empty piece adds nothing. Parts after the second are ignored: "time:12:30" gives
            // time = 12.
            switch (piece.Split(value_separator, StringSplitOptions.RemoveEmptyEntries))
            {
                case [var text]:
                    fields.Add(default_field_name, text);
                    break;
                case [var key, var value, ..]:
                    fields.Add(key, NumberOrText(value.Trim()));
                    break;
            }
        }
        return fields;
    }

    public static string ConvertFieldsToString(IReadOnlyDictionary<string, object?>? fields) =>
        string.Join(
            field_separator,
            fields?.Select(field => field.Key + value_separator + CloudEvents.TextOf(field.Value)) ?? []
        );

    /// <summary>
    /// Signs and exponents are not accepted, so "-5" stays text, as does "3000000000", which
    /// overflows int. "0.5" becomes a float, and a fraction too large for a finite float stays
    /// text.
    /// </summary>
    private static object NumberOrText(string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (!text.Contains('.'))
            return int.TryParse(text, NumberStyles.None, invariant, out int whole) ? whole : text;

        bool parsed = float.TryParse(text, NumberStyles.AllowDecimalPoint, invariant, out float fraction);
        return parsed && float.IsFinite(fraction) ? fraction : text;
    }
}
