/*
 * Checks cars that drive themselves along the lanes and crossings of CityPlan. Two tests use Flow,
 * which hands a set of waiting cars to a TrafficFlow that runs them around the focus. The others
 * set one Driver off on lane 0 by hand, with a fixed seed, and put a block or an OtherCar in its
 * way. They then let time pass until the driver has stood for a while or got to some point, and
 * measure distances from the lane or the obstacle.
 */
using Forecourt.Content.Plan;
using Forecourt.Tests.Platform.Physics;

namespace Forecourt.Tests.Platform.Traffic;

public sealed class TrafficTests : IDisposable
{
    private readonly TestEngine engine = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine above exists before this is
    /// spawned.
    /// </summary>
    private readonly SceneObject focus = new SceneObject("Focus").At(380, 0, 120).With(new TrafficFocus()).Spawn();
    private readonly RoadNetwork network = new(
        [.. CityPlan.Lanes.Select(lane => new Road(lane.Start, lane.End))],
        CityPlan.Crossings
    );

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Dense_traffic_keeps_its_lanes_and_keeps_moving_without_a_scrape()
    {
        var drivers = Flow(cars: 30);
        int turning = 0;

        for (int look = 0; look < 400; look++)
        {
            engine.Step(10);
            foreach (var car in drivers.Where(driver => driver.IsRunning))
            {
                var pose = car.Owner.Pose;
                // The extents are halves, a little more than the car's own 0.95 by 2.3. A single
                // hit is therefore the car itself, and a second would mean a scrape.
                Assert.Single(
                    Probe.Box(pose with { Position = pose.Position + Vector3.Up }, new Vector3(1, 0.2f, 2.4f))
                );
                Assert.True(car.StandingFor < 14);
                // Near a crossing a car may be turning from one lane into another, so it is
                // counted and not held to a lane. The count at the end proves that crossings were
                // really used.
                if (CityPlan.Crossings.Any(crossing => Vector3.Distance(crossing, pose.Position) < Street.StopLine + 2))
                    turning++;
                else
                    Assert.Contains(network.Lanes, lane => DistanceFrom(lane, pose.Position) < 0.5f);
            }
        }

        Assert.True(turning > 400);
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(12, false)]
    public void A_driver_stops_for_what_is_in_his_lane_and_passes_it_if_there_is_room(float width, bool passes)
    {
        var lane = network.Lanes[0];
        var obstacle = lane.At(45).Origin;
        // The lane runs along x, so width lies across it: 1.9 is as wide as a car and can be
        // passed, while 12 leaves no room.
        Blocks.Spawn(obstacle + Vector3.Up * 0.7f, new Vector3(4.4f, 1, width));
        var driver = Driver();
        driver.SetOff(lane, 0, new Random(1));

        engine.Pass(1);
        Assert.False(driver.IsBraking);
        engine.PassUntil(() => driver.StandingFor > 1);
        // Measured between centres. Half the block is 2.2 and half the car 2.3, so 6 to 11 means a
        // gap of 1.5 to 6.5.
        Assert.InRange(Vector3.Distance(driver.Owner.Position, obstacle), 6, 11);
        Assert.True(driver.IsBraking);

        engine.Pass(8.5f);
        Assert.Equal(passes, driver.Owner.Position.X > obstacle.X + 20);
        Assert.True(DistanceFrom(lane, driver.Owner.Position) < 0.5f);
    }

    [Fact]
    public void Traffic_follows_the_focus_and_a_blocked_crossing_holds_no_car_for_good()
    {
        var drivers = Flow(cars: 10);
        engine.Pass(2);
        // The focus jumps about 255 units, so a car still running near the old place would break
        // the limit of 170 below.
        focus.Position = new Vector3(200, 0, -60);
        Blocks.Spawn(focus.Position, new Vector3(12, 2, 12));

        engine.Pass(60);

        Assert.All(
            drivers.Where(driver => driver.IsRunning),
            driver =>
            {
                Assert.True(Vector3.Distance(driver.Owner.Position, focus.Position) < 170);
                Assert.True(driver.StandingFor < 16);
            }
        );
    }

