/*
 * Checks that game values and preferences survive a restart, and what becomes of them when a write
 * fails or the file is damaged, newer or in use. Tests change values through SaveStore and
 * Preferences, have SaveFolder write them, then spoil the file or make engine.Files fail, and
 * restart the engine to load afresh. Buy puts one count into both the game state and the
 * preferences, so Bought shows whether the two halves agree. Troubles takes each report out of the
 * queue as it reads, so a later call sees only newer ones.
 */
namespace Forecourt.Tests.Platform.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TestEngine engine = new();

    private string SavePath => Path.Combine(engine.DataFolder, SaveFolder.PreferencesFileName);
    private string KeptPath => Path.Combine(engine.DataFolder, "save.damaged-1.json");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Values_come_back_with_their_own_type()
    {
        // The int 7 and the float 7 must come back as different types, although as plain numbers
        // they look alike.
        object[] values = [7, 7f, 1e20f, "семь \"7\"", new Vector3(1, -2.5f, 3)];
        foreach (var (index, value) in values.Index())
            SaveStore.Save($"key{index}", value);
        SaveStore.Save("record", new Parcel { Name = "Box", Place = Vector3.One });
        // Saving a vector that is not finite does not throw, but its key is gone after the
        // restart.
        SaveStore.Save("lost", new Vector3(float.NaN));

        engine.Restart();

        Assert.Equal(values, values.Select((_, index) => SaveStore.Find($"key{index}")));
        Assert.True(SaveStore.TryLoad("record", out Parcel? parcel));
        Assert.Equal(("Box", Vector3.One), (parcel.Name, parcel.Place));
        // Whole floats and ints convert into each other, so 7 comes back both ways. Text and an
        // object cannot become a number and give the caller's default of -1.
        Assert.Equal(
            (7, 7f, -1, -1),
            (
                SaveStore.Load("key1", -1),
                SaveStore.Load("key0", -1f),
                SaveStore.Load("key3", -1),
                SaveStore.Load("record", -1)
            )
        );
        Assert.False(SaveStore.Has("lost"));
    }

    /// <summary>
    /// What counts is the value and not its notation: 2877.0 and "2.877e3" are whole, while 2877.5
    /// is not and 1e10 is beyond the largest int, 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("2877", 2877)]
    [InlineData("2877.0", 2877)]
    [InlineData("\"2877\"", 2877)]
    [InlineData("\"2.877e3\"", 2877)]
    [InlineData("2877.5", null)]
    [InlineData("\"x\"", null)]
    [InlineData("1e10", null)]
    [InlineData("[2877]", null)]
    public void A_whole_number_is_read_however_it_was_written_and_anything_else_is_given_up(string written, int? read)
    {
        // The same notation is planted as a game value, as a field inside an object and as a
        // preference, so all three ways of reading must agree. An insertion takes three braces,
        // which leaves the single ones to the JSON.
        string save = $$$"""
            {"version": 1, "values": {
              "game/money": {{{written}}},
              "game/parcel": {"Name": "Box", "Count": {{{written}}}},
              "tutorial": {{{written}}}
            }}
            """;
        File.WriteAllText(SavePath, save);
        engine.Restart();

        Assert.Equal(read ?? -1, SaveStore.Load("money", -1));
        Assert.Equal(read ?? -1, SaveStore.TryLoad("parcel", out Parcel? parcel) ? parcel.Count : -1);
        Assert.Equal(read ?? -1, Preferences.GetInt("tutorial", -1));
        SaveFolder.CommitAndWait();

        if (read is null)
        {
            // Three values are given up, yet one trouble is reported. The keys are listed without
            // the game/ prefix.
            Assert.Equal([SaveTrouble.Unusable], Troubles());
            Assert.Equal(["money", "parcel", "tutorial"], SaveFolder.TakeUnusable().Select(value => value.Key));
            Assert.Equal(save, File.ReadAllText(KeptPath));
            Assert.False(SaveStore.Has("money"));
        }
        else
        {
            Assert.Empty(Troubles());
            Assert.False(File.Exists(KeptPath));
        }
    }

    [Fact]
    public void A_value_given_up_is_kept_once_in_the_file_as_loaded_before_anything_is_written_over_it()
    {
        Commit(1);
        SaveStore.Save("car", new Parcel { Name = "Rondine", Count = 1 });
        SaveFolder.CommitAndWait();
        string loaded = File.ReadAllText(SavePath);
        engine.Restart();

        SaveStore.GiveUp("car");
        // A second value is given up and then written anew, yet there must be one kept copy,
        // holding the file as it was loaded.
        SaveStore.GiveUp("cars");
        Commit(2);
        Commit(3);
        engine.Restart();

        Assert.Equal(loaded, File.ReadAllText(KeptPath));
        Assert.Single(Directory.GetFiles(engine.DataFolder, "save.damaged-*"));
        Assert.Equal((3, 3), Bought());
        Assert.Empty(Troubles());
    }

    [Fact]
    public void Deleting_the_game_state_leaves_the_preferences()
    {
        Buy(1);

        SaveStore.DeleteAll();

        Assert.Equal((0, 1), Bought());
    }

    [Fact]
    public void A_frame_commits_its_changes_without_being_asked()
    {
        Buy(1);

        // The step only starts the write, which runs on another thread, so it has to be waited for
        // before looking at the disk.
        engine.Step();
        SaveFolder.WaitForWriting();

        Assert.True(File.Exists(SavePath));
    }

    /// <summary>
    /// The first commit moves its file into an empty place and later ones replace the file there.
    /// Move therefore fails with nothing committed before, and the other operations after one good
    /// commit.
    /// </summary>
    [Theory]
    [InlineData(nameof(IFileSystem.Write), 1)]
    [InlineData(nameof(IFileSystem.FlushToDisk), 1)]
    [InlineData(nameof(IFileSystem.Replace), 1)]
    [InlineData(nameof(IFileSystem.Move), 0)]
    public void A_commit_that_fails_at_any_step_leaves_the_store_wholly_old(string operation, int old)
    {
        if (old > 0)
            Commit(old);
        engine.Files.Failing = operation;
        Buy(2);

        // Restarting writes out pending changes, so this is where the failing operation strikes.
        engine.Restart();

        Assert.Equal((old, old), Bought());
        Assert.Empty(Troubles());
        Assert.False(File.Exists(Path.ChangeExtension(SavePath, ".temporary.json")));
    }

    [Fact]
    public void A_commit_flushes_the_folder_once_the_file_is_in_its_place()
    {
        // The first commit moves and the second replaces. The folder is flushed after either,
        // because on many file systems a rename may not outlast a power cut until its folder has
        // reached the disk.
        Commit(1);
        Commit(2);

        string folder = Path.GetDirectoryName(Path.GetFullPath(SavePath))!;
        Assert.Equal(
            [$"Move {SavePath}", $"FlushFolder {folder}", $"Replace {SavePath}", $"FlushFolder {folder}"],
            engine.Files.Renames
        );
    }

    [Fact]
    public void The_disk_flushes_a_folder_and_says_when_there_is_none()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no call that flushes a folder.");
        var disk = new DiskFileSystem();

        disk.FlushFolder(engine.DataFolder);

        Assert.Throws<IOException>(() => disk.FlushFolder(Path.Combine(engine.DataFolder, "none")));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        engine.Files.Failing = nameof(IFileSystem.Write);
        Commit(1);
        Commit(2);
        Assert.Equal([SaveTrouble.Unwritable], Troubles());

        engine.Files.Failing = null;
        // The next attempt comes between 4 and 6 seconds of passed time. Waiting for the writer
        // first makes sure that the missing file is not just a write still under way.
        engine.Pass(4);
        SaveFolder.WaitForWriting();
        Assert.False(File.Exists(SavePath));

        // The write runs on another thread, so it is waited for rather than given some real time.
        engine.Pass(2);
        SaveFolder.WaitForWriting();

        Assert.True(File.Exists(SavePath));
        Assert.Empty(Troubles());
    }

    /// <summary>
    /// After two commits there is a copy from the one before, so the count falls back from 2 to 1.
    /// After a single commit there is none, and the count falls to 0; both are commits - 1.
    /// </summary>
    [Theory]
    [InlineData("", 2, SaveTrouble.Restored)]
    [InlineData("{\"version\": 1, \"values\": {\"a\":", 2, SaveTrouble.Restored)]
    [InlineData("{\"version\": 1, \"values\": []}", 2, SaveTrouble.Restored)]
    [InlineData("[]", 1, SaveTrouble.Lost)]
    public void A_damaged_file_is_set_aside_for_the_copy_before_it(string damage, int commits, SaveTrouble trouble)
    {
        for (int commit = 1; commit <= commits; commit++)
            Commit(commit);
        File.WriteAllText(SavePath, damage);

        engine.Restart();

        Assert.Equal((commits - 1, commits - 1), Bought());
        Assert.Equal([trouble], Troubles());

        // The damaged file was set aside at the first restart, so a second one finds a good store
        // and reports nothing.
        engine.Restart();

        Assert.Equal((commits - 1, commits - 1), Bought());
        Assert.Empty(Troubles());
        Assert.Equal(damage, File.ReadAllText(Path.Combine(engine.DataFolder, "save.damaged-1.json")));
    }

    [Fact]
    public void A_start_afresh_says_so_when_the_copy_before_was_damaged_too()
    {
        Commit(1);
        Commit(2);
        File.WriteAllText(SavePath, "{");
        File.WriteAllText(Path.ChangeExtension(SavePath, ".previous.json"), "[");

        engine.Restart();

        Assert.Equal((0, 0), Bought());
        Assert.Equal([SaveTrouble.BothDamaged], Troubles());
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_written_over()
    {
        File.WriteAllText(SavePath, "damaged");
        // Setting a file aside is a move. When that fails, the damaged file is the only copy, so
        // the later commit must leave it alone.
        engine.Files.Failing = nameof(IFileSystem.Move);
        engine.Restart();

        Commit(1);

        Assert.Equal("damaged", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_newer_save_stops_the_start_and_is_not_touched()
    {
        const string Newer = "{\"version\": 2}";
        File.WriteAllText(SavePath, Newer);

        Assert.Contains("newer version", Assert.Throws<SaveUnavailableException>(() => engine.Restart()).Message);

        Assert.Equal(Newer, File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_second_game_cannot_start_on_a_folder_in_use()
    {
        var host = new Host
        {
            Seed = 1,
            Calendar = engine.Calendar,
            LogSink = engine.Log,
            DataFolder = engine.DataFolder,
            Device = new HeadlessDevice(),
        };
        // Building the second engine on the same folder is allowed; it is Start that refuses,
        // while the first engine still runs.
        using var second = new Engine(engine.Engine.Application, host);

        Assert.Contains("already running", Assert.Throws<SaveUnavailableException>(second.Start).Message);
    }

    private static void Buy(int count)
    {
        SaveStore.Save("cars", count);
        Preferences.SetInt("purchases", count);
    }

    private static void Commit(int count)
    {
        Buy(count);
        SaveFolder.CommitAndWait();
    }

    private static (int, int) Bought() => (SaveStore.Load("cars", 0), Preferences.GetInt("purchases"));

    private static IEnumerable<SaveTrouble> Troubles()
    {
        while (SaveFolder.TryTakeTrouble(out var trouble))
            yield return trouble;
    }

    private sealed class Parcel
    {
        public string Name = "";
        public Vector3 Place;
        public int Count;
    }
}
