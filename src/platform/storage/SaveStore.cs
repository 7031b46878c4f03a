using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Forecourt.Platform.Storage;

/// <summary>
/// The typed store for the state of a game: whole numbers, floats, strings, vectors, and records by their public
/// fields. A value of another type than the one asked for counts as absent, and so does a number that is not finite.
/// </summary>
public static class SaveStore
{
    private const string Prefix = "game/";

    public static SaveLocation Location => Engine.Current.Application.SaveLocation;

    private static KeyValueStore Store =>
        Location == SaveLocation.Preferences ? SaveFolder.Preferences : SaveFolder.GameState;

    public static bool Has(string key) => Find(key) is not null;

    public static void Save(string key, object value) => Store.Set(Prefix + key, value);

    /// <summary>The value whatever its type, or null. A record comes in a form that only <see cref="Save"/> can use.</summary>
    public static object? Find(string key) => Store.Find(Prefix + key);

    public static T Load<T>(string key, T fallback) => TryLoad(key, out T? value) ? value : fallback;

    public static bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value)
    {
        object? stored = Find(key);
        if (stored is JsonElement { ValueKind: JsonValueKind.Object } record && typeof(T) != typeof(Vector3))
            stored = TryReadRecord<T>(key, record);

        value = stored is T typed ? typed : default;
        return stored is T;
    }

    public static void Delete(string key) => Store.Delete(Prefix + key);

    public static void DeleteAll() => Store.DeleteAll(Prefix);

    /// <summary>What the file location holds, in the order of its keys, or null when there is no such file.</summary>
    public static IReadOnlyList<(string Key, object Value)>? ReadFileLocation()
    {
        if (!SaveFolder.HasGameStateFile)
            return null;

        var file = SaveFolder.GameState;
        return
        [
            .. file
                .Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal))
                .Select(key => (key[Prefix.Length..], file.Find(key)!)),
        ];
    }

    private static object? TryReadRecord<T>(string key, JsonElement record)
    {
        try
        {
            return StoreFormat.ReadRecord<T>(record);
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved \"{key}\" is no {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}
