/*
 * Follows scene switches from the request, through the covered screen and the loadables, to the
 * arrival in the target scene. Most tests begin in the menu, call SceneLoaderBase and let frames
 * pass until a named scene is current, so a switch that hangs fails the wait. ScriptedLoadable
 * holds its progress where the test puts it, which lets a switch be stopped halfway and examined.
 * Failures inside scenes and loadables must be logged without blocking the loader.
 */
using QEX;
using QEX.ADS.Core;
using QEX.SceneManagement;

namespace Forecourt.Tests.Framework.SceneFlow;

public sealed class SceneLoaderTests
{
    [Fact]
    public void A_switch_obscures_the_screen_loads_and_refuses_others_meanwhile()
    {
        using var run = FrameworkRun.InMenu();
        List<string> steps = [];
        SceneLoaderBase.OnScreenObscured += () => steps.Add($"dark in {Stage.Current.Name}");
        SceneLoader.OnSceneLoaded += (from, to) => steps.Add($"{from} to {to}");

        // A switch to "None" is refused with null, whereas a request made during a running switch
        // gets that running transition back and its own target is ignored.
        Assert.Null(SceneLoaderBase.SwitchToScene("None"));
        var transition = SceneLoaderBase.SwitchToScene("town");
        Assert.Same(transition, SceneLoaderBase.SwitchToScene("Offer"));
        run.PassUntilIn("Town");

        // The screen goes dark while Menu is still current, and the first load leads to None,
        // which lies between the two scenes.
        Assert.Equal(["dark in Menu", "Menu to None"], steps);
        run.Log.ExpectError("Switch to Null scene is impossible!");
        run.Log.ExpectError("There is still a transition to the scene");
    }

