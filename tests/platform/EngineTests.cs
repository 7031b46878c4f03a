/*
 * Checks that two engines in one process keep their objects, singletons, clock and dice apart;
 * making or stepping an engine puts its own state in force.
 */
namespace Forecourt.Tests.Platform;

public class EngineTests
{
    [Fact]
    public void Two_engines_in_one_process_share_no_state()
    {
        using var first = new TestEngine();
        var kept = new SceneObject("Kept").With(new Manager()).Spawn();
        Clock.Scale = 0;
        int firstDraw = Dice.Roll(0, int.MaxValue);

        using var second = new TestEngine();
        second.Step(5);

        Assert.Null(Singleton<Manager>.Find());
        Assert.Empty(Stage.Current.Root.Children);
        Assert.True(Clock.Time > 0);
        Assert.Equal(firstDraw, Dice.Roll(0, int.MaxValue));

        // Brings the first engine's state back. Its single frame ran at scale 0, so the time is
        // still 0.
        first.Step();

        Assert.Same(kept, Singleton<Manager>.Instance.Owner);
        Assert.Equal((1, 0), (Clock.Frame, Clock.Time));
    }

    private sealed class Manager : Component
    {
        protected override void OnWake() => Singleton<Manager>.Register(this);
    }
}
