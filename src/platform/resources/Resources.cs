namespace Forecourt.Platform;

/// <summary>The resources of the running application.</summary>
public static class Resources
{
    private static ResourceCatalogue Catalogue => Engine.Current.Application.Resources;

    /// <summary>The resource of this name and type, or null.</summary>
    public static T? Find<T>(string name)
        where T : class => Catalogue.Find(name) as T;

    public static T Get<T>(string name)
        where T : class => Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{name}\".");

    /// <summary>A new object from a template, asleep until it is spawned or added to a parent in play.</summary>
    public static SceneObject Build(string name) => Get<Template>(name)();

    /// <summary>The names within a folder such as "Cars/", without the folder.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Catalogue.NamesIn(folder);
}
