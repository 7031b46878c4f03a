/*
 * Plays the tutorial from its first step with a Pupil, who does what the on-screen sentences ask.
 * PlayTo runs to a given step, or to the end when none is given, and PlayUntil runs to a
 * condition. The Reading hook lets a test act or check in the middle of play: measure texts,
 * reload the game or press random keys. Tests that finish the tutorial end in CheckGameIsOpen,
 * which shows that towing, selling and the bus work afterwards. Seeds fix the random choices, so
 * that a failing run can be repeated.
 */
using Forecourt.Content.Plan;
using Game.Economy;
using Game.Scripts.Destinations;
using Game.Scripts.Tutorials;
using Game.World;
using QEX;

namespace Forecourt.Tests.Game.Interface;

/// <summary>The whole tutorial, played from an empty data folder by what the screen says.</summary>
public class TutorialPlayTests
{
    /// <summary>
    /// Steps run from 0 to 12, so PlayTo(Steps - 1) stops at the last one, before its end card is
    /// closed. These numbers must follow the tutorial's own order.
    /// </summary>
    private const int Steps = 13;
    private const int DisplayStep = 2;
    private const int ListStep = 4;
    private const int SaleStep = 5;
    private const int BusStopStep = 6;

    /// <summary>From the middle of a car.</summary>
    private const float Bonnet = 1.6f;

