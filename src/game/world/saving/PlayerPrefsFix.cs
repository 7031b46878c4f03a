/*
 * Copies the entries of the file location into the store when preferences are its location, and
 * marks the copy as done so that later wakes skip it.
 */
namespace Game.World;

/// <summary>Brings a game that was saved in the store's file location over to the preferences, once.</summary>
public sealed class PlayerPrefsFix : Component
{
    private const string CopiedKey = "IS_FIRST_PLAYERPREFS";
    private const string Separator = "--------";

    public static void ChangeLocationFromFileToPlayerPrefs()
    {
        if (SaveStore.Location != SaveLocation.Preferences || Preferences.GetInt(CopiedKey) != 0)
            return;
        // Without entries to read the mark is not set, so the next wake looks again.
        if (SaveStore.ReadFileLocation() is not { } entries)
            return;

        Log.Info(Separator);
        foreach (var (key, _) in entries)
            Log.Info(key);
        Log.Info(Separator);
        foreach (var (key, value) in entries)
        {
            SaveStore.Save(key, value);
            Log.Info($"{value}");
        }
        // Written last, so that a copy broken off halfway is made again.
        PlayerPrefsSave.Save(CopiedKey, 1);
    }

    protected override void OnWake() => ChangeLocationFromFileToPlayerPrefs();
}