    [Fact]
    public void Nobody_drives_into_a_crossing_while_another_car_stands_in_its_middle()
    {
        var lane = network.Lanes[0];
        var crossing = CityPlan.Crossings.MinBy(crossing => Vector3.Distance(crossing, lane.End));
        // Stands a little off the middle and askew, as a car stuck halfway through a turn would.
        var standing = OtherCar(new Pose(crossing + new Vector3(2, 0, -3), yaw: 40));
        var driver = Driver();
        driver.SetOff(lane, lane.Length - 50, new Random(1));

        engine.PassUntil(() => driver.StandingFor > 3);
        Assert.InRange(Vector3.Distance(driver.Owner.Position, lane.End), 0, 4);

        standing.Owner.Destroy();
        engine.PassUntil(() => Vector3.Distance(driver.Owner.Position, crossing) < 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_driver_crawls_past_a_car_that_noses_out_at_his_kerb_and_stops_short_if_it_pulls_out(bool pullsOut)
    {
        var lane = network.Lanes[0];
        var (mouth, direction) = lane.At(60);
        var right = Vector3.Cross(Vector3.Up, direction);
        // Faces the lane from the right. Its centre is 6.6 away and its half length 2.3, so the
        // nose ends 4.3 from the lane's line, leaving 3.35 to the side of a driver 0.95 wide to
        // either side.
        var car = OtherCar(new Pose(mouth + right * 6.6f, (-right).Heading));
        var driver = Driver();
        driver.SetOff(lane, 0, new Random(1));
        // Negative before the mouth and positive beyond it.
        float Along() => Vector3.Dot(driver.Owner.Position - mouth, direction);
        // Treats the driver as a circle of his half length, 2.3, so when he is alongside the
        // result is less than the real gap.
        float Apart() => car.Owner.Get<BoxCollider>().Bounds.DistanceTo(driver.Owner.Position) - 2.3f;

        float closest = float.PositiveInfinity;
        // Every wait goes through here, so that closest covers the whole drive and not just its
        // end.
        void Watch(Func<bool> until) =>
            engine.PassUntil(() =>
            {
                closest = Math.Min(closest, Apart());
                return until();
            });

        Watch(() => Along() > -16);
        if (pullsOut)
        {
            car.Velocity = -right * 2.5f;
            Watch(() => driver.StandingFor > 0.5f);
            Assert.InRange(Along(), -12, -5);

            // Across the way and out of it, the car leaves the driver to go on.
            Watch(() => Vector3.Dot(car.Owner.Position - mouth, right) < -9);
            car.Stop();
        }
        else
        {
            Watch(() => Along() > -4);
            // A crawl has both bounds: below 2 he would nearly be stopping, above 5.5 he would not
            // have slowed enough.
            Assert.InRange(driver.Body.Velocity.Length(), 2, 5.5f);
        }

        Watch(() => Along() > 25);
        Assert.True(closest > 1.5f, $"The driver came within {closest} m of the car.");
    }

    [Theory]
    [InlineData("in his lane by the centre line", 0.9f, 0)]
    [InlineData("across the centre line, facing him", 1.4f, 160)]
    public void A_driver_stops_short_of_a_car_that_stands_in_his_way_and_goes_round_it_untouched(
        string standing,
        float left,
        float turned
    )
    {
        var lane = network.Lanes[0];
        var (point, direction) = lane.At(50);
        // The factors of the cross product are swapped compared with the usual right, so this
        // points left, towards the centre line.
        var hull = OtherCar(new Pose(point + Vector3.Cross(direction, Vector3.Up) * left, direction.Heading + turned))
            .Owner.Get<BoxCollider>();
        var driver = Driver();
        driver.SetOff(lane, 10, new Random(1));

        engine.PassUntil(() => driver.StandingFor > 1);
        // First the hull grown by 4.5 must be clear of the car while he stands; after that, grown
        // by 0.3, it must stay clear at each check until he is 15 past.
        Assert.True(!Touches(driver, hull, margin: 4.5f), $"It stopped short of a car {standing}, but not by enough.");
        engine.PassUntil(() =>
        {
            Assert.False(Touches(driver, hull, margin: 0.3f), $"It went round a car {standing} too closely.");
            return Vector3.Dot(driver.Owner.Position - point, direction) > 15;
        });
        Assert.True(DistanceFrom(lane, driver.Owner.Position) < 1);
    }

    private static bool Touches(TrafficDriver driver, Collider other, float margin)
    {
        // Rebuilds the driver's hull from halves of its size, at the height of its collider. The
        // margin widens it sideways and lengthwise but not upwards.
        var pose = driver.Owner.Pose;
        var hull = pose with { Position = pose.ToWorld(Vector3.Up * 0.8f) };
        return Probe.Box(hull, new Vector3(0.95f + margin, 0.55f, 2.3f + margin)).Contains(other);
    }

    /// <summary>
    /// The box around both ends shrinks to the lane itself only when the lane runs along an axis.
    /// Around a slanting lane it would be an area, and any point in it would count as distance 0.
    /// </summary>
    private static float DistanceFrom(Road lane, Vector3 point) =>
        Bounds.Empty.Including(lane.Start).Including(lane.End).DistanceTo(point);

    private static TrafficDriver Driver()
    {
        // Spawned inactive, so the car stays out of play until it is set off. None of these tests
        // lays any ground, which is why the body must not fall. HalfLength has to match half the
        // collider's length, 4.6.
        var car = new SceneObject("Car") { Active = false, Layer = Layers.Traffic }.Spawn();
        car.Add(new BoxCollider { Centre = Vector3.Up * 0.8f, Size = new Vector3(1.9f, 1.1f, 4.6f) });
        var body = car.Add(
            new Body
            {
                Mass = 1400,
                Falls = false,
                StaysLevel = true,
            }
        );
        return car.Add(
            new TrafficDriver
            {
                Body = body,
                Wheels = [],
                HalfLength = 2.3f,
            }
        );
    }

    /// <summary>A car that is not traffic, such as the player's.</summary>
    private static Body OtherCar(Pose pose)
    {
        // The same hull as a driver's car, but active at once and without a TrafficDriver, so it
        // moves only when a test gives it a velocity.
        var car = new SceneObject("Other car").At(pose).Spawn();
        car.Add(new BoxCollider { Centre = Vector3.Up * 0.8f, Size = new Vector3(1.9f, 1.1f, 4.6f) });
        return car.Add(new Body { Mass = 1400, Falls = false });
    }

    private TrafficDriver[] Flow(int cars)
    {
        // Collected into an array at once, so the flow and the test hold the same cars; a lazy
        // query would build new ones each time it was read.
        TrafficDriver[] drivers = [.. Enumerable.Range(0, cars).Select(_ => Driver())];
        new SceneObject("Traffic").With(new TrafficFlow { Network = network, Drivers = drivers }).Spawn();
        return drivers;
    }
}
