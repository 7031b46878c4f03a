/*
 * Checks how the game's pause, the time scale, the tweens and the scene switch bear on each other
 * in a run that has reached the menu. Pausing goes through PauseManager, either by a direct call
 * or because the engine goes to the background, and its effect is read from Clock, AudioListener
 * and the tweens. The last test stands apart and shows a start that settings hold back.
 */
using QEX;
using QEX.ADS.Core;
using QEX.SceneManagement;

namespace Forecourt.Tests.Framework.Core;

public sealed class PauseTests
{
    [Theory]
    [InlineData("nothing", new[] { true, false })]
    [InlineData("the game's pause", new[] { true })]
    [InlineData("an ad", new bool[0])]
    public void Going_to_the_background_pauses_unless_something_holds_the_screen(string holder, bool[] expected)
    {
        using var run = FrameworkRun.InMenu();
        List<bool> changes = [];
        PauseManager.OnPause += changes.Add;
        PauseManager.SetPause(holder == "the game's pause");
        AdsInterop.isFullscreenAdVisible = holder == "an ad";

        run.Engine.SetPaused(true);
        run.Engine.SetPaused(false);

        // An empty list gives false, so the ad case expects normal time and sound.
        bool paused = expected.LastOrDefault();
        Assert.Equal(expected, changes);
        Assert.Equal((paused ? 0 : 1, paused), (Clock.Scale, AudioListener.IsPaused));
    }

    [Fact]
    public void The_pause_takes_the_time_scale_back_and_resumes_only_the_tweens_that_it_held()
    {
        using var run = FrameworkRun.InMenu();
        var target = new SceneObject("target").Spawn();
        var running = target.CallAfter(10, () => { });
        var resting = target.CallAfter(10, () => { });
        // Paused before the game's pause, so it must still be paused when that ends.
        resting.Pause();

        PauseManager.TogglePause();
        // Something else sets the scale during the pause; within two steps it has to be 0 again.
        Clock.Scale = 1;
        run.Step(2);
        Assert.Equal((0, true), (Clock.Scale, running.IsPaused));

        PauseManager.TogglePause();
        run.Step(2);
        Assert.Equal((1, false, true), (Clock.Scale, running.IsPaused, resting.IsPaused));
    }

    [Fact]
    public void The_back_button_works_except_during_a_switch()
    {
        using var run = FrameworkRun.InMenu();
        new SceneObject("back").With(new SwitchBackToScene { sceneName = "Town" }).Spawn();

        run.Press(Key.Escape);
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        // Pressed while the switch is under way, so it must not disturb the move to Town.
        run.Press(Key.Escape);
        run.PassUntilIn("Town");
        // Already in the target scene, this press must not begin another switch.
        run.Press(Key.Escape);

        Assert.False(SceneLoaderBase.IsLoadingLevel());
    }

    [Fact]
    public void A_closed_gate_keeps_the_framework_from_starting()
    {
        using var run = new FrameworkRun(
            FrameworkRun.With(new QEXSettingsData { static_awake_initialization = false })
        );

        run.Pass(2);

        // The time passed leaves the game in its first scene, and the log gives the settings as
        // the reason.
        Assert.Equal("InitScene", Stage.Current.Name);
        run.Log.ExpectError("by QEX Settings.");
    }
}
