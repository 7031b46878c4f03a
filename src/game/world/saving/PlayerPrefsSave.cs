/*
 * Reads whole numbers with a fallback for a missing key, and flushes after each write.
 */
namespace Game.World;

/// <summary>Shortcuts to whole-number preferences.</summary>
public static class PlayerPrefsSave
{
    public static int Load(string key, int value) => Preferences.GetInt(key, value);

    public static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }
}
