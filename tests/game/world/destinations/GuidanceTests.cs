using Forecourt.Content.Plan;
using Game.Scripts.Destinations;
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class GuidanceTests
{
    private const float WithinReach = 3;
    private const float HalfCarWidth = 0.9f;

    // The walker's girth, and a good step's room beyond it.
    private const float WalkerRoom = 0.55f;
    private const float WalkerStep = 0.1f;
    private static readonly float[] WalkerBody = [0.45f, 0.9f, 1.35f];

    // A car in the middle of its lane has 3.25 m to the kerb; round a corner, a player who steers a little late or a
    // little hard keeps most of that.
    private const float KerbMargin = 2;

    // Into a gate, which a car turns into from the middle of its lane, with no crossing's width to swing through.
    private const float GateKerbMargin = 1.5f;

    // A turn across the far half of a street into a gate, taken no flatter than about 40 degrees.
    private const float MostAcrossTheWay = 9;

    private static readonly Vector3 start = new(320, 0, 75);

    private static IEnumerable<(WayPointManager.ActualPoint Goal, Vector3 From)> GuidedDrives =>
        [
            (WayPointManager.ActualPoint.office, OfficePlan.FirstTow.Position),
            (WayPointManager.ActualPoint.repair, CityPlaces.MarketTutorialCar.Position),
            (WayPointManager.ActualPoint.office, new(558, 0, 150)),
            (WayPointManager.ActualPoint.repair, new(250, 0, -61.8f)),
            .. from district in CityPlan.Districts
            from goal in new[] { WayPointManager.ActualPoint.office, WayPointManager.ActualPoint.repair }
            select (goal, OnStreetBy(district.Entrance)),
        ];

    [Fact]
    public void The_arrow_points_the_shorter_way_round_to_a_destination_that_is_out_of_sight()
    {
        using var game = TestGame.InCity();
        game.StandAt(new Pose(start));
        var area = Stage.Current.Root.FindBeneath<DestinationUIHelper>()!.Owner;
        var arrow = area.Children[0].Get<Element>();
        (float Right, float Ahead, int? Side)[] cases =
        [
            (0, 20, null),
            (30, 5, 1),
            (-30, 5, -1),
            (30, -5, 1),
            (-8, -20, -1),
            (1, -1, null),
        ];

        foreach (var (right, ahead, side) in cases)
        {
            Head(start + new Vector3(right, 1, ahead));
            game.Step();

            Assert.Equal(side, arrow.IsVisible ? Math.Sign(arrow.Offset.X) : null);
        }
    }

    // From the forecourt the office's computer is in view through the glass, while the way to it runs round to the door:
    // the arrow then shows the way round, to the side where it turns, and not nothing at all.
    [Fact]
    public void The_arrow_shows_the_way_round_to_a_destination_seen_through_glass()
    {
        using var game = TestGame.InCity();
        var walker = new Vector3(389, 0, 99);
        game.StandAt(new Pose(walker, (OfficePlan.Desk.Position - walker).Heading));
        var area = Stage.Current.Root.FindBeneath<DestinationUIHelper>()!.Owner;
        var arrow = area.Children[0].Get<Element>();
        var markers = Stage.Current.Root.FindBeneath<PathHelper>()!;
        Head(OfficePlan.Desk.Position + Vector3.Up);
        markers.Activate();
        game.Pass(1);

        Assert.NotNull(markers.NextCorner);
        Assert.True(arrow.IsVisible, "The arrow hides while the computer shows through the glass.");
        var right = Vector3.Cross(Vector3.Up, (OfficePlan.Desk.Position - walker).Flat.Unit);
        Assert.Equal(Math.Sign(Vector3.Dot(markers.NextCorner!.Value - walker, right)), Math.Sign(arrow.Offset.X));
    }

    [Fact]
    public void Ground_markers_reach_ten_metres_or_the_destination()
    {
        using var game = TestGame.InCity();
        game.StandAt(new Pose(start));
        var path = Stage.All<PathHelper>().Single();

        foreach (var (distance, markers) in new[] { (25, 6), (3, 2) })
        {
            Head(start + Vector3.Forward * distance);
            path.Activate();
            Assert.Equal(markers, path.Owner.Children.Count(marker => marker.Active));
            path.Deactivate();
        }
    }

    [Fact]
    public void Following_the_ground_markers_leads_round_everything_solid_on_the_walks_of_the_tutorial_and_the_districts()
    {
        using var game = TestGame.InCity();
        var path = Stage.All<PathHelper>().Single();
        var footpaths = NavigationSurface.For(NavigationSurface.Humanoid)!.Mesh;
        var salePlace = OfficePlan.SaleZones[0].Places[1].Foot;
        var waitingPlace = Vector3.Lerp(salePlace.Position, OfficePlan.Door, 0.4f);
        (Vector3 From, Vector3 To)[] walks =
        [
            (CityPlaces.PlayerStart.Position, CityPlaces.FirstCar.ToWorld(new Vector3(-2, 0, 1))),
            (OfficePlan.AfterTow.Position, OfficePlan.TowPoints[0].Foot.Position),
            (salePlace.ToWorld(new Vector3(-1.55f, 0, 1)), OfficePlan.Desk.Position),
            (OfficePlan.Desk.ToWorld(Vector3.Forward * 1.5f), waitingPlace),
            (waitingPlace, CityPlan.StopOf(CityPlan.Office).Shelter.Position),
            (CityPlan.StopOf(CityPlan.AutoMarket).Arrival.Position, CityPlaces.MarketTutorialCar.Position),
            .. CityPlan.BusStops.Select(stop => (stop.Arrival.Position, stop.District.Entrance)),
        ];

        var strays = new List<string>();
        foreach (var (from, to) in walks)
        {
            game.StandAt(new Pose(from));
            Head(to);
            for (int hop = 0; ; hop++)
            {
                Assert.True(hop < 40, $"The markers from {from} to {to} go round in circles.");
                path.Activate();
                var markers = path.Owner.Children.Where(marker => marker.Active).ToList();
                Assert.All(
                    markers,
                    marker =>
                        Assert.True(
                            footpaths.Contains(marker.Position),
                            $"A marker lies off the way at {marker.Position}, walking from {from} to {to}."
                        )
                );
                path.Deactivate();

                // A player who runs from marker to marker must keep well clear of everything that stops him.
                var runner = game.Player.PlayerPosition;
                foreach (var marker in markers)
                {
                    if (FirstSolidBetween(runner, marker.Position) is { } solid)
                        strays.Add($"{solid.Owner.Name} near {marker.Position}, walking from {from} to {to}");
                    runner = marker.Position;
                }
                if (markers.Count == 1)
                    break;
                game.StandAt(markers[^1].Pose);
            }
            Assert.InRange((game.Player.PlayerPosition - to).Flat.Length(), 0, WithinReach);
        }
        Assert.Empty(strays);
    }

    [Fact]
    public void The_guide_line_keeps_to_the_road_and_to_the_lane_of_the_drivers_way_on_every_guided_drive()
    {
        using var game = TestGame.InCity();
        var guide = WayPointManager.instance;
        var driver = new SceneObject("Driver").Spawn();
        var strays = new List<string>();

        foreach (var (goal, from) in GuidedDrives)
        {
            guide.SetActualPoint(goal);
            driver.Position = from;
            guide.SetDriver(driver);
            var route = new List<Vector3> { from };
            float oncoming = 0;
            game.PassUntil(() =>
            {
                Drive(driver, guide.actualPoint.Position);
                Assert.True(IsPaved(driver.Position), $"The line leaves the road at {driver.Position}.");
                Assert.True(
                    IsClear(driver.Position),
                    $"A car on the line from {from} meets the scenery at {driver.Position}."
                );
                oncoming = IsAgainstTheTraffic(route[^1], driver.Position) ? oncoming + 0.8f : 0;
                Assert.True(oncoming < MostAcrossTheWay, $"The line runs against the traffic to {driver.Position}.");
                route.Add(driver.Position);
                return Vector3.Distance(driver.Position, guide.finish.Position) < 2;
            });

            // A car held up anywhere in its lane, a little to either side of the line, is led on again from there. One
            // beside a line that comes out of a gate across the near lane may be over the centre line still, and is
            // in no lane yet.
            for (int step = 4; step < route.Count; step += 4)
            {
                var side = Vector3.Cross(Vector3.Up, (route[step] - route[step - 4]).Flat.Unit);
                foreach (float offset in new[] { -1f, 0, 1 })
                {
                    driver.Position = route[step] + side * offset;
                    driver.Rotation = Quaternion.Facing((route[step] - route[step - 4]).Flat);
                    if (
                        IsOverTheCentreLine(driver.Position, driver.Forward)
                        || !KeepsToItsLane(route[step - 4] + side * offset, driver.Position)
                    )
                        continue;
                    guide.SetDriver(driver);
                    Vector3[] line = [driver.Position, guide.actualPoint.Position, guide.actualPoint2.Position];
                    strays.AddRange(
                        line.Zip(line.Skip(1))
                            .Where(stretch => !KeepsToItsLane(stretch.First, stretch.Second))
                            .Select(stretch => $"From {driver.Position}: {stretch.First} to {stretch.Second}.")
                    );
                }
            }
        }

        Assert.True(strays.Count == 0, "Out of its lane:\n" + string.Join("\n", strays.Distinct().Take(20)));
    }

    [Fact]
    public void A_car_on_a_street_by_the_office_or_the_market_is_led_on_ahead_of_it_and_never_back_into_a_gate()
    {
        using var game = TestGame.InCity();
        var guide = WayPointManager.instance;
        var driver = new SceneObject("Driver").Spawn();
        var (east, west) = (Vector3.Right, -Vector3.Right);
        (float X, float Z, Vector3 Heading, bool InItsLane)[] cars =
        [
            .. from x in new float[] { 350, 366, 370, 376, 382, 390, 396 }
            from car in new[] { (x, 58.15f, east, true), (x, 61.85f, west, true), (x, 58.15f, west, false) }
            select car,
            .. from x in new float[] { 366, 376, 380, 386, 394 }
            from car in new[] { (x, 178.15f, east, true), (x, 181.85f, west, true), (x, 181.85f, east, false) }
            select car,
        ];
        var faults = new List<string>();

        foreach (var goal in new[] { WayPointManager.ActualPoint.office, WayPointManager.ActualPoint.repair })
        foreach (var (x, z, heading, inItsLane) in cars)
        {
            guide.SetActualPoint(goal);
            driver.Position = new Vector3(x, 0, z);
            driver.Rotation = Quaternion.Facing(heading);
            guide.SetDriver(driver);
            Vector3[] line = [driver.Position, guide.actualPoint.Position, guide.actualPoint2.Position];
            string car = $"{goal}, from {driver.Position} facing {heading}";
            if (Vector3.Dot(line[1] - line[0], heading) < 0)
                faults.Add($"{car}: the line leads back to {line[1]}.");
            if (inItsLane && CityLots.All.Any(lot => lot.Area.Grown(Street.PavementWidth).Contains(line[1])))
                faults.Add($"{car}: the line turns at once into a gate at {line[1]}.");
            if (inItsLane && !line.Zip(line.Skip(1)).All(stretch => KeepsToItsLane(stretch.First, stretch.Second)))
                faults.Add($"{car}: the line leaves its lane through {line[1]} and {line[2]}.");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_drives_in_bursts_and_steers_late_keeps_off_the_kerb_and_in_his_lane_through_every_turn(
        bool holdsSharpTurns
    )
    {
        using var game = TestGame.InCity();
        var guide = WayPointManager.instance;
        var faults = new List<string>();

        foreach (var (goal, start, kerb, margin, through, hasTurned) in Turns(game, guide))
        {
            var car = game.GiveCar(start);
            game.GetInto(car);
            guide.SetActualPoint(goal);
            guide.SetDriver(car.Owner);
            var player = new BurstDriver(game, holdsSharpTurns);
            float closest = float.PositiveInfinity;
            float nearestKerb = float.PositiveInfinity;
            game.PassUntil(
                () =>
                {
                    player.Drive();
                    // Out of a gate, the car crosses the other lane to reach its own, and keeps to that from then on.
                    if (!hasTurned(car.Owner.Position) && LaneOf(car.Owner.Position, car.Owner.Forward) is { } lane)
                    {
                        float across = Vector3.Dot(car.Owner.Position - lane.FromCrossing, lane.Right);
                        if (across > HalfCarWidth || closest < float.PositiveInfinity)
                            closest = Math.Min(closest, across);
                    }
                    nearestKerb = Math.Min(nearestKerb, Room(car.controll.vehicleController!, kerb));
                    return through(car.Owner.Position);
                },
                seconds: 90,
                $"drove through the turn from {start.Position}"
            );
            if (closest < HalfCarWidth)
                faults.Add($"From {start.Position} the car came {HalfCarWidth - closest:0.00} m over the centre line.");
            if (nearestKerb < margin)
                faults.Add($"From {start.Position} the car came within {nearestKerb:0.00} m of the kerb.");

            player.LetGo();
            game.Player.ExitCar();
            car.Owner.Destroy();
            game.Step(2);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The way out of the market's gate across the street, from a town whose traffic has not yet been stirred by the
    // other drives, and every right turn of the guided drives, from 30 m short of it, each with the kerb that a car
    // cutting it short or running wide would meet.
    private static IEnumerable<(
        WayPointManager.ActualPoint Goal,
        Pose Start,
        List<Vector3> Kerb,
        float Margin,
        Func<Vector3, bool> Through,
        Func<Vector3, bool> HasTurned
    )> Turns(TestGame game, WayPointManager guide)
    {
        var gate = CityLots.Market.Driveways[0];
        float farKerb = gate.South - 2 * Street.HalfWidth;
        yield return (
            WayPointManager.ActualPoint.repair,
            CityPlaces.MarketTutorialCar,
            [.. Enumerable.Range(0, 60).Select(step => new Vector3(gate.West - 20 + step, 0, farKerb))],
            KerbMargin,
            place => place.X > gate.East + 20,
            _ => false
        );

        foreach (var (goal, lot, into) in GatesIn)
        {
            var street = CityPlan.Streets.Single(street =>
                street.Carriageway.Grown(Street.PavementWidth).Contains(into.Centre)
            );
            foreach (var lane in street.Lanes)
            {
                float level = Vector3.Dot(into.Centre - lane.Start, lane.Direction);
                yield return (
                    goal,
                    new Pose(lane.Start + lane.Direction * (level - 36), lane.Direction.Heading),
                    KerbBeside(into, lane),
                    GateKerbMargin,
                    place => lot.Area.Grown(-3).Contains(place),
                    place => Vector3.Dot(place - lane.Start, lane.Direction) > level - 10
                );
            }
        }

        foreach (var (goal, from, into) in RightTurns(game, guide))
            yield return (
                goal,
                new Pose(from.End - from.Direction * 30, from.Direction.Heading),
                KerbInside(from, into),
                KerbMargin,
                place => Vector3.Dot(place - into.Start, into.Direction) > 20,
                _ => false
            );
    }

    // The gates that the guide line turns into, each in the lot that it opens.
    private static IEnumerable<(WayPointManager.ActualPoint Goal, Lot Lot, Area Gate)> GatesIn =>
        [
            .. OfficePlan.Forecourt.Driveways.Select(gate =>
                (WayPointManager.ActualPoint.office, OfficePlan.Forecourt, gate)
            ),
            .. CityLots.Workshop.Driveways.Select(gate =>
                (WayPointManager.ActualPoint.repair, CityLots.Workshop, gate)
            ),
        ];

    // The raised ground of the pavement on either side of a gate, along a lane's way, as a car's wheels would find it.
    private static List<Vector3> KerbBeside(Area gate, Lane lane)
    {
        const float Step = 0.25f;
        var raised = new List<Vector3>();
        var outwards = -lane.Right * MathF.Sign(Vector3.Dot(gate.Centre - lane.Start, -lane.Right));
        var kerb = gate.Centre - outwards * Street.PavementWidth / 2;
        for (float along = -15; along <= 15; along += Step)
        for (float back = 0; back <= Street.PavementWidth; back += Step)
        {
            var place = kerb + lane.Direction * along + (-outwards) * back;
            var ray = new Ray(place + Vector3.Up * 2, -Vector3.Up);
            if (Probe.Ray(ray, 3, out var hit, LayerMask.Only(Layers.Ground)) && hit.Point.Y > Street.KerbHeight / 2)
                raised.Add(place);
        }
        Assert.NotEmpty(raised);
        return raised;
    }

    // The raised ground round the corner on the inside of a right turn, found as a car's wheels would find it.
    private static List<Vector3> KerbInside(Lane from, Lane into)
    {
        const float Step = 0.25f;
        var corner = from.ToCrossing + (into.Direction - from.Direction) * Street.HalfWidth;
        var raised = new List<Vector3>();
        for (float along = -3; along <= 10; along += Step)
        for (float back = -3; back <= 10; back += Step)
        {
            var place = corner + into.Direction * along - from.Direction * back;
            var ray = new Ray(place + Vector3.Up * 2, -Vector3.Up);
            if (Probe.Ray(ray, 3, out var hit, LayerMask.Only(Layers.Ground)) && hit.Point.Y > Street.KerbHeight / 2)
                raised.Add(place);
        }
        Assert.NotEmpty(raised);
        return raised;
    }

    // How far the nearest of the places lies outside the car's footprint.
    private static float Room(Vehicle car, List<Vector3> places)
    {
        var bounds = car.Body.LocalBounds;
        var (forward, centre) = (car.Owner.Forward.Flat.Unit, car.Owner.Pose.ToWorld(bounds.Centre));
        var right = Vector3.Cross(Vector3.Up, forward);
        var half = bounds.Extents;
        float nearest = float.PositiveInfinity;
        foreach (var place in places)
        {
            var offset = place - centre;
            float across = Math.Max(0, Math.Abs(Vector3.Dot(offset, right)) - half.X);
            float ahead = Math.Max(0, Math.Abs(Vector3.Dot(offset, forward)) - half.Z);
            nearest = Math.Min(nearest, MathF.Sqrt(across * across + ahead * ahead));
        }
        return nearest;
    }

    // Every way that the line leads from one lane into the one on its right, on the guided drives.
    private static HashSet<(WayPointManager.ActualPoint, Lane, Lane)> RightTurns(TestGame game, WayPointManager guide)
    {
        var turns = new HashSet<(WayPointManager.ActualPoint, Lane, Lane)>();
        var driver = new SceneObject("Driver").Spawn();
        foreach (var (goal, from) in GuidedDrives)
        {
            guide.SetActualPoint(goal);
            driver.Position = from;
            guide.SetDriver(driver);
            Lane? last = null;
            game.PassUntil(() =>
            {
                var before = driver.Position;
                Drive(driver, guide.actualPoint.Position);
                if (LaneOf(driver.Position, driver.Position - before) is { } lane && lane != last)
                {
                    if (last is not null && Maths.AngleBetween(last.Direction.Heading, lane.Direction.Heading) > 45)
                        turns.Add((goal, last, lane));
                    last = lane;
                }
                return Vector3.Distance(driver.Position, guide.finish.Position) < 2;
            });
        }
        guide.SetDriver(null);
        driver.Destroy();
        Assert.NotEmpty(turns);
        return turns;
    }

    // The lane of the street between its crossings that a car there, heading this way, drives in or against.
    private static Lane? LaneOf(Vector3 point, Vector3 heading)
    {
        foreach (var street in CityPlan.Streets)
        {
            float along = Vector3.Dot(heading.Flat.Unit, street.Direction);
            if (Math.Abs(along) < 0.7f)
                continue;
            var lane = street.Lanes[along > 0 ? 0 : 1];
            float ahead = Vector3.Dot(point - lane.FromCrossing, lane.Direction);
            float across = Vector3.Dot(point - lane.FromCrossing, lane.Right);
            if (
                ahead > Street.StopLine
                && ahead < street.Length - Street.StopLine
                && Math.Abs(across) < Street.HalfWidth
            )
                return lane;
        }
        return null;
    }

    // A new player who reacts slowly: a short burst of the throttle, then he lets go of the keys and looks again only
    // once the car has all but stopped. He steers towards the line with the key held for a share of the burst that grows
    // with the turn, from a tap for a small correction to the whole burst for a turn of 30 degrees, and, if he holds
    // sharp turns, through the roll after it where the line turns sharply.
    private sealed class BurstDriver(TestGame game, bool holdsSharpTurns)
    {
        private const float Stopped = 2;
        private const float LongestLook = 5;
        private const float Straight = 5;
        private const float Sharp = 30;
        private const float LookAhead = 8;

        private readonly HashSet<Key> held = [];
        private float since = LongestLook;
        private float burst;
        private float steering;
        private bool isSharp;

        public void Drive()
        {
            since += TestGame.FrameSeconds;
            if (game.Player.currentController is not { } car)
                return;
            if (since > burst)
                Hold(Key.W, false);
            if (since > steering && !isSharp)
                (_, _) = (Hold(Key.A, false), Hold(Key.D, false));
            if (since < burst || (car.Speed > Stopped && since < LongestLook))
                return;

            LetGo();
            since = 0;
            var way = (AlongLine(car.Owner.Position, LookAhead) - car.Owner.Position).Flat;
            float turn = Maths.AngleBetween(car.Owner.Rotation.Yaw, way.Heading);
            (burst, isSharp) = (Math.Abs(turn) < Straight ? 1 : 0.6f, holdsSharpTurns && Math.Abs(turn) > Sharp);
            steering = burst * Math.Clamp(Math.Abs(turn) / Sharp, 0.4f, 1);
            Hold(Key.W, true);
            if (Math.Abs(turn) >= Straight)
                Hold(turn > 0 ? Key.D : Key.A, true);
        }

        // The point a distance on along the line as it is drawn, from the car through the next two waypoints.
        private static Vector3 AlongLine(Vector3 from, float distance)
        {
            var guide = WayPointManager.instance;
            foreach (var to in new[] { guide.actualPoint.Position, guide.actualPoint2.Position })
            {
                float stretch = (to - from).Flat.Length();
                if (stretch >= distance)
                    return from + (to - from) * (distance / stretch);
                (from, distance) = (to, distance - stretch);
            }
            return from;
        }

        public void LetGo()
        {
            foreach (var key in held.ToList())
                Hold(key, false);
        }

        private bool Hold(Key key, bool down)
        {
            if (down ? held.Add(key) : held.Remove(key))
                game.Post(down ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
            return down;
        }
    }

    // The first thing that a walker going straight from one point to the other would stop against, his body taken as
    // a stack of balls as wide as he is.
    private static Collider? FirstSolidBetween(Vector3 from, Vector3 to)
    {
        float length = (to - from).Flat.Length();
        for (float along = 0; along <= length; along += WalkerStep)
        {
            var foot = Vector3.Lerp(from, to, along / Math.Max(length, WalkerStep));
            foreach (float height in WalkerBody)
            {
                var solid = Probe
                    .Sphere(foot + Vector3.Up * height, WalkerRoom, Layers.Scenery)
                    .FirstOrDefault(collider => !collider.IsTrigger);
                if (solid is not null)
                    return solid;
            }
        }
        return null;
    }

    // A car centred on the line, with a hand's breadth to spare on either side.
    private static bool IsClear(Vector3 point) =>
        Probe
            .Sphere(point + Vector3.Up * 0.6f, 1.25f, LayerMask.AllBut(Layers.Ground, Layers.Person, Layers.Traffic))
            .All(collider => collider.IsTrigger);

    private static Vector3 OnStreetBy(Vector3 place) =>
        CityPlan
            .Streets.Select(street =>
            {
                float along = Math.Clamp(Vector3.Dot(place - street.From, street.Direction), 0, street.Length);
                return street.From + street.Direction * along;
            })
            .MinBy(point => Vector3.Distance(point, place));

    // In the half of a street where the traffic comes the other way, between the crossings.
    private static bool IsAgainstTheTraffic(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        return way.Length() > 0.1f
            && CityPlan.Streets.Any(street =>
            {
                float along = Vector3.Dot(way.Unit, street.Direction);
                var lane = street.Lanes[along > 0 ? 0 : 1];
                float ahead = Vector3.Dot(to - lane.FromCrossing, lane.Direction);
                float across = Vector3.Dot(to - lane.FromCrossing, lane.Right);
                return Math.Abs(along) > 0.5f
                    && ahead > Street.StopLine
                    && ahead < street.Length - Street.StopLine
                    && across is < 0 and > -Street.HalfWidth;
            });
    }

    // A stretch along a street, from end to end between the crossings, runs in the lane on its right. One that leaves
    // the street is a turn, which cuts across.
    private static bool IsOverTheCentreLine(Vector3 point, Vector3 heading) =>
        LaneOf(point, heading) is { } lane && Vector3.Dot(point - lane.FromCrossing, lane.Right) < 0;

    private static bool KeepsToItsLane(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        foreach (var street in CityPlan.Streets)
        {
            float along = way.Length() < 0.5f ? 0 : Vector3.Dot(way.Unit, street.Direction);
            if (Math.Abs(along) < 0.9f)
                continue;

            var lane = street.Lanes[along > 0 ? 0 : 1];
            (float Ahead, float Across) Place(Vector3 point) =>
                (
                    Vector3.Dot(point - lane.FromCrossing, lane.Direction),
                    Vector3.Dot(point - lane.FromCrossing, lane.Right)
                );
            bool IsOnStreet((float Ahead, float Across) place) =>
                place.Ahead > Street.StopLine
                && place.Ahead < street.Length - Street.StopLine
                && Math.Abs(place.Across) < Street.HalfWidth;

            var (start, middle, end) = (Place(from), Place((from + to) / 2), Place(to));
            if (IsOnStreet(start) && IsOnStreet(end))
                return new[] { start, middle, end }.All(place => place.Across is > 0 and < Street.LaneWidth);
        }
        return true;
    }

    [Fact]
    public void The_drive_from_the_market_has_a_clear_way_out_and_is_never_led_back_west_against_its_way()
    {
        using var game = TestGame.InCity();
        var car = CityPlaces.MarketTutorialCar;
        var scenery = LayerMask.AllBut(Layers.Ground, Layers.Person, Layers.Traffic, Layers.Player);

        // As wide as a car, above the kerbs, from its nose to the far kerb.
        float farKerb = CityLots.Market.Driveways[0].South - 2 * Street.HalfWidth;
        float reach = car.Position.Z - farKerb;
        var way = car.ToWorld(new Pose(0, 0.9f, reach / 2));
        Assert.Empty(Probe.Box(way, new Vector3(1.1f, 0.6f, reach / 2 - 2.2f), scenery));

        var guide = WayPointManager.instance;
        var driver = new SceneObject("Driver").At(car).Spawn();
        guide.SetActualPoint(WayPointManager.ActualPoint.repair);
        guide.SetDriver(driver);

        // Out of the gate and still in the near lane, the line leads across that lane and not along it.
        driver.Position = new Vector3(387, 0, 182.5f);
        driver.Rotation = Quaternion.Facing(-Vector3.Forward);
        guide.SetDriver(driver);
        game.Step(6);
        var across = guide.actualPoint.Position - driver.Position;
        Assert.True(
            -across.Z > Math.Abs(across.X) / 2,
            $"The line runs along the near lane to {guide.actualPoint.Position}."
        );

        driver.Pose = car;
        guide.SetDriver(driver);
        float east = driver.Position.X;
        game.PassUntil(() =>
        {
            Drive(driver, guide.actualPoint.Position);
            Assert.True(driver.Position.X > east - 0.5f, $"The line turns back west at {driver.Position}.");
            east = Math.Max(east, driver.Position.X);
            return Vector3.Distance(driver.Position, guide.finish.Position) < 2;
        });
    }

    // A player who stops to look halfway round a corner that he has turned into too little keeps the line round it,
    // however long he looks, and is not led on along the street that he faces.
    [Fact]
    public void A_car_that_stands_halfway_round_a_turn_is_still_led_round_it()
    {
        using var game = TestGame.InCity();
        var guide = WayPointManager.instance;
        var driver = new SceneObject("Driver").At(321.85f, 0, 30).Spawn();
        guide.SetActualPoint(WayPointManager.ActualPoint.repair);
        guide.SetDriver(driver);
        for (float north = 30; north < 55; north++)
        {
            driver.Pose = new Pose(Math.Max(321.85f, north - 52 + 321.85f), 0, north, Math.Max(0, north - 52) * 3);
            game.Step(3);
        }

        game.Pass(5);

        var next = guide.actualPoint.Position;
        Assert.True(next.X > driver.Position.X, $"The line leads on along the street through {next}.");
    }

    [Fact]
    public void A_car_off_the_road_by_the_workshop_is_led_back_to_it_in_plain_sight_and_not_through_a_wall()
    {
        using var game = TestGame.InCity();
        var guide = WayPointManager.instance;
        guide.SetActualPoint(WayPointManager.ActualPoint.repair);
        var scenery = LayerMask.AllBut(Layers.Ground, Layers.Person, Layers.Traffic, Layers.Player);
        var yard = new Vector3(450, 0, 100);
        var walls = new List<string>();
        int tried = 0;

        for (float x = -30; x <= 30; x += 3)
        for (float z = -30; z <= 30; z += 3)
        {
            var place = yard + new Vector3(x, 0, z);
            var eye = place + Vector3.Up;
            if (!IsPaved(place) || Probe.Sphere(eye, 1.2f, scenery).Any(collider => !collider.IsTrigger))
                continue;
            var driver = new SceneObject("Driver").At(place).Spawn();
            guide.SetDriver(driver);
            tried++;
            var way = guide.actualPoint.Position + Vector3.Up - eye;

            if (Probe.SolidRay(new Ray(eye, way.Unit), way.Length(), out var wall, scenery))
                walls.Add(
                    $"From {place} the line runs through a wall at {wall.Point} to {guide.actualPoint.Position}."
                );
            guide.SetDriver(null);
            driver.Destroy();
        }

        Assert.True(walls.Count == 0, string.Join("\n", walls));
        Assert.InRange(tried, 60, 1000);
    }

    // One step of a car along the line, facing the way it goes.
    private static void Drive(SceneObject car, Vector3 towards)
    {
        var before = car.Position;
        car.Position = before.MoveTowards(towards, 0.8f);
        if ((car.Position - before).Flat.Length() > 0.1f)
            car.Rotation = Quaternion.Facing((car.Position - before).Flat);
    }

    private static bool IsPaved(Vector3 point) =>
        CityPlan.Streets.Any(street => street.Carriageway.Grown(Street.PavementWidth).Contains(point))
        || CityLots.All.Any(lot => lot.Area.Contains(point));

    private static void Head(Vector3 place) =>
        DestinationsManager.Instance.SetDestination(new SceneObject("Goal").At(place).Add(new Destination()));
}
