/*
 * Checks which language the game picks, and what happens to the old and the new one while a
 * language bundle is being fetched. The constructor adds a French bundle to the server's English
 * and Russian ones, and InMenu brings the game up in English before a test sets a fault, so that
 * the fault strikes only the later choice. SetLanguage then starts the change, and tests compare
 * GetLanguage, the loaded sounds and the pictures at different moments of it.
 */
using Forecourt.Content.Screens;
using Forecourt.Platform.Services;
using QEX;
using QEX.AssetBundles;
using static Forecourt.Tests.Framework.Bundles.BundleServer;
using static Languages;

namespace Forecourt.Tests.Framework.Bundles;

public sealed class LanguageBundleTests : IDisposable
{
    private const string French = "french.locale";

    private readonly BundleServer server = new();

    /// <summary>
    /// The picture is in this bundle alone, so a test can tell by it that French has really been
    /// loaded.
    /// </summary>
    public LanguageBundleTests() => server.Publish(French, SampleAssets.Sound("Salut"), SampleAssets.Picture("Sign"));

    private static IEnumerable<string> Sounds => LocalizationManager.storage!.language_sounds.Keys;

    [Theory]
    [InlineData("uk", Fault.None, Language.Russian, "privet")]
    [InlineData("fr", Fault.None, Language.French, "salut")]
    [InlineData("de", Fault.None, Language.English, "hello")]
    [InlineData("de", Fault.NotFound, Language.English, "hello")]
    public void The_first_language_is_the_nearest_that_the_server_has(
        string device,
        Fault manifest,
        Language expected,
        string sound
    )
    {
        server.Faults[Manifest] = manifest;
        using var run = BundleRun.Start(server);
        // Changed before the first frame passes, since the start picks its language from the
        // device.
        run.Device.Details = run.Device.Details with { Language = device };
        run.PassUntilIn("Menu");

        Assert.Equal(expected, GetLanguage());
        Assert.Equal([sound], Sounds);
    }

    [Fact]
    public void Only_a_language_s_name_counts_in_the_manifest()
    {
        using var run = InMenu();
        // The first name must match in spite of its capitals. "10" must not pass as a language by
        // its number, which plain enum parsing would accept.
        string[] names = ["GERMAN.locale", "10.locale", "nonlanguage.locale"];
        List<string> others = [];

        var languages = MainManifest.GetAvailableInManifes(
            new BundleManifest(names.ToDictionary(name => name, _ => new BundleHash(1))),
            others
        );

        Assert.Equal([Language.German], languages);
        // Names that are no language come back through the list passed in, in their given order.
        Assert.Equal(names[1..], others);
    }

    [Fact]
    public void A_switch_made_in_the_pause_outlasts_a_failing_download()
    {
        using var run = InMenu();
        server.Faults[Russian] = Fault.Error;
        // The choice is made while paused and followed by a change of scene; after the download
        // fails, English must be the language again.
        PauseManager.SetPause(true);

        SetLanguage(Language.Russian);
        run.SwitchTo("Town");

        Assert.Equal(Language.English, GetLanguage());
        run.Log.ExpectError("Load error");
    }

    [Fact]
    public void A_later_choice_drops_the_download_of_an_earlier_one()
    {
        using var run = InMenu();
        // The sprite it names comes only with the French bundle, so it stays without one until the
        // last choice has loaded.
        var sign = new Image().With(new ImageFromBundle { sprite_name = "Sign" });
        sign.Owner.Spawn();
        server.Faults[Russian] = Fault.Stall;

        SetLanguage(Language.Russian);
        run.Step();
        // The chosen language is reported at once, while its storage is not ready until the bundle
        // arrives.
        Assert.Equal((Language.Russian, false), (GetLanguage(), LocalizationManager.storage!.IsLanguageReady()));

        SetLanguage(Language.French);
        run.Pass(60);

        Assert.Equal(["salut"], Sounds);
        // The time passed is longer than a stalled download needs to time out and be repeated, so
        // a count of one shows that the Russian download was dropped.
        Assert.Equal(1, server.TimesAsked(Russian));
        Assert.NotNull(sign.Sprite);
    }

    [Fact]
    public void A_language_that_cannot_be_fetched_leaves_the_old_one_and_can_be_chosen_again()
    {
        using var run = InMenu();
        server.Faults[Russian] = Fault.Cut;

        SetLanguage(Language.Russian);
        // The cut download puts English back, and its sounds were kept, not emptied in advance.
        Assert.Equal(Language.English, GetLanguage());
        Assert.Equal(["hello"], Sounds);

        server.Faults.Clear();
        // A failed choice must not be remembered as made, or this same call would do nothing.
        SetLanguage(Language.Russian);
        Assert.Equal(["privet"], Sounds);
    }

    [Fact]
    public void The_language_button_fills_with_the_coming_flag_until_its_bundle_is_there()
    {
        using var run = InMenu();
        CanvasConstructor.CreateCanvas("Picker").Add(LanguagePicker.Build());
        var shown = Stage.All<LanguageBundleProgress>().Single();
        var (flag, coming) = (shown.Owner.Get<Image>(), shown.progress!);
        run.Step();
        server.Faults[Russian] = Fault.Stall;

        SetLanguage(Language.Russian);
        run.Step(2);
        // The coming flag lies over the old one, which keeps its English sprite until the bundle
        // is there.
        Assert.Equal((true, "Russian", "English"), (coming.IsVisible, coming.Sprite?.Name, flag.Sprite?.Name));
        // The fill follows the download, and Stall stops at half of the bytes.
        Assert.Equal(0.5, coming.Fill, tolerance: 0.01);
        Assert.NotEqual(Colour.White, flag.Colour);

        server.Faults.Clear();
        // Long enough for the stalled request to time out and for its repeat, now without a fault,
        // to finish.
        run.Pass(40);

        run.Log.ExpectError("Timeout");
        Assert.Equal((false, "Russian", Colour.White), (coming.IsVisible, flag.Sprite?.Name, flag.Colour));
    }

    [Fact]
    public void A_common_sound_that_no_bundle_brings_is_the_built_in_one()
    {
        using var run = InMenu();
        // The server's common bundle holds only "Horn", so this clip can come only from the
        // built-in resources.
        var click = new AudioClip("Click", [0]);
        run.Engine.Application.Resources.Add("Sounds/NonLanguage/Click", () => click);

        Assert.Same(click, LocalizationManager.GetSound("Click"));
    }

    public void Dispose() => server.Dispose();

    private FrameworkRun InMenu()
    {
        var run = BundleRun.Start(server);
        run.PassUntilIn("Menu");
        return run;
    }
}
