namespace Forecourt.Tests.Platform.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TestEngine engine = new();

    private string SavePath => Path.Combine(engine.DataFolder, SaveFolder.PreferencesFileName);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Values_come_back_with_their_own_type_and_count_as_absent_under_another()
    {
        object[] values = [7, 7f, 1e20f, "семь \"7\"", new Vector3(1, -2.5f, 3)];
        foreach (var (index, value) in values.Index())
            SaveStore.Save($"key{index}", value);
        SaveStore.Save("record", new Parcel { Name = "Box", Place = Vector3.One });
        SaveStore.Save("lost", new Vector3(float.NaN));

        engine.Restart();

        Assert.Equal(values, values.Select((_, index) => SaveStore.Find($"key{index}")));
        Assert.True(SaveStore.TryLoad("record", out Parcel? parcel));
        Assert.Equal(("Box", Vector3.One), (parcel.Name, parcel.Place));
        Assert.Equal((-1, -1), (SaveStore.Load("key1", -1), SaveStore.Load("record", -1)));
        Assert.False(SaveStore.Has("lost"));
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

        engine.Step();

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(20)));
    }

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

        engine.Restart();

        Assert.Equal((old, old), Bought());
        Assert.Empty(Troubles());
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        engine.Files.Failing = nameof(IFileSystem.Write);
        Commit(1);
        Commit(2);
        Assert.Equal([SaveTrouble.Unwritable], Troubles());

        engine.Files.Failing = null;
        engine.Pass(6);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(20)));
    }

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

        engine.Restart();

        Assert.Equal((commits - 1, commits - 1), Bought());
        Assert.Empty(Troubles());
        Assert.Equal(damage, File.ReadAllText(Path.Combine(engine.DataFolder, "save.damaged-1.json")));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_written_over()
    {
        File.WriteAllText(SavePath, "damaged");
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
    }
}
