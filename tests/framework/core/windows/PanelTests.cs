/*
 * Checks panels and windows that cover one another: the quit question, the pause screen, dialogue
 * panels, ordered objects and external links. WarningPanel serves as the window on top in the
 * overlap tests. Opening and closing take time, so the tests pass part of a second before they
 * judge the screen, except where an early input is the point.
 */
using Forecourt.Content.Screens;
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class PanelTests : IDisposable
{
    private readonly FrameworkRun game = FrameworkRun.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Escape_asks_whether_to_quit_and_takes_the_question_back()
    {
        Stage.Current.Root.Add(new QuitMenu());
        game.Step();
        PressEscape();
        game.CheckTextsFit();
        // Switched while the question is open, so its texts must change in place. The language
        // stays Russian, which is why the button is later sought by its Russian text.
        Terms.Language = TermLanguage.Russian;
        Assert.True(game.Shows("Отмена"));

        PressEscape();
        Assert.Empty(game.VisibleTexts());

        PressEscape();
        game.Click("ОК");
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_a_click_beside_the_panel_counts_only_once_it_has_opened()
    {
        new Canvas("Play").Containing(PauseScreen.Build()).Owner.Spawn();
        game.Step();

        game.Press(Key.Escape);
        // Comes straight after Escape, before the panel has opened, and must not resume the game.
        // The same click after half a second does.
        game.ClickAt(Vector2.One);
        game.Pass(0.5f);
        game.CheckTextsFit();
        Assert.True(game.Shows("Paused") && game.Device.IsKeptAwake);

        game.ClickAt(Vector2.One);
        Assert.False(PauseManager.IsPaused());

        PressEscape();
        Assert.True(PauseManager.IsPaused());
        PressEscape();
        Assert.False(PauseManager.IsPaused() || game.Shows("Paused") || game.Device.IsKeptAwake);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_covered_dialogue_panel_closes_or_else_comes_back(bool closesWhenCovered, bool comesBack)
    {
        var panel = AddDialoguePanel();
        // Set before the panel opens. When true, being covered closes the panel for good; when
        // false, it returns once the box is gone.
        panel.disable_on_overlap_view = closesWhenCovered;
        panel.TogglePannel();
        game.Pass(0.3f);
        Assert.True(game.Shows("Options"));

        var box = WarningPanel.Show("Above");
        game.Pass(0.3f);
        Assert.False(game.Shows("Options"));

        box.HideMessage();
        game.Pass(1);
        Assert.Equal((comesBack, comesBack), (panel.isVisible, game.Shows("Options")));
    }

    [Fact]
    public void A_dialogue_panel_opened_beneath_a_higher_window_never_shows()
    {
        var panel = AddDialoguePanel();
        // Puts the panel below the message box, so opening it leaves it hidden from the start.
        panel.order_of_view = -5;
        WarningPanel.Show("Above");

        panel.TogglePannel();
        game.Pass(0.3f);

        Assert.False(panel.isVisible || game.Shows("Options"));
    }

    [Fact]
    public void An_ordered_object_makes_way_for_a_window_and_a_static_link_for_both()
    {
        List<bool> linkShown = [];
        var link = new ExternalLinkComponent { IsStatic = true };
        link.OnExternalLinkShow += () => linkShown.Add(true);
        link.OnExternalLinkHide += () => linkShown.Add(false);
        Stage.Current.Root.Add(link);
        var notice = new SceneObject("Notice").With(new OrderedObject()).Spawn();

        var box = WarningPanel.Show("Above");
        Assert.False(notice.Active);
        box.HideMessage();
        game.Pass(1);
        Assert.True(notice.Active);
        // The link is still hidden although the box has gone, because the notice is in view again.
        // It returns only when the notice goes too.
        Assert.Equal([true, false], linkShown);

        notice.Active = false;
        Assert.Equal([true, false, true], linkShown);
    }

    /// <summary>
    /// Returns a closed panel, with its body over a blocker that fills the screen; callers open it
    /// with TogglePannel. The step lets the new component start first.
    /// </summary>
    private DialoguePanel AddDialoguePanel()
    {
        var (blocker, body) = (new Element().Pin(Anchors.Whole), Kit.Panel(Kit.Label("Options")).Pin(Anchors.Centre));
        var panel = new DialoguePanel
        {
            pannel = body,
            blocker = blocker.Owner,
            contains_external_links = true,
        };
        new Canvas("Test").Containing(blocker, body).With(panel).Owner.Spawn();
        game.Step();
        return panel;
    }

    /// <summary>
    /// Waits long enough for a panel to finish opening or closing before the next input. A test
    /// that wants to interrupt it presses the key directly.
    /// </summary>
    private void PressEscape()
    {
        game.Press(Key.Escape);
        game.Pass(0.7f);
    }
}
