using System.Buffers;
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Platform.Storage;

/// <summary>
/// The JSON of a store. A value's type shows in how it is written: 3 is a whole number, 3.0 a float, an array of three
/// numbers a vector. Anything else, a record above all, is held as the <see cref="JsonElement"/> it was read as.
/// A whole number may be read from a number or a text of another kind that holds one, such as 3.0 or "3", and a float
/// from a whole number.
/// </summary>
internal static class StoreFormat
{
    private const int Version = 1;

    /// <summary>The largest whole number up to which every one is a float too.</summary>
    private const int ExactFloats = 1 << 24;

    private static readonly JsonSerializerOptions records = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new WholeNumbers() },
    };

    public static ImmutableSortedDictionary<string, object> Empty { get; } =
        ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    /// <summary>A value as the store holds it, or null for a number that is not finite, which counts as absent.</summary>
    public static object? ToStored(object value) =>
        value switch
        {
            int or string or JsonElement => value,
            float number => float.IsFinite(number) ? value : null,
            Vector3 vector => vector.IsAllFinite ? value : null,
            _ => JsonSerializer.SerializeToElement(value, records),
        };

    /// <summary>A stored value as the type asked for, if it is of that type or can be read as it without loss.</summary>
    public static bool TryConvert<T>(object stored, [NotNullWhen(true)] out T? value)
    {
        object? converted = stored switch
        {
            T => stored,
            JsonElement { ValueKind: JsonValueKind.Object } record when typeof(T) != typeof(Vector3) =>
                TryReadRecord<T>(record),
            float or string when typeof(T) == typeof(int) && TryReadWhole(stored, out int whole) => whole,
            int whole when typeof(T) == typeof(float) && Math.Abs(whole) <= ExactFloats => (float)whole,
            _ => null,
        };
        value = converted is T typed ? typed : default;
        return converted is T;
    }

    public static ReadOnlySpan<byte> Write(ImmutableSortedDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteStartObject("values");
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    /// <summary>The values in a file's content, or null when it is damaged.</summary>
    /// <exception cref="SaveUnavailableException">A newer version of the game wrote it.</exception>
    public static ImmutableSortedDictionary<string, object>? Read(byte[] content, string path)
    {
        try
        {
            var root = JsonSerializer.Deserialize<JsonElement>(content.AsSpan().TrimStart("\uFEFF"u8));
            if (root.GetProperty("version").GetInt32() > Version)
                throw new SaveUnavailableException(
                    $"The save \"{path}\" was written by a newer version of the game. Update the game to go on with it."
                );

            var values = Empty.ToBuilder();
            foreach (var entry in root.GetProperty("values").EnumerateObject())
                if (ToStored(ReadValue(entry.Value)) is { } value)
                    values[entry.Name] = value;
            return values.ToImmutable();
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        if (value is float number)
            json.WriteRawValue(Print(number));
        else if (value is Vector3 vector)
            json.WriteRawValue($"[{Print(vector.X)}, {Print(vector.Y)}, {Print(vector.Z)}]");
        else
            JsonSerializer.Serialize(json, value);
    }

    private static string Print(float number)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    private static object ReadValue(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
            JsonValueKind.Number => value.GetSingle(),
            JsonValueKind.Array when IsVector(value) => new Vector3(
                value[0].GetSingle(),
                value[1].GetSingle(),
                value[2].GetSingle()
            ),
            _ => value,
        };

    private static object? TryReadRecord<T>(JsonElement record)
    {
        try
        {
            return record.Deserialize<T>(records);
        }
        catch (JsonException error)
        {
            Log.Warning($"A saved {typeof(T).Name} cannot be read: {error.Message}");
            return null;
        }
    }

    private static bool TryReadWhole(object stored, out int whole)
    {
        whole = 0;
        return stored switch
        {
            float number => Math.Abs(number) <= int.MaxValue && TryMakeWhole((decimal)(double)number, out whole),
            string text => TryParse(text, out decimal number) && TryMakeWhole(number, out whole),
            _ => false,
        };
    }

    private static bool TryParse(string? text, out decimal number) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    private static bool TryMakeWhole<T>(decimal number, out T whole)
        where T : IBinaryInteger<T>
    {
        whole = T.CreateSaturating(number);
        return decimal.CreateChecked(whole) == number;
    }

    private static bool IsVector(JsonElement array) =>
        array.GetArrayLength() == 3 && array.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Number);

    /// <summary>Reads the whole-number fields of a record by the store's own rule.</summary>
    private sealed class WholeNumbers : JsonConverterFactory
    {
        private static readonly Type[] types =
        [
            typeof(byte),
            typeof(sbyte),
            typeof(short),
            typeof(ushort),
            typeof(int),
            typeof(uint),
            typeof(long),
            typeof(ulong),
        ];

        public override bool CanConvert(Type type) => types.Contains(type);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(WholeNumber<>).MakeGenericType(type))!;
    }

    private sealed class WholeNumber<T> : JsonConverter<T>
        where T : IBinaryInteger<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            decimal number = 0;
            bool isNumber = reader.TokenType switch
            {
                JsonTokenType.Number => reader.TryGetDecimal(out number),
                JsonTokenType.String => TryParse(reader.GetString(), out number),
                _ => false,
            };
            return isNumber && TryMakeWhole(number, out T whole)
                ? whole
                : throw new JsonException($"This is no whole number of the kind {typeof(T).Name}.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(decimal.CreateChecked(value));
    }
}
