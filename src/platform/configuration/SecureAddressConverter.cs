/*
 * Narrows what the base converter accepts to https: an empty text still gives null, while an http
 * address fails with a JsonException.
 */
using System.Text.Json;

namespace Forecourt.Platform;

/// <summary>Reads an address that must be https.</summary>
internal sealed class SecureAddressConverter : WebAddressConverter
{
    public override Uri? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var address = base.Read(ref reader, type, options);
        return address is null or { Scheme: "https" } ? address : throw new JsonException("Expected an https address.");
    }
}
