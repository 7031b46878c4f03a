/*
 * Checks how the language is chosen at the start, how a change spreads and lasts, and how sounds
 * are found for it. Languages and LocalizationManager are static, so the tests set the device, the
 * settings and the saved preference first and then ask them directly.
 */
using QEX;
using static Languages;

namespace Forecourt.Tests.Framework.Localization;

public sealed class LanguageTests
{
    /// <summary>
    /// A saved language counts only if it is offered: German is not, so the device's uk leads to
    /// Russian. French gets English although Russian stands first, Catalan gets Spanish, and
    /// Japanese, with no English on offer, gets the first in the list.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", Language.English, new[] { Language.English, Language.Russian }, Language.English)]
    [InlineData("uk", Language.German, new[] { Language.English, Language.Russian }, Language.Russian)]
    [InlineData("fr", Language.None, new[] { Language.Russian, Language.English }, Language.English)]
    [InlineData("ca", Language.None, new[] { Language.Russian, Language.Spanish }, Language.Spanish)]
    [InlineData("zh-Hant", Language.None, new[] { Language.English, Language.Chinese }, Language.Chinese)]
    [InlineData("ja", Language.None, new[] { Language.Russian, Language.German }, Language.Russian)]
    public void The_first_language_is_the_saved_one_or_the_nearest_to_the_device_s(
        string device,
        Language saved,
        Language[] offered,
        Language expected
    )
    {
        using var engine = new TestEngine(FrameworkRun.With(new QEXSettingsData { available_languages = offered }));
        engine.Device.Details = engine.Device.Details with { Language = device };
        Preferences.SetInt("CurrentLanguage", (int)saved);

        Assert.Equal(expected, DetectLanguage(checkAvailable: true));
    }

    [Fact]
    public void A_device_whose_language_is_unknown_counts_as_English_on_any_platform()
    {
        using var engine = new TestEngine(
            new RunOptions { Configuration = Configuration.Shipped with { Platform = DevicePlatform.Linux } }
        );
        // Replaced as a whole copy with another language, one that is expected to have no match.
        engine.Device.Details = engine.Device.Details with { Language = "sw-KE" };

        // The storage over bundles starts from this, and would load nothing for no language.
        Assert.Equal(Language.English, DetectLanguage(checkAvailable: false));
    }

    [Fact]
    public void A_change_of_language_is_announced_once_changes_the_texts_and_is_remembered()
    {
        using var run = FrameworkRun.InMenu();
        List<Language> announced = [];
        OnLangChange += announced.Add;
        Assert.Equal("Do you want to quit?", LocalizationManager.GetString("quit_dialogue"));

        SetLanguage(Language.Russian);
        // Names the language already set, so it must not be announced again.
        SetLanguageByName("Russian");
        Assert.Equal([Language.Russian], announced);

        // The text is read after a restart, so Russian must come from what was saved, not from
        // memory.
        run.Restart();
        run.PassUntilIn("Menu");
        Assert.Equal("Выйти из игры?", LocalizationManager.GetString("quit_dialogue"));
    }

    [Fact]
    public void A_sound_is_the_language_s_own_or_else_the_common_one()
    {
        // The two names differ in case from each other and from the HELLO asked for, so the lookup
        // has to ignore case.
        AudioClip common = new("Hello", [0]);
        AudioClip russian = new("hello", [0]);
        using var run = FrameworkRun.InMenu(new RunOptions { Customise = AddSounds });
        // No sound is registered for English, so the common one serves; once Russian is set, its
        // own clip goes first.
        Assert.Same(common, LocalizationManager.GetSound("HELLO"));

        SetLanguage(Language.Russian);

        Assert.Same(russian, LocalizationManager.GetSound("HELLO"));
        Assert.Null(LocalizationManager.GetSound("Goodbye"));
        run.Log.ExpectError("Sound [Goodbye] not found!");

        // Handed over as Customise, so that both clips are registered while the game is being set
        // up. The folder decides whether a clip is common or belongs to a language.
        void AddSounds(Application application)
        {
            application.Resources.Add("Sounds/NonLanguage/Hello", () => common);
            application.Resources.Add("Sounds/MultiLanguage/Russian/hello", () => russian);
        }
    }
}
