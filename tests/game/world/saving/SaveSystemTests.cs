/*
 * Checks when the game is saved and what a restart or reload brings back. Values go into SaveStore
 * under a key, and the tests read them after the engine has started again, so they see stored data
 * and not live objects. Broken files and failing writes are set up between two runs.
 */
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
        // The handler stores its own call count, so the number found after the restart tells how
        // many saves were made.
        SaveSystem.instance.saveGame += () => SaveSystem.instance.SaveParam("saves", ++saves);

        // The first pass leaves the game and the second returns to it. Two losses (focus, pause)
        // and the restart account for the expected 3, with nothing saved on return.
        foreach (bool away in new[] { true, false })
        {
            engine.Engine.SetFocus(!away);
            engine.Engine.SetPaused(away);
        }
        engine.Restart();

        Assert.Equal(3, SaveStore.Find("saves"));
    }

    [Fact]
    public void A_game_comes_back_from_a_restart_with_the_wallet_the_clock_and_the_player_where_they_were()
    {
        using var game = TestGame.InCity(
            money: 12_345,
            minute: 10 * 60 + 15,
            dayEvent: 2,
            options: new RunOptions { Prepare = () => SaveStore.Save(SaveKeys.Day, 5) }
        );
        game.Wallet.AddEvacuations(3);
        game.StandAt(new Pose(380, 0.1f, 100, yaw: 70));
        game.Pass(0.5f);
        var before = Look(game);
        // The cast drops the fraction of a minute. The range below then allows the clock to run on
        // a little but not back.
        int minute = (int)game.DayClock.currentTime;
        var place = game.Player.PlayerPosition;

        game.Reload();
        game.Pass(0.5f);

        Assert.Equal(before, Look(game));
        Assert.InRange(game.DayClock.currentTime - minute, 0, 5);
        Assert.InRange(Vector3.Distance(place, game.Player.PlayerPosition), 0, 0.1f);
    }

    private static (string, string, string, bool, bool) Look(TestGame game) =>
        (
            game.Ui.balance.PlainText,
            game.Ui.evacuationBalanceText.PlainText,
            game.DayClock.dayOfWeekText.PlainText,
            game.Shows("Auction at 12:00"),
            game.Shows("Market day")
        );

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_once_of_a_full_disk()
    {
        using var game = new TestGame();
        SaveFolder.CommitAndWait();
        // The engine is disposed before the file is overwritten, so that its own shutdown cannot
        // replace the broken text. The commit before it puts a save on disk first.
        game.Engine.Dispose();
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFolder.PreferencesFileName), "{");
        game.Files.Failing = nameof(IFileSystem.Write);
        game.Restart();

        foreach (string trouble in new[] { "was damaged", "cannot save" })
        {
            game.PassUntil(() => game.Shows(trouble));
            // Commits again while writes still fail, so a second warning about the disk would show
            // up in the seconds that follow.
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
        // The lambda captures this variable, so assigning it later changes the location that the
        // restart uses.
        var location = SaveLocation.File;
        using var engine = new TestEngine(new RunOptions { Customise = game => game.SaveLocation = location });
        SaveStore.Save(SaveKeys.Money, 120);
        SaveStore.Save(SaveKeys.Car(0), new localCarSaveParam { resName = "Apel Ostra" });
        location = SaveLocation.Preferences;
        engine.Restart();
        Assert.False(SaveStore.Has(SaveKeys.Money));

        PlayerPrefsFix.ChangeLocationFromFileToPlayerPrefs();
        // With the money deleted, a second transfer would betray itself by bringing 120 back.
        SaveStore.Delete(SaveKeys.Money);
        PlayerPrefsFix.ChangeLocationFromFileToPlayerPrefs();

        Assert.Equal("Apel Ostra", SaveStore.Load(SaveKeys.Car(0), new localCarSaveParam()).resName);
        Assert.False(SaveStore.Has(SaveKeys.Money));
    }
}
