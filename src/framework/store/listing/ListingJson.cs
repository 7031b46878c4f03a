/*
 * Converts store listings between JSON and objects, with one set of options for the lookup answer,
 * the cache file and the shipped resource. Read turns any failure into a logged null, so callers
 * need only a null check.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QEX.AppStore;

/// <summary>Listings as JSON.</summary>
internal static class ListingJson
{
    /// <summary>
    /// The listing keeps its data in public fields, which the serializer skips without
    /// IncludeFields. A JSON null for a field that is not nullable makes the whole read fail.
    /// </summary>
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new TextOrNumberConverter() },
    };

    /// <summary>What cannot be read is logged after the prefix, and gives null.</summary>
    public static T? Read<T>(Func<string> text, string prefix)
        where T : class
    {
        T? read = null;
        // The text is fetched inside the guard, so a failing file read counts as a failed parse.
        // The JSON literal null is turned into an exception so that it is logged too.
        Utils.Guard(
            () => read = JsonSerializer.Deserialize<T>(text(), options) ?? throw new JsonException("It is null."),
            prefix
        );
        return read;
    }

    public static byte[] Write(ApplicationInfo info) => JsonSerializer.SerializeToUtf8Bytes(info, options);

    // The lookup service writes its ids as numbers.
    private sealed class TextOrNumberConverter : JsonConverter<string>
    {
        /// <summary>
        /// The number 12345 becomes the text "12345". A number with a fraction throws, and the read
        /// gives null.
        /// </summary>
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? reader.GetInt64().ToString(CultureInfo.InvariantCulture)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string text, JsonSerializerOptions options) =>
            writer.WriteStringValue(text);
    }
}
