using Forecourt.Content.Plan;
using Forecourt.Tests.Platform.Physics;

namespace Forecourt.Tests.Platform.Traffic;

public sealed class TrafficTests : IDisposable
{
    private readonly TestEngine engine = new();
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
                Assert.Single(
                    Probe.Box(pose with { Position = pose.Position + Vector3.Up }, new Vector3(1, 0.2f, 2.4f))
                );
                Assert.True(car.StandingFor < 14);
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
        Blocks.Spawn(obstacle + Vector3.Up * 0.7f, new Vector3(4.4f, 1, width));
        var driver = Driver();
        driver.SetOff(lane, 0, new Random(1));

        engine.Pass(1);
        Assert.False(driver.IsBraking);
        engine.PassUntil(() => driver.StandingFor > 1);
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
        var standing = new SceneObject("Standing").At(crossing + new Vector3(2, 0, -3), yaw: 40).Spawn();
        standing.Add(new BoxCollider { Centre = Vector3.Up * 0.8f, Size = new Vector3(1.9f, 1.1f, 4.6f) });
        standing.Add(new Body { Mass = 1400, Falls = false });
        var driver = Driver();
        driver.SetOff(lane, lane.Length - 50, new Random(1));

        engine.PassUntil(() => driver.StandingFor > 3);
        Assert.InRange(Vector3.Distance(driver.Owner.Position, lane.End), 0, 4);

        standing.Destroy();
        engine.PassUntil(() => Vector3.Distance(driver.Owner.Position, crossing) < 5);
    }

    private static float DistanceFrom(Road lane, Vector3 point) =>
        Bounds.Empty.Including(lane.Start).Including(lane.End).DistanceTo(point);

    private static TrafficDriver Driver()
    {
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

    private TrafficDriver[] Flow(int cars)
    {
        TrafficDriver[] drivers = [.. Enumerable.Range(0, cars).Select(_ => Driver())];
        new SceneObject("Traffic").With(new TrafficFlow { Network = network, Drivers = drivers }).Spawn();
        return drivers;
    }
}
