using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Platform;

/// <summary>Takes four digits or nothing, since any other code could never be typed at the gate.</summary>
internal sealed class AccessCodeConverter : JsonConverter<string>
{
    private const int Digits = 4;

    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString() is { Length: 0 or Digits } code && code.All(char.IsAsciiDigit)
            ? code
            : throw new JsonException("Expected four digits.");

    public override void Write(Utf8JsonWriter writer, string code, JsonSerializerOptions options) =>
        writer.WriteStringValue(code);
}
