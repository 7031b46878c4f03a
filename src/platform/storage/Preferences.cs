namespace Forecourt.Platform.Storage;

/// <summary>
/// Settings, flags and counters that outlive the run. Whatever changes in a frame reaches the disk together, at its
/// end. A value that cannot be read as the type asked for is given up, as in <see cref="SaveStore.GiveUp"/>.
/// </summary>
public static class Preferences
{
    private static KeyValueStore Store => SaveFolder.Preferences;

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Deletes every preference, and with them the typed save store where it lies among them.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Has this frame's commit tried even if the disk refused one a moment ago.</summary>
    public static void Flush() => Store.RetryAtOnce();

    private static T Get<T>(string key, T fallback)
        where T : notnull
    {
        if (Store.TryRead(key, out T? value))
            return value;

        if (Has(key))
            SaveFolder.NoteUnusable(new(key, Store.GiveUp(key), false));
        return fallback;
    }
}
