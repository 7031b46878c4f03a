namespace Forecourt.Platform.Storage;

/// <summary>The stores in the data folder, which one running game holds at a time.</summary>
public static class SaveFolder
{
    public const string PreferencesFileName = "save.json";
    public const string GameStateFileName = "game-state.json";

    private const string LockFileName = "save.lock";

    internal static KeyValueStore Preferences => Run.Preferences ??= Load(PreferencesFileName);

    /// <summary>The file location of the typed save store.</summary>
    internal static KeyValueStore GameState => Run.GameState ??= Load(GameStateFileName);

    internal static bool HasGameStateFile => Host.Files.Exists(PathOf(GameStateFileName));

    private static Host Host => Engine.Current.Host;
    private static State Run => PerRun<State>.Value;

    /// <summary>The next thing to tell the player. Each is given out once.</summary>
    public static bool TryTakeTrouble(out SaveTrouble trouble) => Run.Troubles.TryDequeue(out trouble);

    /// <summary>The values that the game could not use since this was last asked, each once.</summary>
    public static IReadOnlyList<UnusableValue> TakeUnusable()
    {
        UnusableValue[] values = [.. Run.UnusableUntold];
        Run.UnusableUntold.Clear();
        return values;
    }

    /// <summary>Commits now, and returns when the disk has taken the commit or refused it.</summary>
    public static void CommitAndWait() => Run.CommitAndWait();

    /// <summary>Returns when the commits already begun have been taken by the disk or refused, and begins none.</summary>
    public static void WaitForWriting()
    {
        var run = Run;
        run.Preferences?.WaitForWriting();
        run.GameState?.WaitForWriting();
    }

    /// <exception cref="SaveUnavailableException">The folder is held by another game, or its save is too new.</exception>
    internal static void Open() => _ = Preferences;

    /// <summary>Notes a value that the game could not use, for the player to hear of it.</summary>
    internal static void NoteUnusable(UnusableValue value)
    {
        var run = Run;
        if (!run.Unusable.Add(value.Key))
            return;

        string how = value.IsMended ? "in full" : "at all";
        Log.Warning($"The saved \"{value.Key}\" cannot be used {how}, so the file as it was loaded is kept beside it.");

        if (run.UnusableUntold.Count == 0)
            run.Troubles.Enqueue(SaveTrouble.Unusable);
        run.UnusableUntold.Add(value);
    }

    internal static void Commit()
    {
        var run = Run;
        run.Preferences?.Commit();
        run.GameState?.Commit();
    }

    private static KeyValueStore Load(string name)
    {
        Run.Hold ??= TakeHold();
        return new KeyValueStore(new StoreFile(Host.Files, PathOf(name)), Run.Troubles.Enqueue);
    }

    private static IDisposable? TakeHold()
    {
        try
        {
            return Host.Files.TryHold(PathOf(LockFileName))
                ?? throw new SaveUnavailableException(
                    $"The game is already running with the data folder \"{Host.DataFolder}\". Close that copy first."
                );
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A folder that takes no lock takes no commit either, and the player hears of that.
            Log.Warning($"The data folder cannot be locked: {error.Message}");
            return null;
        }
    }

    private static string PathOf(string name) => Path.Combine(Host.DataFolder, name);

    private sealed class State : IDisposable
    {
        public readonly Queue<SaveTrouble> Troubles = [];
        public readonly HashSet<string> Unusable = [];
        public readonly List<UnusableValue> UnusableUntold = [];
        public IDisposable? Hold;
        public KeyValueStore? Preferences;
        public KeyValueStore? GameState;

        public void CommitAndWait()
        {
            Preferences?.CommitAndWait();
            GameState?.CommitAndWait();
        }

        public void Dispose()
        {
            CommitAndWait();
            Hold?.Dispose();
        }
    }
}