    [Fact]
    public void A_button_that_starts_a_switch_takes_no_second_press_before_the_cover_is_up()
    {
        using var run = FrameworkRun.InMenu();
        int presses = 0;
        var leave = Kit.Button("Leave", () => presses++).WithKey(Key.Enter);
        leave.Clicked += () => SceneLoaderBase.SwitchToScene("Town");
        Stage.Current.Root.Add(new Canvas("Menu").Containing(leave).Owner);

        // Four presses reach the button in all: this posted one and three more in the loop. The
        // first starts the switch, and the others must not be counted.
        run.Post(new InputEvent.KeyDown(Key.Enter), new InputEvent.KeyUp(Key.Enter));
        for (int frame = 0; frame < 3; frame++)
            run.Press(Key.Enter);
        run.PassUntilIn("Town");

        Assert.Equal((1, true), (presses, UserInterface.TakesInput));
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Broken")]
    public void A_scene_that_cannot_be_loaded_leads_back_to_the_first_scene(string target)
    {
        using var run = FrameworkRun.InMenu();
        run.Engine.Application.Scenes.Add("Broken", _ => throw new InvalidOperationException("builder"));
        // The run moves away from the menu first, so that arriving in Menu proves the fallback
        // took place.
        run.SwitchTo("Town");

        SceneLoaderBase.SwitchToScene(target);
        run.PassUntilIn("Menu");

        if (target == "Broken")
            run.Log.ExpectError("builder");
    }

    [Fact]
    public void A_switch_waits_for_each_loadable_and_its_bar_never_jumps()
    {
        using var run = FrameworkRun.InMenu();
        List<float> shown = [];
        SceneLoaderBase.OnLoadProgressChange += shown.Add;
        ScriptedLoadable first = new("first") { Reached = 0.5f };
        ScriptedLoadable second = new("second") { Reached = 0.5f };
        first.LoadForNextScene();
        second.LoadForNextScene();

        SceneLoaderBase.SwitchToScene("Town");
        run.Pass(2);
        // Loadables run in turn and each fills an equal share of the bar. With two of them, the
        // first at 0.5 gives 0.5 / 2 = 0.25, and the second adds nothing yet although it also
        // stands at 0.5. Once the first is done the bar reaches (1 + 0.5) / 2 = 0.75.
        Assert.Equal(0.25f, shown[^1]);
        first.Reached = 1;
        run.Pass(2);
        Assert.Equal((0.75f, "Menu"), (shown[^1], Stage.Current.Name));
        // Neighbouring values may differ by 0 to 0.021, so the bar neither moves back nor leaps
        // when a loadable finishes.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.021f));

        second.Reached = 1;
        run.PassUntilIn("Town");
        Assert.Equal(1, shown[^1]);
    }

    [Fact]
    public void A_download_tells_its_bytes_in_a_toast_until_it_is_done()
    {
        using var run = FrameworkRun.InMenu();
        // Half of 2048 bytes is 1024, which the toast shows as "1/2 Kb".
        var download = new ScriptedLoadable("download") { Reached = 0.5f, Bytes = 2048 };
        download.LoadForNextScene();

        SceneLoaderBase.SwitchToScene("Town");
        run.PassUntil(() => run.Shows("1/2 Kb Please wait, the update is downloading."));
        download.Reached = 1;
        run.PassUntilIn("Town");

        Assert.Empty(run.VisibleTexts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loadable_that_throws_does_not_hold_the_switch(bool startedEarlier)
    {
        using var run = FrameworkRun.InMenu();
        var loadable = new LoadableObject.LoadableEnumerator(Fail(), "failing");
        _ = startedEarlier ? loadable.LoadOnZeroScene() : loadable.LoadForNextScene();

        run.SwitchTo("Town");

        run.Log.ExpectError("Loadable IOException");

        static IEnumerator<Wait> Fail()
        {
            // Waiting one frame makes the failure come from a loadable that is already under way,
            // not from its first step.
            yield return Wait.NextFrame;
            throw new IOException();
        }
    }

    [Fact]
    public void A_loadable_runs_only_in_a_switch_to_a_scene_that_needs_it()
    {
        using var run = FrameworkRun.InMenu();
        // Progress is full from the start, so isDone can turn true only by the loadable being run,
        // which the switch to Offer must not do.
        var loadable = new ScriptedLoadable("town's") { Reached = 1 }.SetNecessaryFor("Town");

        run.SwitchTo("Offer");
        Assert.False(loadable.isDone);
        run.SwitchTo("Town");
        Assert.True(loadable.isDone);
    }

    [Fact]
    public void A_simulated_transition_waits_for_its_ad_and_calls_back_when_the_loader_is_free()
    {
        using var run = FrameworkRun.InMenu();
        var menu = Stage.Current;

        // The second callback puts up the ad and the first asks for a real switch. That request
        // would be ignored if the loader were still busy, so reaching Town shows that the loader
        // was free by then.
        SceneLoaderBase.SimulateTransition(
            () => SceneLoaderBase.SwitchToScene("Town"),
            () => AdsInterop.isFullscreenAdVisible = true
        );
        run.Pass(3);
        Assert.Same(menu, Stage.Current);
        AdsInterop.isFullscreenAdVisible = false;

        run.PassUntilIn("Town");
    }

    [Fact]
    public void A_scene_that_is_held_back_opens_when_allowed_and_a_stopped_switch_never_loads()
    {
        using var run = FrameworkRun.InMenu();
        SceneLoaderBase.SwitchToScene("Offer");
        run.Pass(0.2f);
        // Stopping frees the loader for the next request. Menu is still current three seconds
        // later, so the stopped switch to Offer has not loaded its scene and the new one is being
        // held back.
        TransitionHandler.Stop();

        var transition = SceneLoaderBase.SwitchToScene("Town")?.AllowSceneActivation(false);
        run.Pass(3);
        Assert.Equal("Menu", Stage.Current.Name);

        transition?.AllowSceneActivation();
        run.PassUntilIn("Town");
    }
}
