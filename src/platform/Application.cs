using System.Reflection;

namespace Forecourt.Platform;

/// <summary>What an engine runs: scenes, resources and load hooks.</summary>
public sealed class Application
{
    public required string Name { get; init; }
    public required string Identifier { get; init; }
    public required string Version { get; init; }
    public required string FirstScene { get; init; }

    public IReadOnlyDictionary<string, TermTexts> Terms { get; set; } = new Dictionary<string, TermTexts>();
    public SaveLocation SaveLocation { get; set; }

    /// <summary>The assemblies in which classes and operations marked with an attribute are looked for.</summary>
    public List<Assembly> Modules { get; } = [];

    public SceneCatalogue Scenes { get; } = new();
    public ResourceCatalogue Resources { get; } = new();
    public List<Action> BeforeFirstScene { get; } = [];
    public List<Action> AfterFirstScene { get; } = [];
}
