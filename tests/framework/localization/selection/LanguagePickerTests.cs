/*
 * Checks the language picker inside a running menu. Picking a flag must change both the button and
 * the translated labels, and a single available language must hide the picker. Flags find their
 * language by the sprite's name. Each test starts its own run and reads the outcome back from the
 * stage, the built picker or the log.
 */
using Forecourt.Content.Screens;
using QEX;
using QEX.Localization;
using static Languages;

namespace Forecourt.Tests.Framework.Localization;

public sealed class LanguagePickerTests
{
    [Fact]
    public void Flag_picked_from_the_list_changes_the_button_and_the_texts()
    {
        using var run = FrameworkRun.InMenu();
        var canvas = CanvasConstructor.CreateCanvas("Picker").Containing(LanguagePicker.Build());
        var play = canvas.Add(Kit.Label("").With(new LanguageText()));
        // No table is expected to hold the key "absent", so this label must keep its written text
        // while its neighbour is translated.
        var untranslated = canvas.Add(Kit.Label("As written").With(new LanguageTextKey { text_key = "absent" }));
        var russian = Stage.All<LangToggle>().Single(toggle => toggle.lang == Language.Russian).Owner.Get<Toggle>();
        run.Step();
        Assert.False(russian.CanBeClicked);

        // The Russian flag refuses clicks until the list has been opened and has had half a second
        // to slide in.
        run.Click("Language: English");
        run.Pass(0.5f);
        run.Click(russian);
        Assert.Equal(("Играть", "As written"), (play.Text, untranslated.Text));

        // Turned round twice on its way in, the list still gets there.
        for (int click = 0; click < 3; click++)
            run.Click("Язык: Русский");
        run.Pass(0.5f);
        Assert.Equal(Vector3.Zero, Stage.All<SlidingPanel>().Single().Owner.LocalPosition);
    }

    [Fact]
    public void Picker_hides_when_there_is_one_language()
    {
        using var run = FrameworkRun.InMenu(
            FrameworkRun.With(new QEXSettingsData { available_languages = [Language.English] })
        );

        var picker = CanvasConstructor.CreateCanvas("Picker").Add(LanguagePicker.Build());

        Assert.False(picker.IsVisible);
    }

    [Fact]
    public void Flags_are_named_in_any_case_and_one_that_names_no_language_is_reported()
    {
        using var run = FrameworkRun.InMenu();
        Sprite Named(string name) => new((_, _) => { }) { Name = name };
        // The lower-case name must still match English, the null entry must be passed over, and
        // "Atlantis" must be reported without spoiling the match.
        var button = new LangButton { lang_array = [Named("english"), null, Named("Atlantis")] };

        var flag = CanvasConstructor.CreateCanvas("Picker").Add(new Image().With(button));

        Assert.Equal("english", flag.Sprite?.Name);
        run.Log.ExpectError("Icon Key should be language name, but is: Atlantis");
    }
}
