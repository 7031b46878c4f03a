/*
 * Checks that walkers keep clear of one another and of a bystander, and still come to their goals.
 * A test sends its agents off with WalkTo and measures distances inside the condition of
 * PassUntil, so they are checked along the way and not just at the end. The agents come from
 * Walker, whose radius and stopping distance set the limits in the checks.
 */
namespace Forecourt.Tests.Platform.Navigation;

public class CrowdTests
{
    private const float Radius = 0.35f;

    // Each walker comes to its place within this.
    private const float StoppingDistance = 0.3f;

    /// <summary>
    /// The numbers are x and z pairs: the first walker's start and goal, then the second's. One who
    /// stands has its own place as its goal. In the last case both start on (0, 0), so they must
    /// already have been parted by the first measurement.
    /// </summary>
    [Theory]
    [InlineData("head on", 0, 0, 10, 0, 10, 0, 0, 0)]
    [InlineData("head on, a little aside", 0, 0, 10, 0, 10, 0.2f, 0, 0.2f)]
    [InlineData("across", 0, 0, 10, 0, 5, -5, 5, 5)]
    [InlineData("through one who stands", 0, 0, 10, 0, 5, 0, 5, 0)]
    [InlineData("from one spot to one another", 0, 0, 10, 0, 0, 0, 10, 2)]
    public void Walkers_whose_ways_meet_pass_without_touching_and_allocate_nothing(
        string meeting,
        float firstX,
        float firstZ,
        float firstToX,
        float firstToZ,
        float secondX,
        float secondZ,
        float secondToX,
        float secondToZ
    )
    {
        using var engine = new TestEngine();
        // The engine's first frames fill its lists.
        engine.Step(5);
        var first = Walker(new Vector3(firstX, 0, firstZ));
        var second = Walker(new Vector3(secondX, 0, secondZ));
        var (firstGoal, secondGoal) = (new Vector3(firstToX, 0, firstToZ), new Vector3(secondToX, 0, secondToZ));
        first.WalkTo(firstGoal);
        second.WalkTo(secondGoal);
        // This step lies outside the count, so what setting out allocates is not held against the
        // walk.
        engine.Step();

        float closest = float.MaxValue;
        long allocated = 0;
        engine.PassUntil(() =>
        {
            // The count is read right before and after the step, so it leaves out what the test
            // itself allocates.
            long before = GC.GetAllocatedBytesForCurrentThread();
            engine.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            closest = MathF.Min(closest, Vector3.Distance(first.Owner.Position, second.Owner.Position));
            return first.HasArrived && second.HasArrived;
        });

        // Two radii make 0.7, so the centres may come as near as 0.69.
        Assert.True(closest >= 2 * Radius - 0.01f, $"{meeting}: {closest:0.00} m apart");
        Assert.InRange(Vector3.Distance(first.Owner.Position, firstGoal), 0, StoppingDistance + 0.01f);
        Assert.InRange(Vector3.Distance(second.Owner.Position, secondGoal), 0, StoppingDistance + 0.01f);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_walker_steps_round_someone_standing_in_its_way_between_parked_cars()
    {
        using var engine = new TestEngine();
        var size = new Vector3(1.9f, 1, 4.4f);
        // The cars' inner sides are at x 3.45 and 6.55. The bystander takes up 5 to 5.6, on the
        // edge of the straight way along x 5, which leaves 1.55 on one side and 0.95 on the other
        // for a walker 0.7 wide.
        foreach (float x in new[] { 2.5f, 7.5f })
            new SceneObject("car").At(x, 0, 10).With(new NavigationObstacle(size.X, size.Z)).Spawn();
        var bystander = new SceneObject("player").At(5.3f, 0, 10).With(new NavigationBystander(0.3f)).Spawn();
        var walker = Walker(new Vector3(5, 0, 0));
        var goal = new Vector3(5, 0, 20);

        walker.WalkTo(goal);
        engine.PassUntil(() =>
        {
            // The lower bound is both radii less 0.01, which is 0.64; the upper one is merely out
            // of reach.
            Assert.InRange(Vector3.Distance(walker.Owner.Position, bystander.Position), Radius + 0.3f - 0.01f, 30);
            return walker.HasArrived;
        });

        Assert.InRange(Vector3.Distance(walker.Owner.Position, goal), 0, StoppingDistance + 0.01f);
    }

    private static NavigationAgent Walker(Vector3 start) =>
        new SceneObject("walker")
            .At(start)
            .Spawn()
            .Add(new NavigationAgent { Radius = Radius, StoppingDistance = StoppingDistance });
}