    /// <summary>
    /// Each row pairs a seed with a way of pointing, a language and a window shape, so the texts
    /// are tried both in a small window and in a very wide one.
    /// </summary>
    [Theory]
    [InlineData(1, false, TermLanguage.English, 1280, 720)]
    [InlineData(2, true, TermLanguage.Russian, 800, 450)]
    [InlineData(3, true, TermLanguage.Russian, 2560, 1080)]
    public void A_newcomer_reaches_the_end_and_then_has_the_whole_game(
        int seed,
        bool byMouse,
        TermLanguage language,
        int width,
        int height
    )
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = seed });
        (Terms.Language, Display.Size) = (language, new Vector2(width, height));

        // Declared before it is built because Reading refers to it. The hook runs only during
        // PlayTo, when the variable has its value.
        Pupil pupil = null!;
        pupil = new Pupil(game)
        {
            UsesMouse = byMouse,
            Reading = () =>
            {
                Assert.Empty(game.TextFaults());
                // The controls that a finger would cover are listed by name, so that a failure
                // says which they are.
                var hidden = pupil.HiddenByFinger().ConvertAll(control => control.Owner.Name);
                Assert.True(hidden.Count == 0, $"The finger hides {string.Join(", ", hidden)}.");
            },
        };
        pupil.PlayTo();

        // The expected reports run Start_0, Complete_0, Start_1 and so on to Complete_12. The
        // order is compared as well, so a step skipped, repeated or started before the last one
        // ended fails.
        Assert.Equal(
            Enumerable
                .Range(0, Steps)
                .SelectMany(step => new[] { $"TutorialStep_Start_{step}", $"TutorialStep_Complete_{step}" }),
            game.ReportedScreens().Where(screen => screen?.StartsWith("TutorialStep") == true)
        );
        var car = Assert.Single(game.MyCars);
        Assert.Equal(1, car.GetCountDamagesDetails());
        // The player's only car must be the one in the workshop, and not a second copy of it.
        Assert.Same(car, Stage.All<CarServiceCentre>().Single().car);
        Assert.Equal(2, game.Wallet.evacuationCurrency);
        // At the end the player looks almost straight at the repairer, with the front of the car
        // still in a wider view.
        CheckFacing(game, Stage.All<CarRepairMaster>().Single().Owner.Position, within: 10);
        CheckFacing(game, car.Owner.Position + car.Owner.Forward * Bonnet, within: 40);
        CheckGameIsOpen(game);
    }

    [Fact]
    public void Quitting_at_any_sentence_takes_up_the_same_step_and_pays_the_reward_once()
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = 4 });
        // Each sentence is read under a reload, so every point where the player is told something
        // is also a point where he quits.
        var pupil = new Pupil(game) { Reading = Reload };

        pupil.PlayTo(Steps - 1);
        Reload();
        // Noted at the last step, after a reload there, so the difference of 1000 at the end is
        // that step's reward alone. The reload after the end would show a second payment.
        int before = game.Wallet.currentMoney;
        pupil.PlayTo();
        CheckGameIsOpen(game);
        game.Reload();

        Assert.True(game.Tutorial.IsCompleted);
        Assert.Equal(before + 1000, game.Wallet.currentMoney);

        void Reload()
        {
            int step = game.Tutorial.currentStep;
            game.Reload();
            // A reload may find the step's goal already met and go one further, but it must
            // neither fall back nor skip.
            Assert.InRange(game.Tutorial.currentStep, step, step + 1);
        }
    }

    [Fact]
    public void Waiting_for_the_first_buyer_the_markers_lead_out_of_the_office_from_anywhere_inside_it()
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = 7 });
        new Pupil(game).PlayTo(ListStep + 1);
        // The markers are the children of the path helper, and those not needed are inactive.
        var markers = Stage.All<PathHelper>().Single().Owner.Children;

        // The north glass is a few steps from the place to wait, which lies out on the forecourt beyond it.
        var room = OfficePlan.Room;
        // One place lies 0.8 from the north glass, where the straight way out is blocked; the
        // other is on the opposite side of the room.
        foreach (
            var inside in new Vector3[]
            {
                new(room.West + 2, 0, room.North - 0.8f),
                new(room.East - 3.5f, 0, room.Centre.Z),
            }
        )
        {
            game.StandAt(new Pose(inside));
            // Gives the path time to be laid again from the new place.
            game.Pass(0.3f);
            Assert.True(markers.Any(marker => marker.Active), $"No markers lead out of the office from {inside}.");
        }
    }

    // The calendar opens when the tutorial ends, and its first day's closing asks for a rating: one panel at a time.
    [Fact]
    public void The_end_card_the_calendar_and_the_rating_prompt_each_come_once_the_one_before_has_gone()
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = 5 });
        new Pupil(game).PlayTo(Steps - 1);
        string[] panels = ["You are in business", "Daily rewards", "Enjoying Forecourt?"];
        // Keeps the order of panels, so a comparison with a single name also proves that the other
        // two are closed.
        string[] Shown() => [.. panels.Where(game.Shows)];
        game.Pass(1);
        Assert.Equal([panels[0]], Shown());

        game.Press(Key.Enter);
        // Nothing may show at once after the end card closes; the calendar comes within the next
        // second.
        Assert.Empty(Shown());
        game.Pass(1);
        Assert.Equal([panels[1]], Shown());

        // Enter claims the day. The calendar has to stay open afterwards, and only Escape brings
        // the rating prompt.
        game.Press(Key.Enter);
        game.Pass(2.5f);
        Assert.Equal([panels[1]], Shown());
        game.Press(Key.Escape);
        Assert.Equal([panels[2]], Shown());
        game.Press(Key.Escape);
        game.Pass(1);
        Assert.Empty(Shown());
    }

    // A buyer looks at the car, so the player who waits where he is asked to must see her from the front.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void The_first_buyer_comes_up_to_the_car_facing_the_player_who_waits_for_her(int seed)
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = seed });
        var pupil = new Pupil(game);
        pupil.PlayTo(SaleStep);

        AI_manager? buyer = null;
        // The condition also keeps the buyer it finds, the first who is ready to talk, for the
        // checks below.
        pupil.PlayUntil(() => (buyer = game.Buyers.ai_buyers.Find(person => person.IsCanDialog)) is not null);

        // Her look is taken along the right axis of her object, not its forward one.
        var gaze = buyer!.Owner.Right.Flat;
        var toPlayer = (game.Player.PlayerPosition - buyer.Owner.Position).Flat;
        // Up to 90 degrees either way the player is on the side she faces; at 120 he would see her
        // back.
        Assert.InRange(Maths.AngleBetween(gaze.Heading, toPlayer.Heading), -90, 90);
    }

    [Fact]
    public void The_first_sale_leaves_the_player_facing_the_bus_stop_with_its_ring_before_the_shelter_in_reach_of_a_look()
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = 7 });
        var shelter = CityPlan.StopOf(CityPlan.Office).Shelter;

        new Pupil(game).PlayTo(BusStopStep);
        game.Pass(0.5f);
        CheckFacing(game, shelter.Position, within: 10);

        var ring = DestinationsManager.Instance.CurrentDestination!;
        var footpaths = NavigationSurface.For(NavigationSurface.Humanoid)!.Mesh;
        // Only the place on the map counts, so the height is set to zero before asking whether one
        // can walk there.
        Assert.True(footpaths.Contains(ring.Position with { Y = 0 }), "The ring is off the way.");
        // The way from the ring to the shelter, measured along the shelter's forward axis. A ring
        // 2 behind it gives 2, one 2 in front gives -2, so above 1 it lies clearly behind.
        float behind = Vector3.Dot(shelter.Position - ring.Position, shelter.Rotation.Turn(Vector3.Forward));
        Assert.True(behind > 1, "The ring lies on the road side of the shelter, hidden from the way down.");

        // From the ring, a look at the shelter finds it, with nothing in between.
        var eye = ring.Position with
        {
            Y = shelter.Position.Y + 1.6f,
        };
        var look = new Ray(eye, Vector3.Normalize(shelter.Position with { Y = eye.Y } - eye));
        Assert.True(
            Probe.Ray(look, game.Player.interactDistance, out var hit, Layers.AllButPlayer),
            "The shelter is out of reach."
        );
        // The first thing hit must be the stop itself; anything standing between would give
        // another name.
        Assert.Equal($"{CityPlan.Office.Name} bus stop", hit.Collider.Owner.Name);
    }

    [Fact]
    public void Holding_only_W_drives_the_car_from_the_tow_bay_into_the_sale_row_from_which_one_gets_out_and_follows_the_markers_to_the_computer()
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = 8 });
        var pupil = new Pupil(game);
        pupil.PlayTo(DisplayStep);
        // Reloading starts the step afresh beside the car, as a returning player would find it.
        game.Reload();
        pupil.PlayUntil(() => game.Player.enterCar);

        // No steering is given, so the car's first position and heading must lead into the row.
        // The eight seconds are the limit.
        game.HoldUntil(Key.W, () => game.Tutorial.currentStep > DisplayStep, seconds: 8);

        // The whole row is checked first, then the exact place in it, so that a failure tells a
        // missed row from a poor stop.
        var row = Area.Around(OfficePlan.SaleZones[0].Middle.Position, SaleZone.Width, SaleZone.Length);
        var car = game.MyCars.Single().Owner.Position;
        Assert.True(row.Contains(car), $"The car stopped at {car}.");

        // The car is eased into the ringed place before the player gets out, and stays there.
        var parked = game.MyCars.Single().Owner.Position;
        Assert.InRange(Vector3.Distance(parked.Flat, OfficePlan.SaleZones[0].Places[1].Foot.Position.Flat), 0, 0.1f);
        float lookingAtTheWheel = Camera.Main!.Owner.Rotation.Yaw;
        game.Press(Key.E);
        // Getting out completes the step between the display and the listing.
        game.PassUntil(() => game.Tutorial.currentStep == ListStep);
        game.Pass(0.5f);
        // Half a second later the car must not have been pushed or have rolled.
        Assert.InRange(Vector3.Distance(game.MyCars.Single().Owner.Position, parked), 0, 0.05f);

        // Getting out, he looks on the way he looked from behind the wheel.
        float turned = Maths.AngleBetween(lookingAtTheWheel, Camera.Main!.Owner.Rotation.Yaw);
        Assert.InRange(Math.Abs(turned), 0, 15);

        // Round the office to its door, at a walk.
        var setOff = game.Calendar.Now;
        pupil.PlayUntil(() => game.Ui.computerPanel.openComputerButton.Owner.InPlay);
        // Counted on the game's clock, so the limit does not depend on how fast the test runs.
        Assert.InRange((game.Calendar.Now - setOff).TotalSeconds, 0, 12);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void Doing_anything_but_what_is_asked_leaves_a_way_on(int seed)
    {
        using var game = TestGame.InTutorial(new RunOptions { Seed = seed });
        var whim = new Random(seed);
        // Escape stands twice among the twelve keys, so it is drawn twice as often as any other.
        Key[] keys =
        [
            Key.Escape,
            Key.Escape,
            Key.E,
            Key.T,
            Key.V,
            Key.Y,
            Key.H,
            Key.M,
            Key.N,
            Key.Enter,
            Key.Backspace,
            Key.Digit1,
        ];

        new Pupil(game) { Reading = Fidget }.PlayTo();

        Assert.Single(game.MyCars);
        // A wide range, as stray keys may change the price or spend money; the player must end
        // neither ruined nor enriched by it.
        Assert.InRange(game.Wallet.currentMoney, 1000, 9000);
        CheckGameIsOpen(game);

        void Fidget()
        {
            // Digits go into whatever field is open, which makes for an absurd price when one is
            // being asked.
            game.Type("999999");
            // Focus is lost before the pause and comes back after it, with one frame between.
            game.Engine.SetFocus(false);
            game.Engine.SetPaused(true);
            game.Step();
            game.Engine.SetPaused(false);
            game.Engine.SetFocus(true);
            for (int tries = 0; tries < 4; tries++)
            {
                game.Step();
                // Clicks at random only while no panel holds the keys or a dialogue is on. The
                // first tenth of the height is left out: a draw of 0.5 lands at 0.55 of it.
                if (!UserInterface.OwnsKeys || game.Player.IsInDialogue)
                    game.ClickAt(Display.Size * new Vector2(whim.NextSingle(), 0.1f + 0.9f * whim.NextSingle()));
                game.Press(keys[whim.Next(keys.Length)]);
            }
        }
    }

    /// <summary>Whether a thing lies within some degrees of the middle of the view.</summary>
    private static void CheckFacing(TestGame game, Vector3 thing, float within)
    {
        var player = game.Player.playerObj;
        // The angle is signed, so the limit holds to the left and to the right. It compares
        // headings on the ground and leaves out looking up or down.
        Assert.InRange(Maths.AngleBetween(player.Rotation.Yaw, (thing - player.Position).Heading), -within, within);
    }

    /// <summary>
    /// Needs a finished tutorial and changes the game: it leaves another car behind, up for sale.
    /// </summary>
    private static void CheckGameIsOpen(TestGame game)
    {
        Assert.Equal(TutorialUI.COMPLETED_STEP_INDEX, Preferences.GetInt(TutorialUI.KEY_STEP));
        // Panels may still be open or on their way, such as the calendar and the rating prompt.
        // Escape closes them one by one until it opens the pause menu.
        game.PassUntil(() =>
        {
            game.Press(Key.Escape);
            return PauseManager.IsPaused();
        });
        game.Press(Key.Escape);
        game.Pass(0.3f);

        var car = game.GiveCarInSaleZone();
        game.Approach(car);
        Assert.True(game.Ui.evacuateCar.CanBeClicked);
        game.PutOnSale(car, price: 3000);
        // The buyer must have chosen this very car, which shows that buyers come without the
        // tutorial sending them.
        game.PassUntil(() => game.Buyers.ai_buyers.Exists(buyer => buyer.car == car));

        var stop = CityPlan.StopOf(CityPlan.Office);
        game.Use(stop.Reach.Pose.Position, -Vector3.Forward, distance: 2.5f);
        // Five of the six stops can be chosen; the one where the player stands cannot.
        Assert.Equal(5, game.Ui.BusPanel.Buttons.Count(station => station.Active));
        game.Click(game.Ui.BusPanel._closeButton);
    }
}
