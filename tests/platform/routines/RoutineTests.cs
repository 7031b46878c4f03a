/*
 * Checks how delayed calls and routines, both started on a component, wait for game time, real
 * time, physics steps and frames. Idle does nothing itself and only hosts them.
 */
namespace Forecourt.Tests.Platform.Routines;

public class RoutineTests
{
    [Fact]
    public void At_time_scale_zero_only_waits_on_real_time_and_frames_end()
    {
        using var engine = new TestEngine();
        var host = new SceneObject("host").Spawn().Add(new Idle());
        List<string> ended = [];
        // Stops game time, so the waits on game seconds and physics steps stay pending until the
        // scale is 1 again.
        Clock.Scale = 0;
        host.After(Wait.Seconds(0.1f), () => ended.Add("game"));
        host.After(Wait.PhysicsStep, () => ended.Add("physics"));
        host.After(Wait.RealSeconds(0.1f), () => ended.Add("real"));
        host.After(Wait.EndOfFrame, () => ended.Add("end"));
        host.After(Wait.NextFrame, () => ended.Add("frame"));

        engine.Pass(1);
        Assert.Equal(["frame", "end", "real"], ended);

        Clock.Scale = 1;
        engine.Pass(1);
        Assert.Equal(["physics", "game"], ended.Skip(3));
    }

    [Fact]
    public void A_routine_waits_for_nested_steps_and_ends_when_its_object_leaves_play()
    {
        using var engine = new TestEngine();
        var host = new SceneObject("host").Spawn().Add(new Idle());
        int rounds = 0;
        var routine = host.Run(Count());

        // Each round takes a nested pause of one second, so 2.5 seconds complete two. Switching
        // the host off ends the routine for good; had it resumed, the next two seconds would raise
        // the count.
        engine.Pass(2.5f);
        host.Owner.Active = false;
        host.Owner.Active = true;
        engine.Pass(2);

        Assert.Equal((2, false), (rounds, routine.IsRunning));

        IEnumerator<Wait> Count()
        {
            for (; ; rounds++)
                yield return Wait.For(Pause());
        }

        static IEnumerator<Wait> Pause()
        {
            yield return Wait.Seconds(1);
        }
    }

    private sealed class Idle : Component;
}
