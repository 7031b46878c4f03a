using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Platform.Storage;

/// <summary>
/// The typed store for the state of a game: whole numbers, floats, strings, vectors, and records by their public
/// fields. A number that is not finite counts as absent.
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

    /// <summary>A value that is there but cannot be read as the type asked for is given up: see <see cref="GiveUp"/>.</summary>
    public static bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value)
    {
        if (Store.TryRead(Prefix + key, out value))
            return true;

        if (Has(key))
            GiveUp(key);
        return false;
    }

    /// <summary>
    /// Drops a value that the game cannot use, once the file as it was loaded has been kept beside the save, and tells the
    /// player of it through <see cref="SaveFolder.TakeUnusable"/>.
    /// </summary>
    public static void GiveUp(string key) => SaveFolder.NoteUnusable(new(key, Store.GiveUp(Prefix + key), false));

    /// <summary>
    /// Keeps the file as it was loaded beside the save, and tells the player, when the game could use a value only in
    /// part. The value stays until the game writes over it.
    /// </summary>
    public static void NoteMended(string key)
    {
        Store.KeepAsLoaded();
        SaveFolder.NoteUnusable(new(key, Find(key), true));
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
}
