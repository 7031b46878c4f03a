/*
 * Checks how settings are chosen at a first start, repaired when stored values are unusable,
 * applied when clicked and kept over a restart. Most tests begin in the menu through InMenu, whose
 * prepare action writes preferences or device details before the game reads them. They then click
 * visible texts and compare the static graphics, sound, language and preference values, read
 * partly through Graphics and Window. The rest cover traffic changed during play, the news panel
 * and the fit of texts at odd window sizes.
 */
using Ambler;
using Game.Interface;
using Game.World;
using QEX.Audio;

namespace Forecourt.Tests.Game.Interface;

public sealed class SettingsTests
{
    /// <summary>
    /// Traffic lives in a scene of its own, so whether it is on is read from the open scenes and
    /// not from the preference.
    /// </summary>
    private static bool HasTraffic => Stage.OpenScenes.Any(scene => scene.Name == GamePlayManager.TrafficScene);

    /// <summary>
    /// The limit belongs to the lower group: 4096 MB still gets Low, and one megabyte more gets
    /// Medium.
    /// </summary>
    [Theory]
    [InlineData(4096, Quality.Low, 0.5f, 30)]
    [InlineData(4097, Quality.Medium, 0.75f, 60)]
    public void First_start_suits_the_devices_memory(int megabytes, Quality quality, float resolution, int frameRate)
    {
        using var game = InMenu(() =>
        {
            // Changed inside prepare, as the first start picks its defaults from these details.
            var device = (HeadlessDevice)Engine.Current.Host.Device;
            device.Details = device.Details with { MemoryMegabytes = megabytes };
        });

        Assert.Equal((quality, resolution, frameRate), Graphics());
        Assert.Equal(1, Preferences.GetInt("Traffic"));
        game.Click("Settings");
        // A device put in the Low group is not offered High at all.
        Assert.Equal(quality != Quality.Low, game.Shows("High"));
    }

    [Fact]
    public void Stored_settings_outside_their_groups_take_the_defaults()
    {
        using var game = InMenu(() =>
        {
            // 7 lies outside each of these groups of choices; the lines below add a text that is
            // no number, a volume above the range and a negative sensitivity.
            foreach (string key in (string[])["ScreenRes", "Graph", "Language", "Traffic"])
                Preferences.SetInt(key, 7);
            Preferences.SetString("FPS", "fast");
            Preferences.SetFloat("soundVolume", 40);
            Preferences.SetFloat("SensitivitySetting", -3);
        });
        // The game tells the player that a setting was lost. The notice has to be closed, and be
        // gone, before the menu can be clicked.
        game.PassUntil(() => game.Shows("could not be brought back: a setting."));
        game.Press(Key.Escape);
        game.PassUntil(() => !game.Shows("Your saved game"));
        game.Click("Settings");

        Assert.Equal((Quality.Medium, 0.75f, 60), Graphics());
        Assert.Equal((TermLanguage.English, 0.5f), (Terms.Language, AudioListener.Volume));
        Assert.Equal(30, Window().sensitivitySlider.Value);
        Assert.True(Window().traffic[1].IsOn);
    }

    /// <summary>
    /// Off is clicked in both cases, but only with Low does it outlast the restart; with High,
    /// Traffic reads 1 again.
    /// </summary>
    [Theory]
    [InlineData("Low", Quality.Low, 0)]
    [InlineData("High", Quality.High, 1)]
    public void Choices_act_at_once_and_outlive_a_restart(string choice, Quality quality, int trafficAfterRestart)
    {
        using var game = InMenu();
        // The language comes last, because the texts before it are looked up in English.
        foreach (string text in (string[])["Settings", choice, "100%", "120", "Off", "Music", "Русский"])
            game.Click(text);
        Assert.Equal((quality, 1, 120), Graphics());
        Assert.True(game.Shows("Настройки"));

        game.Restart();
        game.PassUntilIn(MenuManager.SceneName);
        Assert.Equal((quality, 1, 120), Graphics());
        // The language is held in two places, which must agree after the restart.
        Assert.Equal((TermLanguage.Russian, Languages.Language.Russian), (Terms.Language, Languages.GetLanguage()));
        Assert.True(AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC)?.IsMuted());
        Assert.Equal(trafficAfterRestart, Preferences.GetInt("Traffic"));
    }

    [Fact]
    public void Sound_switch_comes_back_at_the_sliders_volume()
    {
        using var game = InMenu();
        game.Click("Settings");
        Window().musicVolume.Value = 0.2f;

        game.Click("Sound");
        // Switching off also stores zero, so the 0.2 expected below has to come from the slider.
        Assert.Equal((0, 0), (AudioListener.Volume, Preferences.GetFloat("soundVolume")));
        game.Click("Sound");
        Assert.Equal(0.2f, AudioListener.Volume);
    }

    [Fact]
    public void Traffic_and_sensitivity_change_in_the_middle_of_a_game()
    {
        using var game = TestGame.InTraffic();
        game.Press(Key.Escape);
        game.Pass(0.4f);
        game.Click("Settings");

        game.Click("Off");
        // The traffic scene is unloaded and loaded over several frames, so both changes are waited
        // for.
        game.PassUntil(() => !HasTraffic);
        game.Click("On");
        game.PassUntil(() => HasTraffic);
        Window().sensitivitySlider.Value = 80;
        Assert.Equal(80, game.Player.playerObj.Get<AmblerMovement>().Sensivity);

        // Escape closes the settings only; the clock at zero shows that the game is still paused
        // behind them.
        game.Press(Key.Escape);
        Assert.False(game.Shows("Road traffic"));
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void News_is_shown_once_a_version()
    {
        using var game = InMenu();
        Assert.True(game.Shows("What's new"));
        game.CheckTextsFit();

        // The second start finds the same version already seen and goes straight to the menu.
        game.Restart();
        game.PassUntilIn(MenuManager.SceneName);
        Assert.False(game.Shows("What's new"));
    }

    [Theory]
    [InlineData(800, 450)]
    [InlineData(2560, 1080)]
    public void Panels_fit_any_window_in_either_language(int width, int height)
    {
        using var game = TestGame.InCity();
        Display.Size = new Vector2(width, height);
        DataStorePrefs.SaveRewardDay(4);
        DataStorePrefs.SaveClampedDayIndex(1);
        // Escape stands last, as it opens the pause menu only when no other panel is there to
        // close.
        Action[] openers =
        [
            () => game.Press(Key.M),
            game.Ui.DailyRewardController.ShowDailyReward,
            game.Ui._rateUsController.ShowRateUs,
            () => game.Press(Key.Escape),
        ];
        foreach (var open in openers)
        {
            open();
            game.Pass(0.4f);
            // True for the pause menu, from which the settings window is opened and measured in
            // its place.
            if (game.Shows("Settings"))
                game.Click("Settings");
            game.CheckTextsFit();
            game.Press(Key.Escape);
            // Gives the closing one frame before the next panel is opened.
            game.Step();
        }
    }

    /// <summary>
    /// Returns once the menu scene is reached; the caller disposes of the game. Without prepare it
    /// is a first start with nothing stored.
    /// </summary>
    private static TestGame InMenu(Action? prepare = null)
    {
        var game = new TestGame(new RunOptions { Prepare = prepare });
        game.PassUntilIn(MenuManager.SceneName);
        return game;
    }

    private static (Quality, float, int) Graphics() =>
        (GraphicsSettings.Quality, GraphicsSettings.Resolution, Device.TargetFrameRate);

    private static SettingsWindow Window() => Stage.All<SettingsWindow>()[0];
}
