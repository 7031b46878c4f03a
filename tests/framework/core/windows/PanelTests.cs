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

    private void PressEscape()
    {
        game.Press(Key.Escape);
        game.Pass(0.7f);
    }
}
