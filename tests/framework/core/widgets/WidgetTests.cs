/*
 * Checks small interface components: the quality stepper, the link buttons and the click handler.
 * Show puts the widgets in a centred column on a spawned canvas, and the tests then click them by
 * text or by place. As(out ...) hands back an element from within the layout for later use.
 */
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Tests.Framework.Core;

public sealed class WidgetTests
{
    [Fact]
    public void The_quality_stepper_stops_at_its_ends_and_applies_the_level_when_it_closes()
    {
        using var engine = new TestEngine();
        Preferences.SetInt(QualitySettingsMenu.settingLevelPref, 0);
        var (less, more) = (new PointerClickHandler(), new PointerClickHandler());
        var menu = Show(
            Label(out var name),
            new Element().As(out var bar),
            Button("Less").With(less),
            Button("More").With(more)
        );
        // Added after the canvas is built, because its fields refer to widgets that must exist by
        // then.
        menu.Owner.Add(
            new QualitySettingsMenu
            {
                levelName = name,
                fillProgress = bar,
                decreaseLevel = less,
                increaseLevel = more,
            }
        );
        int highest = Device.QualityNames.Count - 1;

        engine.Click("Less");
        Assert.Equal(Device.QualityNames[0], name.Text);
        // One click more than there are steps, so the last one has to stop at the highest level.
        for (int click = 0; click <= highest; click++)
            engine.Click("More");
        // At this point the choice is only saved. The device stays at level 0 until the menu is
        // deactivated.
        Assert.Equal((0, highest), (Device.QualityLevel, Preferences.GetInt(QualitySettingsMenu.settingLevelPref)));

        menu.Owner.Active = false;
        Assert.Equal(highest, Device.QualityLevel);
    }

    [Fact]
    public void A_link_hides_without_an_address_and_opens_only_web_pages()
    {
        const string Terms = "https://example.test/terms";
        using var run = FrameworkRun.InMenu(FrameworkRun.With(new QEXSettingsData { android_terms_url = Terms }));
        // Policy has no address in these settings and Home has none of its own, so both hide. File
        // has one and stays visible, but clicking it must open nothing.
        Show(
            Button("Policy").With(new OpenPolicyURL()),
            Button("Terms").With(new OpenPolicyURL { openTermsOfUse = true }),
            Button("Home").With(new OpenURL()),
            Button("File").With(new OpenURL { URL = "file:///etc/passwd" })
        );
        run.Step();
        Assert.Equal(["Terms", "File"], run.VisibleTexts());

        run.Click("Terms");
        run.Click("File");

        Assert.Equal([new Uri(Terms)], run.Device.OpenedPages);
    }

    [Fact]
    public void A_disabled_button_passes_no_click_on()
    {
        using var engine = new TestEngine();
        int clicks = 0;
        Show(Button("Press").With(new PointerClickHandler().OnClick(_ => clicks++)).As(out var button));
        engine.Click(button);

        button.Interactable = false;
        // Aimed at the button's place on the screen; the count must stay at the 1 from the earlier
        // click.
        engine.ClickAt(button.ScreenRect.Centre);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The canvas is returned so that a test can add further components to its owner or deactivate
    /// it.
    /// </summary>
    private static Canvas Show(params Element[] widgets)
    {
        var canvas = new Canvas("Test").Containing(Column(widgets).Width(200).Pin(Anchors.Centre));
        canvas.Owner.Spawn();
        return canvas;
    }
}
