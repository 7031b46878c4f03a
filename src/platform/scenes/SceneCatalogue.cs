namespace Forecourt.Platform.Scenes;

/// <summary>The application's scenes by name. A scene is a function that builds its objects beneath a root.</summary>
public sealed class SceneCatalogue
{
    private readonly OrderedDictionary<string, Func<SceneObject, IEnumerable<float>>> builders = [];

    /// <summary>The names in the order in which they were added.</summary>
    public IReadOnlyList<string> Names => builders.Keys;

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>Adds a scene that is built in one go, in place of any of that name.</summary>
    public void Add(string name, Action<SceneObject> build) =>
        AddInSteps(
            name,
            root =>
            {
                build(root);
                return [];
            }
        );

    /// <summary>Adds a large scene, whose builder yields its progress from 0 to 1 wherever a frame may be drawn.</summary>
    public void AddInSteps(string name, Func<SceneObject, IEnumerable<float>> build) => builders[name] = build;

    internal IEnumerator<float> Build(Scene scene) => builders[scene.Name](scene.Root).GetEnumerator();
}
