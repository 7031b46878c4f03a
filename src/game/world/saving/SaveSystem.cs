namespace Game.World;

/// <summary>The save hub: the way to the typed store, and the event on which the scene's systems write their keys.</summary>
public sealed class SaveSystem : Component
{
    public delegate void SaveGame();

    public event SaveGame? saveGame;

    public static SaveSystem instance => Singleton<SaveSystem>.Instance;

    public void SaveParam(string key, object value) => SaveStore.Save(key, value);

    public object? GetSaveParam(string key) => SaveStore.Find(key);

    public void SaveAllGame() => saveGame?.Invoke();

    protected override void OnWake() => Singleton<SaveSystem>.Register(this);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveAllGame();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            SaveAllGame();
    }

    protected override void OnApplicationQuit() => SaveAllGame();
}
