/*
 * Builds a Configuration by laying the player's JSON over the copy embedded in the assembly, so a
 * file need name only the keys it changes. Load hands the file's text to Parse, which replaces
 * values key by key and only then deserializes the merged object. Unreadable files, malformed
 * JSON, unknown keys and bad values all surface as ConfigurationException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Forecourt.Platform;

/// <summary>Reads the player's config.json over the shipped one.</summary>
public static class ConfigurationFile
{
    public const string Name = "config.json";

    private static readonly JsonDocumentOptions handWritten = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Refuses null for a non-nullable property and a number for an enum. A converter set by
    /// attribute on a property wins over the ones listed here.
    /// </summary>
    private static readonly JsonSerializerOptions strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new WebAddressConverter() },
    };

    /// <exception cref="ConfigurationException">The file is there, but unreadable or wrong.</exception>
    public static Configuration Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, Name);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : Configuration.Shipped;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ConfigurationException($"{Name} cannot be read: {error.Message}");
        }
    }

    /// <exception cref="ConfigurationException">The text holds an unknown key or a bad value.</exception>
    public static Configuration Parse(string overrides)
    {
        var values = ReadShipped();
        foreach (var (key, value) in ReadObject(overrides))
        {
            // Keys match by exact case: "platform" is known, "Platform" is not.
            if (!values.ContainsKey(key))
                throw new ConfigurationException($"{Name} has the unknown key \"{key}\".");

            // A node can have only one parent, so the value is copied before it joins this object.
            values[key] = value?.DeepClone();
        }

        try
        {
            return values.Deserialize<Configuration>(strict)!;
        }
        catch (JsonException error)
        {
            // A path of "$.roomServerPort" is shown as "roomServerPort".
            throw new ConfigurationException($"{Name} has a bad value for \"{error.Path?.TrimStart('$', '.')}\".");
        }
    }

    private static JsonObject ReadShipped()
    {
        using var reader = new StreamReader(typeof(ConfigurationFile).Assembly.GetManifestResourceStream(Name)!);
        return ReadObject(reader.ReadToEnd());
    }

    private static JsonObject ReadObject(string text)
    {
        try
        {
            // The texts "[]" and "null" are valid JSON but no object, so they fail here and not in
            // the catch.
            return JsonNode.Parse(text, documentOptions: handWritten) as JsonObject
                ?? throw new ConfigurationException($"{Name} must hold one JSON object.");
        }
        catch (JsonException error)
        {
            throw new ConfigurationException($"{Name} is not valid JSON: {error.Message}");
        }
    }
}
