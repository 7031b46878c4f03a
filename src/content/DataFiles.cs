using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Content;

/// <summary>Reads the files of the data folder, which are built into the assembly.</summary>
public static class DataFiles
{
    private static readonly JsonSerializerOptions strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new HexColourConverter() },
    };

    /// <summary>The paths of the files within a folder such as "terms/".</summary>
    public static IEnumerable<string> In(string folder) =>
        typeof(DataFiles)
            .Assembly.GetManifestResourceNames()
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static T Read<T>(string path) =>
        Parse<T>(ReadText(path)) ?? throw new JsonException($"\"{path}\" is empty.");

    /// <summary>Reads text in the form of the data files, as strictly as they are read.</summary>
    public static T? Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, strict);

    public static string ReadText(string path)
    {
        var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(path);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException("No such data file.", path));
        return reader.ReadToEnd();
    }

    private sealed class HexColourConverter : JsonConverter<Colour>
    {
        public override Colour Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Colour.TryParse(reader.GetString(), out var colour) ? colour : throw new JsonException("Expected #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, Colour colour, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{colour.ToHex()}");
    }
}
