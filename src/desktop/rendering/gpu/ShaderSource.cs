using System.Text.Json;
using System.Text.RegularExpressions;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Reads a shader file with its includes, and defines those of the features that it looks for, by their names in upper
/// case. Two sets of features that differ only in ones that a file ignores give it the same code.
/// </summary>
internal static partial class ShaderSource
{
    public static (string Source, ShaderFeatures Features) Read(string name, ShaderFeatures features)
    {
        string code = Read(name);
        var used = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0 && Regex.IsMatch(code, $@"\b{NameOf(feature)}\b"))
            .ToList();
        var defines = used.Select(feature => $"#define {NameOf(feature)}\n");
        return (
            $"#version 330 core\n#extension GL_ARB_separate_shader_objects : require\n#extension GL_ARB_enhanced_layouts : require\n{string.Concat(defines)}{code}",
            used.Aggregate(ShaderFeatures.None, (all, feature) => all | feature)
        );
    }

    private static string NameOf(ShaderFeatures feature) =>
        JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString());

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\w+)")]
    private static partial Regex Include();
}
