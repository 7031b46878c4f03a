/*
 * Covers the message box, the toast and their behaviour when the framework's templates are absent.
 * Most checks pass some game time before reading the visible texts, since boxes and toasts take
 * time to come and go.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class ServiceWindowTests : IDisposable
{
    private readonly FrameworkRun game = FrameworkRun.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_covered_message_box_comes_back_and_a_closing_one_is_answered_once()
    {
        int accepted = 0;
        var first = WarningPanel.Show("First");
        WarningPanel.Show("Second").OnAccept(() => accepted++);
        game.Pass(0.3f);
        Assert.False(game.Shows("First"));

        // The second press arrives while Second is still closing. It must neither accept again nor
        // reach First, which is still there a second later.
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.Pass(1);

        Assert.Equal(1, accepted);
        Assert.Equal(["First"], game.VisibleTexts());
        // While First is up, the call hands back that same box.
        Assert.Same(first, WarningPanel.ShowWarningTryLater());
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void The_advice_to_try_later_can_be_dismissed(Key key)
    {
        WarningPanel.ShowWarningTryLater();
        game.Pass(0.3f);
        Assert.True(game.Shows("Oh, something broken. Please try again later."));

        game.Press(key);
        game.Pass(1);

        Assert.Empty(game.VisibleTexts());
    }

    [Fact]
    public void A_click_on_the_picture_accepts_once_however_often_it_was_set()
    {
        int accepted = 0;
        var sprite = Resources.Get<Sprite>(WarningPanel.NoConnectionSprite);
        // The sprite is set again on the box, and one click must still count once. Keeping the box
        // open on accept means that closing cannot hide a second call.
        WarningPanel.ShowNoConnection().SetImage(sprite).OnAccept(() => accepted++, close_on_accept: false);
        game.Pass(0.3f);

        game.Click(Stage.All<Image>().Single(image => image.Sprite == sprite));

        Assert.Equal(1, accepted);
    }

    [Fact]
    public void A_toast_counts_game_time_from_its_last_showing()
    {
        // New replaces Old and its one second. The first 0.5 seconds outlast Old's 0.2, the 2
        // paused seconds do not count, and 0.6 more bring New to 1.1.
        ServiceMessage.Show("Old", duration: 0.2f);
        ServiceMessage.Show("New", duration: 1);
        game.Pass(0.5f);
        PauseManager.SetPause(true);
        game.Pass(2);
        Assert.Equal(["New"], game.VisibleTexts());

        PauseManager.SetPause(false);
        game.Pass(0.6f);
        Assert.Empty(game.VisibleTexts());
    }

    [Fact]
    public void Without_their_templates_the_services_do_nothing_and_fades_call_back_at_once()
    {
        // A bare engine has no framework set up, yet each chained call must return something
        // usable. The fade of 5 seconds calls back without a single step.
        using var bare = new TestEngine();
        bool calledBack = false;

        WarningPanel.ShowPleaseWait().SetTitle("Title").OnAccept(null).HideMessage();
        ServiceMessage.Show("Toast", duration: 1).SetPosition(TextAnchor.UpperLeft).HideMessage();
        ServiceFade.FadeScreen(1, duration: 5, () => calledBack = true);

        Assert.True(calledBack && ServiceContainer.container.Active && !WarningPanel.IsShown);
    }
}
