/*
 * Plays the hidden developer menu in a running game: the taps that lead to it, the access code,
 * its controls and the ways back. Each test takes its game from DeveloperRun, either in front of
 * the hidden spot or already inside the menu, and disposes of it at the end. The screen is judged
 * through Shows and ControlShowing, while effects of the controls are read from static framework
 * state such as Preferences, SaveStore and AdsManager. AddBrokenBlock is not a test but an
 * extension that one test lets the menu discover.
 */
using Game.World;
using QEX;
using QEX.AssetBundles;
using QEX.Audio;
using static Forecourt.Tests.Framework.Core.DeveloperRun;

namespace Forecourt.Tests.Framework.Core;

public sealed class DeveloperMenuTests
{
    private const string Gate = "Access code";

    [Fact]
    public void Six_taps_open_the_gate_only_within_eight_seconds_of_the_first()
    {
        using var game = AtHiddenSpot("2468");

        // After eight seconds the first five taps have lapsed, so the next five are numbers one to
        // five of a new series and the scene must still be Menu. One more tap makes six.
        game.TapHiddenSpot(5);
        game.Pass(8);
        game.TapHiddenSpot(5);
        Assert.Equal("Menu", Stage.Current.Name);

        game.TapHiddenSpot(1);
        Assert.True(game.Shows(Gate));

        game.Click("Cancel");
        game.PassUntilIn("Menu");
        Assert.False(HiddenInformation.isOpened);
    }

    /// <summary>
    /// The last row shows that an empty configured code is no free pass: typing nothing is refused
    /// there too.
    /// </summary>
    [Theory]
    [InlineData("2468", "2468", true)]
    [InlineData("2468", "24680", false)]
    [InlineData("2468", "", false)]
    [InlineData("", "", false)]
    public void Gate_opens_for_the_configured_code_and_nothing_else(string code, string typed, bool opens)
    {
        using var game = AtHiddenSpot(code);
        game.TapHiddenSpot(6);

        game.Type(typed);
        game.Press(Key.Enter);
        game.Pass(0.3f);

        // Exactly one of the two must be on screen: the menu, known by Clear data, or the prompt,
        // known by Cancel.
        Assert.Equal(opens, game.Shows("Clear data"));
        Assert.Equal(!opens, game.Shows("Cancel"));
    }

    /// <summary>
    /// The values are raw JSON, so the escaped quotes belong to them. The third row has four digits
    /// but is a number, not a string, and is refused for that.
    /// </summary>
    [Theory]
    [InlineData("\"123\"")]
    [InlineData("\"12a4\"")]
    [InlineData("1234")]
    public void Access_code_that_is_not_four_digits_in_quotes_is_refused_by_its_key(string value)
    {
        var error = Assert.Throws<ConfigurationException>(() =>
            ConfigurationFile.Parse($"{{\"developerAccessCode\": {value}}}")
        );

        Assert.Contains("developerAccessCode", error.Message);
    }

    [Fact]
    public void Controls_of_every_module_do_their_jobs_and_Close_goes_back()
    {
        using var game = InDeveloperMenu();
        SaveStore.Save("money", 5);
        Preferences.SetInt("tutorial", 100);
        Assert.True(game.Shows("Rate Me is disabled!"));

        // Delete save comes last here so that the save can be seen to go while the tutorial
        // preference stays; Clear data then removes the preference.
        foreach (string control in (string[])["Unlock progress", "Enable Music", "Debug Ads", "Delete save"])
            game.Click(control);
        Assert.True(QEXSettings.isUnlockedProgress);
        Assert.True(AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC)!.IsMuted());
        Assert.True(AdsManager.Mediation.IsDebugging);
        Assert.False(SaveStore.Has("money"));
        Assert.True(Preferences.Has("tutorial"));

        game.Click("Clear data");
        Assert.False(Preferences.Has("tutorial"));

