namespace Forecourt.Platform.Services;

/// <summary>An archive that has been read: sounds, pictures or a manifest, by name. It holds data and never code.</summary>
public sealed class Bundle(string name, IReadOnlyList<(string Name, object Asset)> assets)
{
    /// <summary>The name of the file that it came from.</summary>
    public string Name { get; } = name;

    /// <summary>The name of the bundle at an address or a path.</summary>
    public static string NameAt(string address) => Path.GetFileName(address);

    /// <summary>The asset of this type and name, in any letter case, or null.</summary>
    public T? Find<T>(string name)
        where T : class =>
        assets
            .Where(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(entry => entry.Asset)
            .OfType<T>()
            .FirstOrDefault();

    public List<T> All<T>() => [.. assets.Select(entry => entry.Asset).OfType<T>()];

    public override string ToString() => Name;
}
