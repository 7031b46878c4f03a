using System.Text.Json;
using System.Text.RegularExpressions;

namespace Forecourt.Desktop.Rendering;

/// <summary>Reads a shader file with its includes, and defines its features by their names in upper case.</summary>
internal static partial class ShaderSource
{
    public static string Read(string name, ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        return $"#version 330 core\n{string.Concat(defines)}{Read(name)}";
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\w+)")]
    private static partial Regex Include();
}
