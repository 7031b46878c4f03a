/*
 * Drives cars on level ground through the real physics steps and checks how they accelerate,
 * brake, slide, collide and come to rest, and how the chase camera follows them. Most tests take a
 * car from Launch, which is at full throttle and stays so until the test changes its controls.
 * Peak and PassUntil are what move time on, so a measure inside an assertion also runs the
 * simulation, and the order of assertions matters. Speeds are in km/h, while body velocities are
 * in metres per second. The camera tests share ChaseAt for a moving car and ChaseParked for a
 * standing one.
 */
using Forecourt.Content.Templates;
using Forecourt.Tests.Platform.Physics;

namespace Forecourt.Tests.Platform.Vehicles;

public sealed class VehicleTests : IDisposable
{
    private readonly TestTrack track = new();

    public void Dispose() => track.Dispose();

    [Theory]
    [InlineData(TestTrack.Weak, 11, 17)]
    [InlineData(TestTrack.Strong, 2.5, 4)]
    public void Power_decides_the_time_to_a_hundred(float torque, double least, double most)
    {
        // Parking takes no step, and Launch returns on the step that reaches the speed, so the
        // clock then shows the whole run from rest.
        track.Launch(100, torque);

        Assert.InRange(Clock.Time, least, most);
    }

    [Fact]
    public void The_brake_stops_the_car_and_then_reverses_it()
    {
        var car = track.Launch(100);
        float start = car.Owner.Position.Z;

        (car.Throttle, car.Brake) = (0, 1);

        // The car rolls forward, stops and backs up, all within these five seconds, so the
        // greatest distance ahead of the start is its stopping distance. The two assertions below
        // then find it in reverse.
        Assert.InRange(track.Peak(() => car.Owner.Position.Z - start, seconds: 5), 20, 45);
        Assert.True(car.Gearbox.InReverse);
        Assert.InRange(car.Body.Velocity.Z, -9, -3);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(5)]
    public void A_dab_of_the_brake_at_a_crawl_stops_the_car_without_backing_it(float speed)
    {
        var car = track.Launch(speed);
        (car.Throttle, car.Brake) = (0, 1);
        // The measure is of no interest here. Peak just lets 0.3 seconds pass with the brake on.
        track.Peak(() => 0, seconds: 0.3f);
        car.Brake = 0;
        float stopped = car.Owner.Position.Z;

        // The measure grows as the car moves backwards, so it may back by 5 cm at most. The lower
        // bound leaves room for a car that still rolls a little forward.
        Assert.InRange(track.Peak(() => stopped - car.Owner.Position.Z, seconds: 2), -1, 0.05f);
        Assert.False(car.Gearbox.InReverse);
    }

    [Fact]
    public void A_manual_gearbox_lets_the_engine_pass_its_red_line_in_each_gear_that_has_a_next()
    {
        var car = track.Park(torque: TestTrack.Weak);
        var gearbox = car.Gearbox;
        (gearbox.IsAutomatic, gearbox.HasAutomaticClutch, gearbox.InNeutral) = (false, false, true);
        (car.IsExternallyControlled, car.Throttle, car.Body.LocksRotation) = (true, 1, true);
        // In neutral the engine turns freely past its limit, and the car must not creep while it
        // does.
        track.PassUntil(() => car.Revs > Vehicle.MaximumRevs * 1.06f);
        Assert.Equal(0, car.Speed);

        gearbox.InNeutral = false;
        // Gears count from 0, so this covers the five that have a next one. In each, the revs must
        // first have dropped below 90% after the shift, or the climb past 106% would prove nothing
        // about that gear.
        for (int gear = 0; gear < 5; gear++)
        {
            track.PassUntil(() => !gearbox.IsShifting);
            Assert.True(car.Revs < Vehicle.MaximumRevs * 0.9f);
            track.PassUntil(() => car.Revs > Vehicle.MaximumRevs * 1.06f, seconds: 90);
            // The car has shifted nowhere by itself, although the engine ran past its limit.
            Assert.Equal(gear, gearbox.Gear);
            gearbox.ShiftUp();
        }
    }