        game.Click("Close");
        game.PassUntilIn(MenuManager.SceneName);
    }

    [Fact]
    public void Escape_closes_the_menu_when_Close_is_scrolled_out_of_sight()
    {
        using var game = InDeveloperMenu();
        // Both controls are fetched before the scroll, because Close is examined after it has left
        // the view. The check of CanBeClicked proves that Escape is needed to get out.
        var (close, validate) = (game.ControlShowing("Close"), game.ControlShowing("ValidateAd"));
        validate.Owner.FindAbove<ScrollView>()!.Reveal(validate);
        game.Step(2);
        Assert.False(close.CanBeClicked);

        game.Press(Key.Escape);
        game.PassUntilIn("Menu");
    }

    [Fact]
    public void Menu_survives_a_reload_of_its_scene_but_the_next_visit_needs_the_code_again()
    {
        using var game = AtHiddenSpot("2468");
        // Read before the menu opens and compared after it closes, so a visit must leave the
        // interval as it was, even with a reload in between.
        int interval = AdsManager.Mediation.InterstitialIntervalSeconds;
        game.TapHiddenSpot(6);
        game.Type("2468");
        game.Press(Key.Enter);
        game.Pass(0.3f);

        BundlesManager.ReloadAllBundlesAndScene();
        game.PassUntilIn(HiddenInformation.SceneName);
        game.Click("Close");
        game.PassUntilIn("Menu");
        Assert.Equal(interval, AdsManager.Mediation.InterstitialIntervalSeconds);

        game.TapHiddenSpot(6);
        Assert.True(game.Shows(Gate));
    }

    [Fact]
    public void Extension_that_throws_is_named_in_the_log_and_the_rest_is_built()
    {
        // Registering this test assembly as a module is what lets the menu find AddBrokenBlock.
        using var game = InDeveloperMenu(application => application.Modules.Add(typeof(DeveloperMenuTests).Assembly));

        game.Log.ExpectError(
            $"attach GUIBlock extension failed. Target: {GetType().FullName}.{nameof(AddBrokenBlock)}"
        );
        // Screen Y grows downwards, so the Interstitial control starting below the end of Debug
        // Ads shows that later blocks were still laid out, without overlap.
        Assert.True(
            game.ControlShowing("Interstitial").ScreenRect.Position.Y
                > game.ControlShowing("Debug Ads").ScreenRect.End.Y
        );
    }

    [Fact]
    public void Test_helper_outlives_the_menu_sets_the_time_scale_and_collects_errors()
    {
        using var game = InDeveloperMenu();
        game.Click("Test Helper");
        game.Click("Close");
        game.PassUntilIn("Menu");

        var handle = game.ControlShowing("Hide").ScreenRect.Centre;
        game.Drag(handle, handle + new Vector2(200, 100));
        Assert.Equal(handle.X + 200, game.ControlShowing("Hide").ScreenRect.Centre.X, tolerance: 1f);

        // Single also requires that the helper's slider is the only one on the stage.
        game.Click(Stage.All<Slider>().Single());
        Assert.Equal(1.5f, Clock.Scale);

        // Only the error may be collected: the count is 1 and the copied text leaves the warning
        // out. The unclosed tag has to come through as plain text.
        Log.Warning("A warning");
        Log.Error("An <b>error");
        game.Log.ExpectError("error");
        game.Pass(1);
        Assert.True(game.Shows("Scene: Menu : 1 sec"));
        game.Click("Click to copy");
        Assert.Equal("-- An <b>error\n\n", Device.Clipboard);
        game.Click("ERRORS: 1");
        Assert.True(game.Shows("-- An <b>error"));

        HiddenInformation.TestHelper.IsOn = false;
        game.Step(2);
        Assert.False(game.Shows("Hide"));
    }

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(720, 1280, false)]
    public void Utilities_wrap_sooner_on_an_upright_screen_and_added_lines_follow_them(
        int width,
        int height,
        bool oneRow
    )
    {
        using var game = AtHiddenSpot(isDevelopment: true);
        Display.Size = new Vector2(width, height);
        // Subscribed before the taps, so that the handler is in place when the menu is built.
        HiddenInformation.onCreateGUI += lines => CanvasConstructor.AddButton(lines, "Extra", () => { });
        game.TapHiddenSpot(4);

        string[] utilities = ["Debug QEX", "Debug Ads", "Unlock progress", "Enable Music", "Update bundles"];
        // Buttons in one row share a centre height, so a single distinct value means a single row.
        float[] rows = [.. utilities.Select(Row).Distinct()];
        Assert.Equal(oneRow, rows.Length == 1);
        Assert.All(rows, row => Assert.InRange(row, Row("Close") + 1, Row("Extra") - 1));

        float Row(string text) => game.ControlShowing(text).ScreenRect.Centre.Y;
    }

    /// <summary>
    /// No code here calls this by name; the attribute marks it for the menu, and its exception is
    /// the failure under test.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock)]
    private static float AddBrokenBlock(Element parent, float height) => throw new InvalidOperationException();
}
