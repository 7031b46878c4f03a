/*
 * Builds the language button and the list of flags that slides out beneath it. The list lies
 * inside a clipping window and is moved by a SlidingPanel when the button is clicked. A LangButton
 * on the flag image gets the flags, the grid and the toggle builder, and fills the grid once
 * during the build.
 */
using QEX.AssetBundles;
using QEX.Localization;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>A button with the framework's current language, from under which the flags of all of them slide down.</summary>
public static class LanguagePicker
{
    private const float Width = 250;
    private const float ListHeight = 96;
    /// <summary>
    /// The two flags of today fill one row; a third would start a second, to be reached by
    /// scrolling.
    /// </summary>
    private const int FlagsInRow = 2;

    public static Element Build()
    {
        var list = Column(Scroll(Grid(FlagsInRow).As(out var flags))).Padded(Theme.Gap).Floating(Theme.PanelRadius);
        var button = Button(
            null,
            new Image("Flag").Sized(33, 22).As(out var flag),
            Label(out var name).Bold().OneLine().Grow(),
            Icon(Icons.ChevronDown, 14).As(out var arrow)
        );

        // The list waits above this window, where it is cut off.
        var window = new Element("Window") { Clips = true }
            .Height(ListHeight)
            .Containing(list.Pin(Anchors.Whole));
        // The offset equals the window's height, so nothing of the list shows at first. Change the
        // two together through ListHeight.
        list.Offset = new Vector2(0, -ListHeight);
        var picker = Column(button.Floating(Theme.ControlRadius), window).Width(Width).Named("Language picker");

        var sliding = new SlidingPanel
        {
            Rotator = arrow,
            slide_direction = Vector2.UnitY,
            sliderDeuration = 0.25f,
        };
        button.Clicked += list.Owner.Add(sliding).ShowMenu;
        var languages = new LangButton
        {
            lang_array = Flags.All,
            parentSettings = picker.Owner,
            toggles_parrent = flags,
            toggle_template = BuildToggle,
            language_text = name,
        };
        // SpawnToggles comes after the grid, the flags and the template are set and the component
        // is attached.
        flag.Owner.Add(languages).SpawnToggles();
        flag.Containing(new Image("Coming flag").Pin(Anchors.Whole).Hidden()).With(new LanguageBundleProgress());
        return picker;
    }

    /// <summary>
    /// Passed as a method rather than an object, so each call gives a fresh toggle.
    /// </summary>
    private static SceneObject BuildToggle()
    {
        // The list's padding above and below is taken off, so one row just fits the window.
        var toggle = new Toggle()
            .Height(ListHeight - 2 * Theme.Gap)
            .Coloured(Theme.Raised)
            .Rounded(Theme.ControlRadius);
        // The border is 2 wide either way and only its colour tells which one is chosen.
        toggle.Look = on => toggle.Bordered(on ? Theme.Accent : Colour.Clear, width: 2);
        return toggle.Containing(new Image("Flag").Sized(60, 40)).With(new LangToggle()).Owner;
    }
}