    [Theory]
    [InlineData(DrivingPreset.Standard, 0, 10)]
    [InlineData(DrivingPreset.Racing, 0, 10)]
    [InlineData(DrivingPreset.Drift, 20, 55)]
    public void At_full_lock_only_the_drift_preset_slides_and_none_turns_over_or_spins(
        DrivingPreset preset,
        float least,
        float most
    )
    {
        var car = track.Launch(70, preset: preset);

        car.Steering = 1;
        Assert.InRange(track.Peak(() => Math.Abs(car.SlideAngle), seconds: 3), least, most);
        // The steering is thrown from one lock to the other while the car still turns, which is
        // the hardest test of its balance.
        car.Steering = -1;
        // The body has to lean at least half a degree, so a car that never rolls fails too, while
        // the footing checked next stays level.
        Assert.InRange(track.Peak(() => Math.Abs(car.Owner.Rotation.Angles.Z), seconds: 3), 0.5f, 8);
        Assert.Equal(0, car.Footing.Rotation.Angles.Z, 0.3f);
        car.Steering = 0;
        track.Pass(2.5f);
        // Once steered straight for 2.5 seconds, the car must have caught its slide, or it counts
        // as spun.
        Assert.Equal(0, car.SlideAngle, 1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    public void A_thin_wall_holds_a_car_at_top_speed(float yaw)
    {
        var car = track.Launch(300);
        // At 300 km/h the car covers 0.83 m in a hundredth of a second, over eight times the
        // thickness of the wall, so a check of its position at each step alone could miss the
        // wall.
        var wall = Blocks.Spawn(car.Owner.Position + Vector3.Forward * 60, new Vector3(2000, 20, 0.1f)).Owner;
        wall.Rotation = Quaternion.FromYaw(yaw);

        // In the wall's own space the near side is negative whatever its yaw. The peak catches a
        // car that passes through even for one step, not just one that ends up beyond.
        Assert.True(track.Peak(() => wall.ToLocal(car.Owner.Position).Z, seconds: 3) < 0);
        Assert.True(car.Owner.Up.Y > 0.9f);
    }

    // The car sets off on a heading, and the obstacle stands ahead of where it is then. At 30° the car's right front
    // corner comes to the line x = 5.9 at 8.4 ahead, where the obstacle's face is.
    [Theory]
    [InlineData("a lamp post clipped by a corner", 0, 0.88f, 8, 0.26f, 0.26f, true)]
    [InlineData("a building's corner clipped by a corner", 0, 10.75f, 18, 20, 20, true)]
    [InlineData("a planter met at 30°", 30, 6.2f, 8.4f, 0.6f, 1.8f, true)]
    [InlineData("a building met at 30°", 30, 15.9f, 8.4f, 20, 20, true)]
    [InlineData("a lamp post met head-on", 0, 0, 8, 0.26f, 0.26f, false)]
    [InlineData("a building met head-on", 0, 0, 18, 20, 20, false)]
    public void A_car_glances_off_what_it_meets_at_an_angle_and_stops_only_head_on(
        string obstacle,
        float heading,
        float x,
        float z,
        float width,
        float depth,
        bool glances
    )
    {
        var car = track.Launch(30, TestTrack.Weak, yaw: heading);
        float speed = car.Speed;
        var start = car.Owner.Position;
        // Offsets are along the world's axes, not the car's. The car is 0.9 m wide to each side,
        // and both clipped obstacles begin at 0.75: 0.88 - 0.13 for the post and 10.75 - 10 for
        // the building. So each catches 15 cm of the corner.
        new SceneObject(obstacle)
            .At(car.Owner.Position + new Vector3(x, 0, z))
            .Spawn()
            .Add(TestTrack.Rounded(new Vector3(width, 3, depth), Vector3.Up * 1.5f));

        // Peak finds only a maximum, so the lowest speed is the negated peak of the negated speed.
        float slowest = -track.Peak(() => -car.Speed, seconds: 2);
        float travelled = Vector3.Distance(start, car.Owner.Position);

        // The throttle stays open throughout. Two seconds at 30 km/h make nearly 17 m, so 12 m
        // leaves room for a scrape, while a car stopped head-on has less than 8 m to the
        // obstacle's face.
        if (glances)
            Assert.True(slowest > speed * 0.6f && travelled > 12, $"{slowest:0} km/h at the least, {travelled:0} m on");
        else
            Assert.True(car.Speed < 1 && travelled < 8, $"{car.Speed:0} km/h, {travelled:0} m on");
    }

    [Fact]
    public void Neither_a_kerb_nor_a_person_stops_a_car()
    {
        var car = track.Launch(30, TestTrack.Weak);
        var ahead = car.Owner.Position.Flat + Vector3.Forward * 8;
        // The kerb is 12 cm high and 100 m long, and its near edge lies on the same line as the
        // two people, so the car meets all three at once.
        Blocks.Spawn(ahead + new Vector3(0, 0.06f, 50), new Vector3(20, 0.12f, 100));
        new SceneObject("Walker").At(ahead).Spawn().Add(new CharacterMotor());
        new SceneObject("Seller") { Layer = Layers.Person }
            .At(ahead)
            .Spawn()
            .Add(new CapsuleCollider());

        // The speed must not drop to 29 km/h at any step, which the negated peak shows.
        Assert.True(track.Peak(() => -car.Speed, seconds: 3) < -29);
        // A height of 0.12 means that the car drove up onto the kerb and rolled over nobody.
        Assert.Equal(0.12f, car.Owner.Position.Y, 0.02f);
    }

    [Fact]
    public void A_car_left_astride_a_kerb_comes_to_rest_and_stays_there_when_nudged_and_when_reloaded()
    {
        // The kerb reaches from x = 0 to x = 20 and the car drives along x = 0, so its left wheels
        // are on the ground and its right ones on the kerb.
        Blocks.Spawn(new Vector3(10, 0.06f, 0), new Vector3(20, 0.12f, 400));
        var car = track.Launch(40);
        // With nobody in control the car has to stop by itself within the five seconds.
        car.IsExternallyControlled = false;
        track.Pass(5);
        var parked = car.Owner.Pose;

        car.Body.ApplyImpulse(Vector3.Right * 20, parked.Position);
        track.Pass(3);
        // The poses are compared exactly, so even a slight creep after the nudge fails.
        Assert.Equal(parked, car.Owner.Pose);

        car.Owner.Destroy();
        // The step comes between the two so that the old car is gone before another is parked in
        // the same place.
        track.Step();
        var reloaded = track.Park(parked);
        track.Pass(3);
        Assert.Equal(parked, reloaded.Owner.Pose);
    }

    [Fact]
    public void A_parked_car_gives_way_when_rammed_and_gets_back_on_its_wheels()
    {
        var parked = track.Park(new Pose(0, 0, 30));
        // Dropped upside down from 2 m, and 20 m aside, where the ramming car does not reach it.
        var overturned = track.Park(new Pose(new Vector3(20, 2, 0), Quaternion.FromAngles(0, 0, roll: 180)));
        // Launched from the origin along +Z with its throttle left open, it runs into the car
        // parked 30 m ahead.
        track.Launch(50).IsExternallyControlled = true;
        track.Pass(6);

        Assert.True(parked.Owner.Position.Z > 31);
        Assert.True(overturned.Owner.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData("left at town speed", 40, -1)]
    [InlineData("right when fast", 90, 1)]
    [InlineData("left in reverse", -12, -1)]
    public void The_chase_camera_comes_round_after_the_car_as_it_drives_and_never_swings_back(
        string turn,
        float speed,
        float steering
    )
    {
        var (camera, car) = ChaseAt(speed);
        float CameraYaw() => camera.Owner.Forward.Flat.Heading;
        // A signed angle from the camera's heading to the car's, so it tells on which side the
        // camera lags as well as by how much.
        float Behind() => Maths.AngleBetween(CameraYaw(), car.Owner.Rotation.Yaw);
        Assert.Equal(0, Behind(), 0.1f);

        float start = CameraYaw();
        car.Steering = steering;
        float mostBehind = 0;
        // The loop ends with the car's own turn, not after a set time, because the turn takes
        // longer at some speeds than at others.
        while (Math.Abs(Maths.AngleBetween(start, car.Owner.Rotation.Yaw)) < 30)
        {
            float last = CameraYaw();
            track.Step();
            float carTurn = Maths.AngleBetween(start, car.Owner.Rotation.Yaw);
            // Multiplying by the sign of the car's turn makes one check serve both directions. The
            // sign comes from the turn measured and not from the steering, so it also holds in
            // reverse.
            Assert.True(
                Maths.AngleBetween(last, CameraYaw()) * Math.Sign(carTurn) >= 0,
                $"Turning {turn}, it swung back."
            );
            // The camera may lag behind the car's heading but not run ahead of it by more than a
            // tenth of a degree.
            Assert.True(Behind() * Math.Sign(carTurn) >= -0.1f, $"Turning {turn}, it swung wide.");
            mostBehind = Math.Max(mostBehind, Math.Abs(Behind()));
        }

        // Straight on again, it has all but made up the turn in three times the length it makes up most of one in.
        car.Steering = 0;
        var straightFrom = car.Owner.Position;
        track.PassUntil(() => Vector3.Distance(straightFrom, car.Owner.Position) > 21);
        // A lag that reached 12° must be down to 2°, while for one under 6° the limit stays at 1°.
        Assert.InRange(Math.Abs(Behind()), 0, Math.Max(1, mostBehind / 6));
    }

    [Fact]
    public void A_car_stopped_askew_is_seen_askew_and_then_from_behind_within_a_few_seconds()
    {
        var (camera, car) = ChaseAt(10);
        float Behind() => Maths.AngleBetween(camera.Owner.Forward.Flat.Heading, car.Owner.Rotation.Yaw);
        float start = car.Owner.Rotation.Yaw;
        car.Steering = 1;
        track.Pass(1.5f);
        (car.Throttle, car.Brake) = (0, 1);
        track.PassUntil(() => car.Body.Velocity.Length() < 0.05f);
        // The brake is let go as soon as the car stands, since holding it would put the car into
        // reverse.
        car.Brake = 0;
        float turned = Maths.AngleBetween(start, car.Owner.Rotation.Yaw);
        float askew = Behind();

        track.Pass(2.5f);
        // Right after the stop the camera must still lag by at least an eighth of the turn, so
        // that the car is seen askew, but by no more than the whole turn.
        Assert.InRange(askew, turned / 8, turned);
        Assert.InRange(Math.Abs(Behind()), 0, 3);
    }

    [Fact]
    public void The_chase_camera_shows_the_road_both_ways_while_the_car_waits_to_pull_out_and_comes_in_as_it_goes()
    {
        var (camera, car) = ChaseParked();
        // The place to look out is anywhere short of z = 5, so the car begins in it and leaves it
        // by driving on.
        camera.IsLookout = pose => pose.Position.Z < 5;
        // Taken before another step runs, so it is the view that the camera has without the
        // lookout.
        float usual = RoadInView(camera, car);

        track.Pass(3);
        float waiting = RoadInView(camera, car);
        (car.IsExternallyControlled, car.Throttle) = (true, 1);
        track.PassUntil(() => car.Owner.Position.Z > 8);
        (car.Throttle, car.Brake) = (0, 1);
        track.Pass(3);

        Assert.InRange(waiting, usual * 1.5f, usual * 3);
        Assert.InRange(RoadInView(camera, car), usual * 0.9f, usual * 1.1f);
    }

    /// <summary>How far to either side the camera sees the ground of a road that crosses the car's way 8 m ahead.</summary>
    private static float RoadInView(ChaseCamera camera, Vehicle car)
    {
        var eye = camera.Owner.Pose;
        // The tangent of half the vertical angle of view is how far up one sees per metre ahead,
        // and times the aspect it is how far sideways. With 90° and 16:9, a point 9 m ahead is in
        // view up to 16 m to the side.
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.Camera.FieldOfView / 2));
        bool InView(Vector3 point)
        {
            // The conjugate undoes the camera's rotation, which gives the point in the camera's
            // own space with Z ahead. Points with Z at or below zero lie behind it and must go
            // first, or the divisions would let them pass.
            var seen = Quaternion.Conjugate(eye.Rotation).Turn(point - eye.Position);
            return seen.Z > 0
                && Math.Abs(seen.X / seen.Z) < halfHeight * Display.Aspect
                && Math.Abs(seen.Y / seen.Z) < halfHeight;
        }

        var across = car.Owner.Position.Flat + car.Owner.Forward.Flat * 8;
        float reach = 0;
        // Both sides have to be in view for the reach to grow, so the result is that of the worse
        // side, in steps of 0.1 m, and 0 if not even the first step is seen.
        while (InView(across + car.Owner.Right * (reach + 0.1f)) && InView(across - car.Owner.Right * (reach + 0.1f)))
            reach += 0.1f;
        return reach;
    }

    /// <summary>
    /// Gives a car at a speed with the camera settled behind it, its controls still held as they
    /// were. A negative speed means reverse: for -12 the car first reaches 12 km/h forwards, then
    /// brakes until it backs at 12 / 3.6 = 3.3 metres per second.
    /// </summary>
    private (ChaseCamera Camera, Vehicle Car) ChaseAt(float speed)
    {
        var camera = VehicleTemplates.ChaseCamera();
        var car = track.Launch(Math.Abs(speed));
        if (speed < 0)
        {
            (car.Throttle, car.Brake) = (0, 1);
            track.PassUntil(() => car.Body.Velocity.Z < speed / 3.6f);
        }
        camera.Target = car;
        camera.Owner.Spawn().Active = true;
        // The camera gets a second to take up its place, or the first measures would catch it
        // still arriving.
        track.Pass(1);
        return (camera, car);
    }

    // The car stands at the origin facing +Z, and the camera would be 6 m behind it and 1.4 m above its roof. Leaves
    // are a tree's crown, which stops no car but hides it all the same. Past a post or a crown, the camera swings aside.
    [Theory]
    [InlineData("a wall behind", 0, 5, -4, 20, 10, 1, false, -3.3f, -2.5f)]
    [InlineData("a lamp post behind", 0, 2.5f, -4, 0.26f, 5, 0.26f, false, -5.6f, -5)]
    [InlineData("an awning overhead", 0, 2.7f, -3, 6, 0.2f, 8, false, -4.5f, -3)]
    [InlineData("a wall alongside", 1.3f, 5, -3, 0.5f, 10, 10, false, -6, -5.5f)]
    [InlineData("a wall against the tail", 0, 5, -2.75f, 20, 10, 0.5f, false, -2.4f, -1.5f)]
    [InlineData("a hedge behind, below the sight of the roof", 0, 0.9f, -3, 20, 1.8f, 0.9f, false, -4.6f, -4)]
    [InlineData("a crown behind", 0, 4, -5, 4, 3, 4, true, -3.8f, -3.3f)]
    [InlineData("a crown overhead", 0, 3.6f, -3, 5, 2, 8, true, -3.6f, -2.8f)]
    [InlineData("a shrub that the car stands in", 0, 0.6f, 0, 3, 1.2f, 5, true, -6, -5.5f)]
    public void The_chase_camera_keeps_in_front_of_what_stands_behind_the_car_and_out_of_it(
        string obstacle,
        float x,
        float y,
        float z,
        float width,
        float height,
        float depth,
        bool leaves,
        float nearest,
        float farthest
    )
    {
        var (camera, car) = ChaseParked();
        // Makes sure that the camera starts from its full distance, so what it does afterwards is
        // due to the obstacle.
        Assert.Equal(-camera.Distance, camera.Owner.Position.Z, 0.01f);

        Obstacle(obstacle, new Vector3(x, y, z), new Vector3(width, height, depth), leaves);
        track.Pass(3);

        var eye = camera.Owner.Position;
        // Foliage is added because leaves stop no car but must still keep the camera out and count
        // as hiding the car.
        var everything = LayerMask.AllBut().With(Layers.Foliage);
        // For the wall behind, the near face is at -4 + 0.5 = -3.5, and 0.3 m of clearance puts
        // the camera no farther back than -3.2.
        Assert.InRange(eye.Z, nearest, farthest);
        Assert.Empty(Probe.Sphere(eye, 0.3f, everything));
        // The car stands unturned at the origin, so its local bounds serve as world coordinates.
        var bounds = car.Body.LocalBounds;
        foreach (var part in (ReadOnlySpan<Vector3>)[bounds.Centre, bounds.Centre with { Y = bounds.Max.Y }])
        {
            var sight = eye - part;
            // The ray starts inside the car, so the car's own body is passed along to be left out.
            Assert.False(Probe.SolidRay(new Ray(part, sight.Unit), sight.Length(), out _, everything, car.Body));
        }
    }

    // Boxes as centre and size, round the same car. Where the sky is open the camera rises or swings to look at the car
    // from far enough to see it as a car; where it is shut, it stays in the room there is.
    public static TheoryData<string, (Vector3 Centre, Vector3 Size)[], bool, float> ShutBehind =>
        new()
        {
            { "a wall close behind", [(new(0, 2, -3.2f), new(20, 4, 1))], false, 4 },
            { "a tall wall against the tail", [(new(0, 5, -2.75f), new(20, 10, 0.5f))], false, 3.5f },
            { "a hedge close behind", [(new(0, 0.9f, -3), new(20, 1.8f, 1))], true, 4 },
            {
                "a gap between buildings",
                [
                    (new(-2.5f, 6, 0), new(2, 12, 20)),
                    (new(2.5f, 6, 0), new(2, 12, 20)),
                    (new(0, 6, -3.5f), new(3, 12, 1)),
                ],
                false,
                4
            },
            { "a post behind", [(new(0, 2.5f, -3.5f), new(0.26f, 5, 0.26f))], false, 5 },
            {
                "a low roof over a wall behind",
                [(new(0, 2.7f, -1), new(8, 0.2f, 8)), (new(0, 1.3f, -3.2f), new(8, 2.6f, 1))],
                false,
                0
            },
        };

    [Theory]
    [MemberData(nameof(ShutBehind))]
    public void The_chase_camera_finds_room_to_show_the_car_where_the_way_behind_is_shut(
        string site,
        (Vector3 Centre, Vector3 Size)[] boxes,
        bool leaves,
        float leastDistance
    )
    {
        var (camera, car) = ChaseParked();
        foreach (var (centre, size) in boxes)
            Obstacle(site, centre, size, leaves);

        var everything = LayerMask.AllBut().With(Layers.Foliage);
        var bounds = car.Body.LocalBounds;
        var middle = bounds.Centre;
        // A point on the rear end, halfway up from the car's centre to its roof.
        var tail = new Vector3(0, float.Lerp(bounds.Centre.Y, bounds.Max.Y, 0.5f), bounds.Min.Z);
        // Each step is checked and not just the end, so the camera may not cut through an obstacle
        // or lose sight of the car on its way to a better place.
        for (float passed = 0; passed < 3; passed += TestTrack.FrameSeconds)
        {
            track.Step();
            var eye = camera.Owner.Position;
            Assert.Empty(Probe.Sphere(eye, 0.3f, everything));
            foreach (var part in (ReadOnlySpan<Vector3>)[middle, middle with { Y = bounds.Max.Y }, tail])
            {
                var sight = eye - part;
                Assert.False(Probe.SolidRay(new Ray(part, sight.Unit), sight.Length(), out _, everything, car.Body));
            }
        }

        var settled = camera.Owner.Position;
        // Measured from the car's centre in any direction, so rising above the car or swinging
        // aside counts as much as standing behind it.
        Assert.True(Vector3.Distance(settled, middle) >= leastDistance, $"With {site}, it stood at {settled}.");
        // A least distance of 0 marks a site that is shut overhead as well, where the camera need
        // only stay clear and keep its sight, not frame the car.
        if (leastDistance == 0)
            return;
        foreach (var part in (ReadOnlySpan<Vector3>)[middle, tail])
        {
            var seen = camera.Camera.ToScreen(part);
            // A positive Z means in front of the camera. Without it, a point behind could still be
            // given coordinates within the window.
            Assert.True(
                seen.Z > 0 && seen.X is > 0 and < 1280 && seen.Y is > 0 and < 720,
                $"With {site}, {part} was at {seen} on the screen."
            );
        }
    }

    /// <summary>
    /// The car stands at the origin, and a single step is enough for the camera to be in place,
    /// since it has no movement to catch up with.
    /// </summary>
    private (ChaseCamera Camera, Vehicle Car) ChaseParked()
    {
        var camera = VehicleTemplates.ChaseCamera();
        var car = track.Park();
        camera.Target = car;
        camera.Owner.Spawn().Active = true;
        track.Step();
        return (camera, car);
    }

    /// <summary>
    /// The collider has no offset of its own, so the position given is the middle of the box and
    /// not its foot.
    /// </summary>
    private static void Obstacle(string name, Vector3 centre, Vector3 size, bool leaves) =>
        new SceneObject(name) { Layer = leaves ? Layers.Foliage : Layers.Default }
            .At(centre)
            .Spawn()
            .Add(TestTrack.Rounded(size));
}
