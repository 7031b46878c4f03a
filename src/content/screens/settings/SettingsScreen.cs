/*
 * Builds the two-column settings panel and passes its controls to a SettingsWindow, which is
 * attached to Root along with the sound helpers. Choices, Sliding and Switch each wrap one kind of
 * control with its caption, and Section groups them under a heading. Root starts hidden; a button
 * from Opener shows it and the header's close button hides it.
 */
using Game.Interface;
using Game.Scripts.FlowAnalytics;
using Game.World;
using QEX.Audio;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The settings, the same in the menu and in the pause menu.</summary>
internal sealed class SettingsScreen
{
    /// <summary>
    /// The menu is optional: the room screen builds its settings without one, and the window then
    /// gets null.
    /// </summary>
    public SettingsScreen(MenuManager? menu = null)
    {
        // Resolutions are fractions, so 0.75 becomes "75%". The toggles keep the order of
        // SettingsManager's list, so an index in one is an index in the other.
        Words[] shares = [.. SettingsManager.Resolutions.Select(share => (Words)$"{share * 100:0}%")];
        Words[] rates = [.. SettingsManager.FrameRates.Select(rate => (Words)$"{rate}")];
        var picture = Section(
            Icons.Computer,
            "SettingsPicture",
            Choices("SettingsQuality", out var quality, Term("QualityLow"), Term("QualityMedium"), Term("QualityHigh")),
            Choices("SettingsResolution", out var resolution, shares),
            Choices("SettingsFrameRate", out var frameRate, rates),
            Choices("SettingsTraffic", out var traffic, Term("TrafficOff"), Term("TrafficOn")),
            Caption(Term("TrafficReturns"))
        );

        var (volume, sensitivity) = (
            Slider(),
            Slider(SettingsManager.LeastSensitivity, SettingsManager.MostSensitivity)
        );
        // Set before Sliding is called, since that copies the flag into the value display once and
        // would miss a later change.
        sensitivity.WholeNumbers = true;
        var play = Section(
            Icons.Sound,
            "SettingsPlay",
            Choices("SettingsLanguage", out var languages, "English", "Русский"),
            Sliding("SettingsSensitivity", sensitivity),
            Sliding("SettingsVolume", volume),
            Column(
                    Switch("SettingsSound", AudioToggle.Toggles.Sounds).As(out var mute),
                    Switch("SettingsMusic", AudioToggle.Toggles.Music).As(out var music),
                    Switch("SettingsVibration", AudioToggle.Toggles.Vibro)
                )
                .Spaced(0)
        );

        // The toggle's value goes through unchanged, because on already means muted here.
        music.Changed += isMuted => SettingsManager.Instance.SetMusicMuted(isMuted);

        var panel = Panel(
            Header(Title(Term("Settings")), CloseButton(Close)),
            Row(picture, play).Spaced(36).Aligning(Align.Start)
        );
        // Language toggles are matched to TermLanguage by position: toggle 0 gets value 0, toggle
        // 1 gets value 1. The captions given to Choices must therefore stay in the order of that
        // enum.
        Window = new SettingsWindow
        {
            GraphToggles = quality,
            ScreenToggles = resolution,
            FPSToggles = frameRate,
            traffic = traffic,
            LanguageToggles = languages,
            musicVolume = volume,
            sensitivitySlider = sensitivity,
            _languageButtons =
            [
                .. languages.Select((toggle, index) => toggle.Owner.Add(new LanguageButton((TermLanguage)index))),
            ],
            _menuManager = menu,
        };

        // Opaque, because the pause menu may lie right behind it.
        Root = Dimmer(panel.Padded(28, 24).Width(860).Coloured(Theme.Panel.WithAlpha(1)))
            .Named("Settings")
            .With(Window, new MuteFollowsVolume(mute, volume), new SettingsVisits())
            .Hidden();
    }

    public Element Root { get; }
    public SettingsWindow Window { get; }

    /// <summary>
    /// Makes a new button at each call, so several places can open the same settings.
    /// </summary>
    public Button Opener() => Button(Icons.Settings, Term("Settings"), () => Root.Owner.Active = true);

    private void Close() => Root.Owner.Active = false;

    private static Element Section(Sprite icon, string term, params ReadOnlySpan<Element> settings) =>
        Column(Row(Icon(icon).Coloured(Theme.Accent), Label(Term(term)).Bold().OneLine()), Divider())
            .Containing(settings)
            .Spaced(Theme.Gap)
            .Grow();

    /// <summary>
    /// Each call has its own ToggleGroup, so picking a frame rate leaves the choice of quality
    /// alone. The array handed out holds the very toggles laid in the row, in caption order.
    /// </summary>
    private static Element Choices(string term, out Toggle[] toggles, params Words[] captions)
    {
        var group = new ToggleGroup();
        toggles = [.. captions.Select(caption => Choice(caption, group).Padded(Theme.SmallGap, 0))];
        return Column(Caption(Term(term)), Row(toggles)).Spaced(6).Named(term);
    }

    /// <summary>
    /// Pairs the slider with a label at the right of its caption, which SliderValueDisplay is given
    /// to write the value in.
    /// </summary>
    private static Element Sliding(string term, Slider slider) =>
        Column(Row(Caption(Term(term)).Grow(), Label(out var value).Bold().OneLine()), slider)
            .Spaced(2)
            .With(
                new SliderValueDisplay
                {
                    slider = slider,
                    valueText = value,
                    wholeNumbers = slider.WholeNumbers,
                }
            );

    /// <summary>A sound toggle is on when its sound is off, so it is made to look the other way round.</summary>
    private static Toggle Switch(string term, AudioToggle.Toggles kind)
    {
        var toggle = Toggle(Term(term)).With(new AudioToggle { ToggleType = kind });
        // Kept aside before Look is replaced. If the new delegate read toggle.Look instead, it
        // would call itself without end.
        var usualLook = toggle.Look;
        toggle.Look = isSilenced => usualLook?.Invoke(!isSilenced);
        return toggle;
    }
}
