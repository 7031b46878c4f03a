namespace QEX;

// Settings records with their defaults. Only an authoring tool would store one at its path.
public static partial class Utils
{
    public static T CreateDataAsset<T>(string path, bool ask = false)
        where T : new() => new();

    /// <summary>A record of the subclass that has this short name or, failing that, a plain one.</summary>
    public static T CreateDataAsset<T>(string path, string type_name)
        where T : new() => CreateSubclass<T>(type => type.Name == type_name);

    /// <summary>The same by the name with its namespace.</summary>
    public static T CreateDataAssetWithType<T>(string path, string full_type_name)
        where T : new() => CreateSubclass<T>(type => type.FullName == full_type_name);

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo)
        where T : class => EditorBridge.TryReplaceScriptLinkInAsset<T>(path, scriptInfo);

    private static T CreateSubclass<T>(Func<Type, bool> isNamed)
        where T : new()
    {
        T? record = default;
        Guard(() => record = Modules.Create<T>(isNamed), nameof(CreateDataAsset));
        return record ?? new T();
    }
}
