/*
 * Drives the player on foot and at the wheel through a running city, and checks what is offered,
 * where he ends up and what the camera sees. A test usually gives or places a car, turns the
 * player to it with Approach, presses a key or posts pointer events, and lets frames pass before
 * looking at the interface and positions. Several put cars or the player straight into awkward
 * places, such as by a wall, in a driveway or under the ground, and some reload the game to see
 * that the saved state leads to the same sort of place.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Tests.Game.World;

public sealed class PlayerManagerTests
{
    [Fact]
    public void The_player_gets_into_a_car_and_out_again_at_its_left_door()
    {
        using var game = TestGame.InCity();
        var car = game.GiveCar();
        game.Approach(car);

        game.Press(Key.E);
        game.Step();

        Assert.Same(car.controll.vehicleController, game.Player.currentController);
        Assert.Same(game.Player.vehicleCamera.Camera, Camera.Main);
        Assert.False(game.Ui.enterCar.IsVisible);

        game.Press(Key.E);
        // Getting out is given half a second, where getting in was checked after a single step.
        game.Pass(0.5f);

        Assert.Same(game.Player.playerCamera, Camera.Main);
        Assert.False(car.controll.vehicleController!.AcceptsControl);
        // The usual place to stand is 1.5 to the left of the car's origin.
        Assert.InRange(
            Vector3.Distance(car.Owner.Position - car.Owner.Right * 1.5f, game.Player.PlayerPosition),
            0,
            0.1f
        );

        // Getting out need not leave the player facing the car, and the button depends on what he
        // looks at.
        game.LookAt(car.Owner.Position + Vector3.Up * 0.7f);

        Assert.True(game.Ui.enterCar.IsVisible);
    }

    // A car stopped with its left side to the office's north glass, too close for a walker to stand between, or with
    // its left door just beyond the glass, where he would be inside the office.
    [Theory]
    [InlineData(95.5f, false)]
    [InlineData(95.2f, false)]
    [InlineData(95.2f, true)]
    public void Getting_out_by_a_wall_or_taking_up_a_game_left_at_the_wheel_there_stands_the_player_on_the_car_s_side(
        float carZ,
        bool reload
    )
    {
        using var game = TestGame.InCity();
        game.GetInto(game.GiveCar());
        var car = game.Player.currentController!.Owner;
        // The usual 1.5 to the left would put him at about z 94.0 or 93.7, at the glass or beyond
        // it.
        car.Position = new Vector3(389, car.Position.Y, carZ);
        game.Step(20);

        if (reload)
            game.Reload();
        else
            game.Press(Key.E);
        game.Pass(0.5f);

        var feet = game.Player.playerObj.Position;
        // North is the way of growing Z, so the feet must be more than 0.4 outside the north wall.
        Assert.True(feet.Z > OfficePlan.Room.North + 0.4f, $"Stands at {feet}.");
    }

    /// <summary>
    /// With four points taken no bay is left and just the tow is withheld; a car up for sale is
    /// offered neither, even with the bays empty.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, true)]
    [InlineData(false, 4, true, false)]
    [InlineData(true, 0, false, false)]
    public void A_car_can_be_driven_unless_listed_and_towed_while_a_tow_point_is_free(
        bool listed,
        int pointsTaken,
        bool drives,
        bool tows
    )
    {
        using var game = TestGame.InCity();
        // Owned cars parked on the bays are what makes them count as taken, so they must be there
        // before the car under test is approached.
        foreach (var point in SellManager.instance.evacuationPoints.Take(pointsTaken))
            game.GiveCar(point.Pose with { Position = point.Position.Flat });
        var car = game.GiveCar();
        car.Selling = listed;

        game.Approach(car);

        Assert.Equal((drives, tows), (game.Ui.enterCar.IsVisible, game.Ui.evacuateCar.IsVisible));
    }

    [Fact]
    public void A_seller_is_outlined_and_can_be_talked_to_but_his_car_cannot_be_taken()
    {
        using var game = TestGame.InCity();
        var car = CarAllList.Place("Apel Ostra", new Pose(320, 0, 120));
        game.Step(2);
        var seller = car.peopleSell!;

        // Seen from the car's left at head height, the seller is what the player faces; the later
        // approach from the right, at a lower point, faces the car instead.
        game.Approach(seller.Position + Vector3.Up * 1.4f, -car.Owner.Right);

        Assert.True(game.Ui.dialog.IsVisible && seller.Get<Outline>().Enabled);
        // The car is already noted as the player's subject, but no conversation has begun merely
        // by looking.
        Assert.Equal((car, null), (game.Player.car, game.Player.aiDialog));

        game.Approach(car.Owner.Position + Vector3.Up * 0.7f, car.Owner.Right, distance: 2.4f);

        // False of the whole chain requires all three to be off.
        Assert.False(game.Ui.dialog.IsVisible || game.Ui.enterCar.IsVisible || seller.Get<Outline>().Enabled);
    }

    [Fact]
    public void The_computer_is_offered_by_the_desk_whichever_way_one_faces_and_not_from_the_door_nor_through_the_glass()
    {
        using var game = TestGame.InCity();
        var button = game.Ui.computerPanel.openComputerButton;
        // A point 1.5 in front of the desk, given in the desk's own space and turned into the
        // world's.
        var byTheDesk = OfficePlan.Desk.ToWorld(new Pose(0, 0.1f, 1.5f, 180));
        var outside = new Vector3(OfficePlan.Desk.Position.X, 0.1f, OfficePlan.Room.North + 0.35f);

        // Inside and outside alternate at each heading, so the button has to come and go each time
        // and cannot pass by keeping an old state.
        foreach (float yaw in Spacing.Round(4))
        {
            game.StandAt(new Pose(byTheDesk.Position, yaw));
            Assert.True(button.IsVisible, $"facing {yaw}");
            game.StandAt(new Pose(outside, yaw));
            Assert.False(button.IsVisible, $"outside, facing {yaw}");
        }
        game.StandAt(new Pose(OfficePlan.Door + new Vector3(-0.6f, 0.1f, 0), -90));
        Assert.False(button.IsVisible);
    }

    [Fact]
    public void A_slow_click_on_a_context_button_is_not_lost()
    {
        using var game = TestGame.InCity();
        game.Approach(game.GiveCar());
        var button = game.Ui.enterCar.ScreenRect.Centre;

        game.Post(new InputEvent.PointerDown(button));
        // Ten frames between down and up: a button rebuilt or moved by the per-frame search for a
        // subject would lose the press.
        game.Step(10);
        game.Post(new InputEvent.PointerUp(button));
        game.Step();

        Assert.True(game.Player.enterCar);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_tow_to_the_office_takes_a_tow_point_and_says_where_the_car_went(int points, bool towed)
    {
        using var game = TestGame.InCity();
        // A new game has two tow points, so this takes none for the first case and both for the
        // second.
        game.Wallet.SubtractEvacuations(2 - points);
        var car = game.GiveCar();
        game.Approach(car);

        game.Press(Key.T);
        game.Step();
        game.CheckTextsFit();
        game.Press(Key.T);
        game.Pass(0.5f);

        var bay = SellManager.instance.evacuationPoints[0].Position;
        // Height is left out, since the bay's point and the car's origin need not lie at the same
        // level.
        Assert.Equal(towed, (car.Owner.Position - bay).Flat.Length() < 0.1f);
        Assert.Equal(towed ? "1" : "0", game.Ui.evacuationBalanceText.Text);
        Assert.Equal(towed, game.Shows($"The {car.name} is at your office"));
        game.CheckTextsFit();
    }

    [Fact]
    public void A_game_closed_at_the_wheel_goes_on_beside_the_car()
    {
        using var game = TestGame.InCity();
        game.GetInto(game.GiveCar());
        // Turned by 180 degrees, the car has its left towards growing X, which is why the player
        // is looked for at 442, two metres from the car at 440.
        game.Player.currentController!.Owner.Pose = new Pose(440, 0, 120, yaw: 180);
        game.Pass(0.5f);

        game.Reload();
        game.Pass(1);

        Assert.InRange(Vector3.Distance(new Vector3(440, 0, 120), game.MyCars.Single().Owner.Position), 0, 0.05f);
        Assert.InRange(Vector3.Distance(new Vector3(442, 0, 120), game.Player.PlayerPosition), 0, 0.05f);
    }

    [Fact]
    public void Waiting_in_any_driveways_mouth_the_driver_is_seen_from_out_of_everything_and_in_sight()
    {
        using var game = TestGame.InCity();
        game.GetInto(game.GiveCar());
        var car = game.Player.currentController!;
        var camera = game.Player.vehicleCamera;
        // People and traffic may pass before the camera, but leaves count as an obstacle here
        // although they are no solid.
        var solidsAndLeaves = LayerMask.AllBut(Layers.Person, Layers.Traffic).With(Layers.Foliage);
        var touched = new List<Collider>();
        // The ray ends at the target's distance, so things behind it do not count, and the
        // player's own car is ignored.
        bool Clear(Vector3 from, Vector3 to) =>
            !Probe.SolidRay(
                new Ray(from, (to - from).Unit),
                Vector3.Distance(from, to),
                out _,
                solidsAndLeaves,
                car.Body
            );

        foreach (var driveway in CityLots.All.SelectMany(lot => lot.Driveways))
        {
            // Single throws unless exactly one of the four headings puts the car in the driveway's
            // mouth, so a badly laid driveway fails here.
            var mouth = new[] { 0f, 90, 180, 270 }
                .Select(yaw => new Pose(driveway.Centre, yaw))
                .Single(CityLots.HaveInMouth);
            car.Owner.Pose = mouth;
            // Checked on each frame and not just at the end, so a camera that cuts through a wall
            // while settling is caught.
            for (float passed = 0; passed < 1.5f; passed += TestEngine.FrameSeconds)
            {
                game.Step();
                var eye = camera.Owner.Position;
                touched.Clear();
                Probe.Sphere(eye, 0.35f, solidsAndLeaves, touched);
                Assert.DoesNotContain(touched, collider => !collider.IsTrigger && collider.Body != car.Body);
                var bounds = car.Body.LocalBounds;
                var (middle, roof) = (bounds.Centre, bounds.Centre with { Y = bounds.Max.Y });
                Assert.True(Clear(car.Owner.Pose.ToWorld(middle), eye), $"The middle is hidden at {mouth}.");
                Assert.True(Clear(car.Owner.Pose.ToWorld(roof), eye), $"The roof is hidden at {mouth}.");
            }
            // Read after the 1.5 seconds, when the view has had time to widen.
            Assert.True(camera.Camera.FieldOfView > 65, $"The view is not widened at {mouth}.");
        }
    }

    [Fact]
    public void Whoever_falls_through_the_ground_comes_back_at_the_office()
    {
        using var game = TestGame.InCity();
        var car = game.GiveCar(new Pose(300, -3, -150));
        // Starts deeper than the others, yet must not be brought back, as it belongs to nobody.
        var unowned = CarAllList.Place("Apel Ostra", new Pose(320, -6, -150));
        game.StandAt(new Pose(340, -3, -150));

        game.Pass(2);

        var forecourt = OfficePlan.Forecourt.Area;
        Assert.True(forecourt.Contains(car.Owner.Position) && forecourt.Contains(game.Player.PlayerPosition));
        Assert.False(forecourt.Contains(unowned.Owner.Position));
    }
}
