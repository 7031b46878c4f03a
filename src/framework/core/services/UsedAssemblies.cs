/*
 * Looks types up by module and type name at run time, so that callers need no compile-time
 * reference; a module that fails to load yields an empty array, and a lookup in it null.
 */
using System.Reflection;

namespace QEX;

/// <summary>Finds types in modules that a build may or may not hold.</summary>
public static class UsedAssemblies
{
    public const string Game = "Forecourt.Game";
    public const string GameEditor = "Forecourt.Game.Editor";
    public const string AdsEditor = "QEX.Ads.Editor";
    public const string Bundles = "QEX.Bundles";
    public const string BundlesEditor = "QEX.Bundles.Editor";
    public const string Video = "QEX.Video";

    /// <summary>Empty when the module cannot be loaded.</summary>
    public static Type[] TryGetTypes(string assembly_name)
    {
        try
        {
            return Assembly.Load(assembly_name).GetTypes();
        }
        catch (Exception error)
            when (error is IOException or ArgumentException or BadImageFormatException or ReflectionTypeLoadException)
        {
            // One type that cannot be loaded makes GetTypes throw, so the whole module then counts
            // as empty.
            return [];
        }
    }

    /// <summary>
    /// The name must include the namespace and match in letter case.
    /// </summary>
    public static Type? TryGetType(string assembly_name, string type_name) =>
        Array.Find(TryGetTypes(assembly_name), type => type.FullName == type_name);
}
