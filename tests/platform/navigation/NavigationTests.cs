/*
 * Checks paths over a baked navigation mesh and the agents that walk them. Lay bakes walkable and
 * blocked footprints into a surface and spawns it; a test then asks that surface for paths, or
 * sends an agent off and lets the engine run until it has arrived. IsInside is the independent
 * check that a point on the way is not within a building or car.
 */
namespace Forecourt.Tests.Platform.Navigation;

public class NavigationTests
{
    /// <summary>
    /// Baked into the mesh as the room kept round obstacles, so an agent's centre stops this far
    /// from a wall.
    /// </summary>
    private const float Clearance = 0.4f;
    private const float Kerb = 0.15f;

    private static readonly Footprint ground = Footprint.Rectangle(0, 0, 100, 100);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Paths_among_scattered_buildings_keep_out_of_them_and_allocate_nothing(int seed)
    {
        using var engine = new TestEngine();
        // Buildings and queries draw from this one generator in turn, so a seed gives the same
        // layout and the same questions on each run, and a change in the order of draws changes
        // both.
        var random = new Random(seed);
        var size = new Vector3(9, 1, 4);
        Pose[] buildings = [.. Enumerable.Range(0, 30).Select(_ => new Pose(Anywhere(), random.Between(0, 180)))];
        var surface = Lay([ground], [.. buildings.Select(building => Footprint.Box(building, size))]);
        List<Vector3> corners = [];

        int found = 0;
        for (int query = 0; query < 100; query++)
        {
            found += surface.TryFindPath(Anywhere(), Anywhere(), corners) ? 1 : 0;
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                // Thirty points, both ends included, stand for the stretch between two corners.
                var samples = Enumerable.Range(0, 30).Select(step => Vector3.Lerp(from, to, step / 29f));
                Assert.DoesNotContain(samples, point => buildings.Any(building => IsInside(building, size, point)));
            }
        }
        // Up to ten of the hundred queries may go without a path.
        Assert.InRange(found, 90, 100);

        // The same query runs twice: the first lets the list and whatever is kept between queries
        // grow, and the second must then allocate nothing.
        surface.TryFindPath(Vector3.Zero, new Vector3(100), corners);
        long before = GC.GetAllocatedBytesForCurrentThread();
        surface.TryFindPath(Vector3.Zero, new Vector3(100), corners);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Vector3 Anywhere() => new(random.Between(0, 100), 0, random.Between(0, 100));
    }

    [Fact]
    public void A_goal_behind_a_wall_has_no_path_but_an_agent_walks_up_to_the_wall()
    {
        using var engine = new TestEngine();
        // The wall reaches 1 beyond the ground at both ends, so there is no way round it.
        var surface = Lay([ground], [Footprint.Rectangle(20, -1, 21, 101)]);
        var agent = new SceneObject("walker").At(10, 0, 50).Spawn().Add(new NavigationAgent { Speed = 20 });
        var beyond = new Vector3(30, 0, 50);

        agent.WalkTo(beyond);
        engine.PassUntil(() => agent.HasArrived);

        Assert.False(surface.TryFindPath(agent.Owner.Position, beyond, []));
        // The wall's near side is at 20, so the agent ends at 19.6, level with its goal.
        Assert.Equal(20 - Clearance, agent.Owner.Position.X, tolerance: 0.02f);
        Assert.Equal(50, agent.Owner.Position.Z, tolerance: 0.5f);
    }

    [Fact]
    public void An_agent_walks_round_a_row_of_cars_and_up_a_kerb_facing_the_way_it_goes()
    {
        using var engine = new TestEngine();
        // From z 58 on, the second footprint raises the ground by the kerb. The obstacle closes
        // the way from x 0 to 44, where the row of cars begins.
        Lay([ground, Footprint.Rectangle(0, 58, 100, 100, Kerb)], [Footprint.Rectangle(0, 45, 44, 55)]);
        var size = new Vector3(1.9f, 1, 4.4f);
        // Cars 1.9 wide stand 2.2 apart, which leaves gaps of 0.3, too narrow to walk through. The
        // way round is past the last car, whose far side is at x 54.75.
        Pose[] cars = [.. Enumerable.Range(0, 5).Select(place => new Pose(45 + 2.2f * place, 0, 50))];
        foreach (var car in cars)
            new SceneObject("car").At(car).With(new NavigationObstacle(size.X, size.Z)).Spawn();
        var agent = new SceneObject("walker").At(40, 0, 40).Spawn().Add(new NavigationAgent { StoppingDistance = 1 });
        var goal = new Vector3(47, Kerb, 62);

        agent.WalkTo(goal);
        engine.PassUntil(() =>
        {
            Assert.DoesNotContain(cars, car => IsInside(car, size, agent.Owner.Position));
            return agent.HasArrived;
        });

        var toGoal = goal - agent.Owner.Position;
        Assert.Equal(1, toGoal.Length(), tolerance: 0.05f);
        Assert.Equal(Kerb, agent.Owner.Position.Y);
        // The product is near 1 when Right points at the goal: an agent faces along its Right
        // axis.
        Assert.InRange(Vector3.Dot(agent.Owner.Right, toGoal.Unit), 0.99f, 1.01f);
    }

    private static NavigationSurface Lay(Footprint[] walkable, Footprint[] obstacles) =>
        new SceneObject("ground")
            .Spawn()
            .Add(
                new NavigationSurface(
                    NavigationSurface.Humanoid,
                    new(() => NavigationMesh.Bake(walkable, obstacles, Clearance))
                )
            );

    /// <summary>
    /// Turns the point into the box's own axes and compares it with half the size on either side of
    /// the centre. A point exactly on a face counts as outside. The height of 1 reaches 0.5 up, so
    /// an agent on the kerb, at 0.15, is still caught.
    /// </summary>
    private static bool IsInside(Pose box, Vector3 size, Vector3 point) =>
        Vector3.LessThanAll(Vector3.Abs(Quaternion.Conjugate(box.Rotation).Turn(point - box.Position)), size / 2);
}
