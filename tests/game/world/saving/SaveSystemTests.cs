using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class SaveSystemTests
{
    [Fact]
    public void The_game_is_saved_whenever_the_player_turns_away_from_it()
    {
        using var engine = new TestEngine();
        new SceneObject("Saves").With(new SaveSystem()).Spawn();
        int saves = 0;
        SaveSystem.instance.saveGame += () => SaveSystem.instance.SaveParam("saves", ++saves);

        foreach (bool away in new[] { true, false })
        {
            engine.Engine.SetFocus(!away);
            engine.Engine.SetPaused(away);
        }
        engine.Restart();

        Assert.Equal(3, SaveStore.Find("saves"));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_once_of_a_full_disk()
    {
        using var game = new TestGame();
        SaveFolder.CommitAndWait();
        game.Engine.Dispose();
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFolder.PreferencesFileName), "{");
        game.Files.Failing = nameof(IFileSystem.Write);
        game.Restart();

        foreach (string trouble in new[] { "was damaged", "cannot save" })
        {
            game.PassUntil(() => game.Shows(trouble));
            SaveFolder.CommitAndWait();
            game.Pass(1);
            game.CheckTextsFit();
            game.Press(Key.Escape);
        }
        game.Pass(12);

        Assert.False(game.Shows("Your saved game"));
    }

    [Fact]
    public void A_game_saved_in_the_file_location_is_brought_over_once()
    {
        var location = SaveLocation.File;
        using var engine = new TestEngine(new RunOptions { Customise = game => game.SaveLocation = location });
        SaveStore.Save(SaveKeys.Money, 120);
        SaveStore.Save(SaveKeys.Car(0), new localCarSaveParam { resName = "Apel Ostra" });
        location = SaveLocation.Preferences;
        engine.Restart();
        Assert.False(SaveStore.Has(SaveKeys.Money));

        PlayerPrefsFix.ChangeLocationFromFileToPlayerPrefs();
        SaveStore.Delete(SaveKeys.Money);
        PlayerPrefsFix.ChangeLocationFromFileToPlayerPrefs();

        Assert.Equal("Apel Ostra", SaveStore.Load(SaveKeys.Car(0), new localCarSaveParam()).resName);
        Assert.False(SaveStore.Has(SaveKeys.Money));
    }
}
