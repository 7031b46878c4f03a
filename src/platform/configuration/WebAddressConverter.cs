/*
 * Converts between JSON text and Uri, leaving the check of scheme and absoluteness to WebAddress;
 * the JsonException for other text is what lets ConfigurationFile name the bad key.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Platform;

/// <summary>Reads an http or https address. An empty text is none.</summary>
internal class WebAddressConverter : JsonConverter<Uri>
{
    /// <summary>
    /// A JSON null does not come here, as the serializer handles it itself.
    /// </summary>
    public override Uri? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString() switch
        {
            "" => null,
            var text when WebAddress.TryParse(text, out var address) => address,
            _ => throw new JsonException("Expected an http or https address."),
        };

    public override void Write(Utf8JsonWriter writer, Uri address, JsonSerializerOptions options) =>
        writer.WriteStringValue(address.AbsoluteUri);
}
