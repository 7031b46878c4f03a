/*
 * Checks how tweens follow time, pauses and the life of their object. A test starts tweens on the
 * box, lets the engine pass simulated seconds, and looks at where the box stands or which calls
 * were made.
 */
namespace Forecourt.Tests.Platform.Animation;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Stands before the box because fields are set in written order, and the box spawns into this
    /// engine.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly SceneObject box = new SceneObject("box").Spawn();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// After the 0.5 s delay, 1.7 s is 1.2 rounds of one second: the second round has x at 2, or at
    /// 8 when yoyo runs it backwards. Two yoyo rounds end at 0, where the move began.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.4f, 0)]
    [InlineData(1, false, 0.7f, 2)]
    [InlineData(1, false, 3, 10)]
    [InlineData(2, false, 1.7f, 2)]
    [InlineData(2, true, 1.7f, 8)]
    [InlineData(2, true, 3, 0)]
    [InlineData(Tween.Forever, false, 5.7f, 2)]
    public void A_move_waits_out_its_delay_and_runs_its_rounds(int rounds, bool yoyo, float seconds, float x)
    {
        box.MoveTo(new Vector3(10, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Looped(rounds, yoyo);

        engine.Pass(seconds);

        Assert.Equal(x, box.Position.X, tolerance: 0.05f);
    }

    [Fact]
    public void A_looping_sequence_starts_each_part_where_the_last_ended_and_calls_once_a_round()
    {
        int calls = 0;
        box.Sequence()
            .Then(box.ScaleTo(new Vector3(3), 1).Eased(Ease.Linear))
            .Then(box.ScaleTo(new Vector3(2), 1).Eased(Ease.Linear))
            .Then(box.CallAfter(1, () => calls++))
            .Looped()
            .InRealTime()
            .Late();
        Clock.Scale = 0;

        // A turn takes one second and looks at its middle: 1 to 3 gives 2, 3 to 2 gives 2.5, and
        // the wait keeps 2. The fourth value is 2 again, so a new round starts from 1, not from
        // where the last ended.
        foreach (float scale in (float[])[2, 2.5f, 2, 2, 2.5f, 2, 2])
        {
            engine.Pass(0.5f);
            Assert.Equal(scale, box.LocalScale.X, tolerance: 0.01f);
            engine.Pass(0.5f);
        }
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Only_a_tween_that_runs_to_its_end_completes()
    {
        List<string> completed = [];
        var doomed = new SceneObject("doomed").Spawn();
        doomed.CallAfter(1, () => completed.Add("destroyed"));
        box.CallAfter(1, () => completed.Add("killed")).Kill();
        // Its exception is logged, and the tween made after it still finishes.
        box.CallAfter(0.5f, () => throw new InvalidOperationException("Faulty call"));
        var finished = box.CallAfter(1, () => completed.Add("finished"));
        var pulse = box.Pulse(Vector3.One, 1).Looped();

        doomed.Destroy();
        engine.Pass(2.3f);
        pulse.Undo();

        Assert.Equal(["finished"], completed);
        Assert.False(finished.IsActive);
        Assert.Equal(Vector3.One, box.LocalScale);
        engine.Log.ExpectError("Faulty call");
    }

    [Fact]
    public void Pausing_all_hands_back_only_the_tweens_that_were_running()
    {
        var held = box.ScaleTo(Vector3.Zero, 1);
        var moving = box.MoveTo(Vector3.One, 1).InRealTime();
        held.Pause();

        var stopped = Tweens.PauseAll();
        engine.Pass(2);
        Assert.Equal([moving], stopped);
        Assert.Equal(Vector3.Zero, box.Position);

        // The tween paused by hand is not in the list and stays paused, so the scale is still one
        // at the end.
        moving.Play();
        engine.Pass(2);
        Assert.Equal((Vector3.One, Vector3.One), (box.Position, box.LocalScale));
    }
}
