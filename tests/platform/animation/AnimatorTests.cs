/*
 * Drives an animator with one channel through simulated time and reads what it last wrote. Spawn
 * builds the puppet, whose output callback copies channel 0 into the shared field, so a check sees
 * the blend of states as of the last frame.
 */
namespace Forecourt.Tests.Platform.Animation;

public class AnimatorTests
{
    private float shown;

    [Fact]
    public void A_flag_fades_its_state_in_and_out()
    {
        using var engine = new TestEngine();
        var animator = Spawn(
            new AnimationState("Stand") { Fade = 1 },
            new AnimationState("Stride", (_, _, channels) => channels[0] = 10) { While = "Walk", Fade = 1 }
        );

        animator.Set("Walk", true);
        engine.Pass(0.5f);
        // Half of the one-second fade gives about half of Stride's 10, since Stand writes nothing
        // to the channel.
        Assert.InRange(shown, 4, 6);
        engine.Pass(1);
        Assert.Equal(10, shown);

        animator.Set("Walk", false);
        engine.Pass(1.1f);
        Assert.Equal(0, shown);
    }

    [Fact]
    public void A_played_state_calls_each_event_once_and_goes_back_to_rest()
    {
        using var engine = new TestEngine();
        List<string> called = [];
        var animator = Spawn(
            new AnimationState("Shut"),
            new AnimationState("Open", (time, _, channels) => channels[0] = time)
            {
                Length = 2,
                Events = [(1, () => called.Add("door")), (2, () => called.Add("end"))],
            }
        );

        animator.Play("Open");
        engine.Pass(1.5f);
        Assert.Equal(["door"], called);
        Assert.Equal(1.5f, shown, tolerance: 0.05f);

        // The event at 1 is not called again, and the one at 2, the very end of the state, is not
        // lost.
        engine.Pass(5);
        Assert.Equal(["door", "end"], called);
        Assert.True(animator.IsPlaying("Shut"));
    }

    private Animator Spawn(params AnimationState[] states) =>
        new SceneObject("puppet").Spawn().Add(new Animator(1, channels => shown = channels[0], states));
}
