/*
 * Checks when queued, delayed, repeating and smoothly moving calls run, and when they stop. Tests
 * that need only a clock step a bare TestEngine, while the one about scenes uses a full run. Each
 * registers callbacks that write into a list or a counter, moves time by steps or seconds, and
 * compares what was collected. The services are reached through static members, so the engine or
 * run has to exist first.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class CallTests
{
    [Fact]
    public void Queued_actions_run_in_order_past_one_that_throws_and_later_ones_wait_a_frame()
    {
        using var engine = new TestEngine();
        List<string> calls = [];
        void Once() => calls.Add("once");
        // Queues Once while the queue is being run, so that call belongs to the next step.
        NextFrameCall.Add(() => NextFrameCall.AddOneTimeCall(Once));
        NextFrameCall.Add(() => throw new InvalidOperationException());
        NextFrameCall.AddOneTimeCall(Once);
        // A repeat of the line above: delegates to the same method and target are equal, so the
        // first step calls Once a single time.
        NextFrameCall.AddOneTimeCall(Once);
        var worker = new Thread(() => NextFrameCall.Add(() => calls.Add($"main: {Engine.Current.IsMainThread}")));
        worker.Start();
        // Joining makes sure that the worker's action is in the queue before the step, and that it
        // stands last.
        worker.Join();

        engine.Step();
        Assert.Equal(["once", "main: True"], calls);
        engine.Step();
        // Two calls from the first step and one from the action that queued Once anew.
        Assert.Equal(3, calls.Count);
        engine.Log.ExpectError("NextFrameCall InvalidOperationException");
    }

    [Fact]
    public void Delayed_calls_end_with_their_scene_unless_undestroyable()
    {
        using var run = FrameworkRun.InMenu();
        List<string> calls = [];
        // A delay of zero runs the action within the call, so there is no handle to return.
        Assert.Null(DelayedCallHandler.Invoke(null, () => calls.Add("at once"), 0));
        DelayedCallHandler.Invoke(null, () => calls.Add("scene"), 3);
        DelayedCallHandler.Invoke(null, () => calls.Add("run"), 3, undestroyable: true);

        // Leaving the scene drops the waiting "scene" call and leaves the undestroyable one
        // running.
        run.SwitchTo("Town");
        DelayedCallHandler.DelayedCallScaled(() => calls.Add("next scene"), 3);
        run.Pass(4);

        Assert.Equal(["at once", "run", "next scene"], calls);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_repeating_call_keeps_its_own_clock_until_it_is_killed(bool realtime, int expected)
    {
        using var engine = new TestEngine();
        int calls = 0;
        Clock.Scale = 0;
        var handle = DelayedCallHandler.InvokeRepeating(null, () => calls++, 1, realtime);

        engine.Pass(3.5f);
        handle.Kill();
        engine.Pass(2);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_smooth_move_of_two_runs_goes_there_and_back_and_completes_once()
    {
        using var engine = new TestEngine();
        List<float> values = [];
        int completions = 0;
        CoroutineHandler.Start(
            new DoSmoothInstruction(0, 1, 0.5f, values.Add).SetLoop(2, likeYoyo: true).OnComplete(() => completions++)
        );

        engine.Pass(2);

        // The second run goes back, so the highest value is 1 and the last is 0. Completion is
        // reported after both runs, not after each.
        Assert.Equal((1, 0, 1), (values.Max(), values[^1], completions));
        Assert.InRange(values.Count, 49, 53);
    }

    [Fact]
    public void A_reversed_smooth_move_starts_each_run_from_its_target()
    {
        using var engine = new TestEngine();
        List<float> values = [];
        CoroutineHandler.Start(new DoSmoothInstruction(0, 1, 0.5f, values.Add).From().SetLoop(2));

        engine.Pass(2);

        // Each run goes from 1 down to 0, so two runs touch 0 exactly twice.
        Assert.Equal(2, values.Count(value => value == 0));
        Assert.InRange(values.Count, 49, 53);
    }

    [Fact]
    public void A_second_agent_removes_itself_and_the_host_object_cannot_be_destroyed()
    {
        using var engine = new TestEngine();
        var first = ServiceContainer.AddComponent<CoroutineHandler>();
        var second = ServiceContainer.AddComponent<CoroutineHandler>();
        CoroutineHandler.Destroy(ServiceContainer.container);
        engine.Step();

        Assert.Same(first, CoroutineHandler.Instance);
        // The first agent stays the instance. The second is gone after one step, and the refused
        // destruction leaves the shared host object and the first agent alive.
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        engine.Log.ExpectError("It is impossible to destroy a service container!");
    }
}
