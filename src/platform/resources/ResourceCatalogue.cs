namespace Forecourt.Platform;

/// <summary>The application's resources by name, such as "Cars/Apel Ostra". Each is made when first asked for.</summary>
public sealed class ResourceCatalogue
{
    private readonly OrderedDictionary<string, Lazy<object>> entries = [];

    /// <summary>Adds a resource, in place of any of that name.</summary>
    public void Add<T>(string name, Func<T> create)
        where T : class => entries[name] = new Lazy<object>(create);

    public void AddTemplate(string name, Template template) => Add(name, () => template);

    internal object? Find(string name) => entries.GetValueOrDefault(name)?.Value;

    internal IEnumerable<string> NamesIn(string folder) =>
        entries
            .Keys.Where(name => name.StartsWith(folder, StringComparison.Ordinal))
            .Select(name => name[folder.Length..]);
}
