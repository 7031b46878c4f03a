/*
 * Puts the tutorial into states that normal play would not produce: a missing car, a step number
 * out of range, a player at the other end of town, a blocked car. ResumedAt stores a step,
 * optionally after arranging cars and the player, and starts or reloads the city so that the
 * tutorial takes up from there. Tests then read the current step, or let a Pupil follow the
 * on-screen sentences to show that the way on is still open. FarFromCar and Own build the
 * arrangements that several tests share.
 */
using Forecourt.Content.Plan;
using Game.Economy;
using Game.Scripts.Destinations;
using Game.Scripts.Tutorials;
using Game.World;

namespace Forecourt.Tests.Game.Interface;

/// <summary>Single steps of the tutorial, in states that following the screen does not lead to.</summary>
public class TutorialMishapTests
{
    /// <summary>
    /// Step numbers count from 0 and must match the tutorial's own order, since ResumedAt writes
    /// them straight into the preferences. Inserting a step moves all those after it.
    /// </summary>
    private const int TowStep = 1;
    private const int SaleZoneStep = 2;
    private const int ListingStep = 4;
    private const int SaleStep = 5;
    private const int RideStep = 7;
    private const int MarketStep = 8;
    private const int SecondCarStep = 9;
    private const int WorkshopStep = 10;
    private const int FinishStep = 12;

    /// <summary>
    /// The stop at the port, a place from which a resumed step has to fetch the player back.
    /// </summary>
    private static readonly Pose farAway = CityPlan.StopOf(CityPlan.Port).Arrival;

    /// <summary>
    /// 13 is the first number after FinishStep, and -7 lies below the first step; both must end the
    /// tutorial and not leave it stuck.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(-7)]
    public void A_stored_step_that_does_not_exist_completes_the_tutorial(int step)
    {
        using var game = ResumedAt(step);

        Assert.Equal(TutorialUI.COMPLETED_STEP_INDEX, Preferences.GetInt(TutorialUI.KEY_STEP));
        Assert.True(game.Buyers.IsRunned);
    }

    /// <summary>
    /// No car is given, so each step finds its car missing. The tow goes back to 0 and both
    /// workshop steps go back to the market at 8. In SaleStep a missing car means that it was sold,
    /// so 5 goes on to 6.
    /// </summary>
    [Theory]
    [InlineData(TowStep, 0)]
    [InlineData(WorkshopStep, MarketStep)]
    [InlineData(WorkshopStep + 1, MarketStep)]
    [InlineData(SaleStep, SaleStep + 1)]
    public void A_step_whose_car_is_gone_goes_back_to_its_purchase_unless_the_car_was_sold(int step, int next)
    {
        using var game = ResumedAt(step);

        game.PassUntil(() => game.Tutorial.currentStep == next, seconds: 1);
        // Two more seconds show that the step settles there and does not move on again.
        game.Pass(2);
        Assert.Equal(next, game.Tutorial.currentStep);
    }

    [Fact]
    public void A_workshop_lesson_whose_car_the_save_could_not_bring_back_pays_nothing_and_goes_back_to_the_market()
    {
        using var game = TestGame.InCity();
        Own(game, asking: 0);
        Preferences.SetInt(TutorialUI.KEY_STEP, WorkshopStep);
        game.Pass(1);
        // Noted before the restart, so that a reward paid for the missing car would show.
        int money = game.Wallet.currentMoney;

        // Damages one stored value of the car, so that loading has to drop the car while the
        // tutorial's step survives.
        game.Restart(() => game.DamageSave(SaveKeys.Car(0), "idColor", "400"));
        game.Continue();

        game.PassUntil(() => game.Shows("could not be brought back: the car Apel Ostra"));
        game.Press(Key.Escape);
        game.PassUntil(() => game.Tutorial.currentStep == MarketStep, seconds: 1);
        game.Pass(2);
        // The end card would mean that the lost car had been taken for a finished workshop visit.
        Assert.False(game.Shows("You are in business"));
        Assert.Equal(money, game.Wallet.currentMoney);
        Assert.Empty(game.MyCars);
    }

    /// <summary>
    /// A price of 5000 is paid in full. At 900,000 the buyer still comes but pays 6200, twice the
    /// 3100 that Own records as paid for the car.
    /// </summary>
    [Theory]
    [InlineData(5000, 5000)]
    [InlineData(900_000, 6200)]
    public void A_listed_car_gets_its_buyer_at_any_price_and_another_if_that_one_leaves(int asking, int offer)
    {
        using var game = ResumedAt(ListingStep, before => Own(before, asking));
        // The car is already listed, so ListingStep is over as soon as it is taken up.
        Assert.Equal(SaleStep, game.Tutorial.currentStep);
        int money = game.Wallet.currentMoney;

        game.PassUntil(() => game.Buyers.CurrentBuyer is not null, seconds: 1);
        // Sends the first buyer away without a deal; the sale that follows must come from another.
        game.Buyers.CurrentBuyer!.EndDialog();
        new Pupil(game).PlayTo(SaleStep + 1);

        Assert.Equal(money + offer, game.Wallet.currentMoney);
    }

    [Fact]
    public void A_ride_to_another_station_does_not_count_and_an_empty_wallet_still_buys_the_car()
    {
        using var game = ResumedAt(RideStep);
        // Leaves nothing to pay with, yet the market step must still end with a car, or the
        // tutorial could not go on.
        game.Wallet.SubtractMoney(game.Wallet.currentMoney);

        // Not the station the step waits for, so the step number must stay as it is.
        game.Player.TeleportToStation(game.Ui.BusPanel.Buttons[0].Station);
        Assert.Equal(RideStep, game.Tutorial.currentStep);
        new Pupil(game).PlayTo(MarketStep + 1);

        Assert.Single(game.MyCars);
    }

    /// <summary>
    /// Offsets are from the middle of the car along its own axes: a negative right is its left
    /// side, a negative ahead is behind it. From 3.2 ahead the player need only aim, while from 9
    /// ahead he is told to walk up first.
    /// </summary>
    [Theory]
    [InlineData(0, 3.2f, "aim the dot at the car")]
    [InlineData(0, -3.2f, "aim the dot at the car")]
    [InlineData(-2.4f, 1, "aim the dot at the car")]
    [InlineData(-4.2f, 0, "to reach the car")]
    [InlineData(0, 9, "Walk up to your new car")]
    public void The_way_to_the_car_is_told_as_it_stands_from_where_the_player_is(float right, float ahead, string told)
    {
        // Close enough not to be brought to the door, and facing away, so that nothing stops the game.
        using var game = ResumedAt(
            SecondCarStep,
            before =>
            {
                var bought = before.GiveCarInSaleZone(place: 2).Owner;
                before.StandAt(new Pose(bought.Position + bought.Forward * 5, bought.Rotation.Yaw));
            }
        );
        var car = Assert.Single(game.MyCars).Owner;
        var pupil = new Pupil(game);
        game.Pass(0.5f);

        var beside = car.Position + car.Right * right + car.Forward * ahead;
        // The heading runs from the car outwards, so the player looks away from it and the
        // sentence depends on place alone.
        game.StandAt(new Pose(beside, (beside - car.Position).Heading));

        Assert.Contains(told, pupil.Sentence);
    }

    [Fact]
    public void A_driver_who_gets_out_is_led_back_to_the_car_and_to_the_guide_line()
    {
        using var game = ResumedAt(WorkshopStep, before => Own(before, asking: 0));
        var pupil = new Pupil(game);

        // Twice, because the hint and the line have to return each time the player gets out and
        // in, not only the first time.
        for (int time = 0; time < 2; time++)
        {
            pupil.PlayUntil(() => game.Player.enterCar);
            Assert.True(WayPointManager.instance.line.Enabled);
            game.Press(Key.E);
            game.Step();
            Assert.Contains("aim the dot at the car", pupil.Sentence);
        }
    }

    [Theory]
    [InlineData(TowStep)]
    [InlineData(SaleZoneStep)]
    [InlineData(SecondCarStep)]
    [InlineData(WorkshopStep)]
    [InlineData(FinishStep)]
    public void A_step_taken_up_again_far_from_its_car_starts_the_player_beside_it(int step)
    {
        // Puts the car where the step expects to find it; FarFromCar then leaves the player at the
        // port, so being close to the car afterwards is the work of the resumed step.
        var place = step switch
        {
            TowStep => CityPlaces.FirstCar,
            SaleZoneStep => OfficePlan.FirstTow,
            FinishStep => WorkshopPlan.Lift,
            _ => CityPlaces.MarketTutorialCar,
        };
        using var game = ResumedAt(step, FarFromCar(before => before.GiveCar(place)));
        game.Pass(1);

        var car = Assert.Single(game.MyCars).Owner;
        Assert.InRange(Vector3.Distance(car.Position, game.Player.PlayerPosition), 0, 2.5f);
        // On the lift at FinishStep the car is not checked for an enter button.
        if (step != FinishStep)
            Assert.True(game.Ui.enterCar.Owner.InPlay);
    }

    [Fact]
    public void Steps_at_the_office_and_its_stop_taken_up_again_far_away_start_there()
    {
        // This game is disposed of before the next one starts, as the stage and the preferences
        // are static and serve one game at a time.
        using (var listing = ResumedAt(ListingStep, FarFromCar(before => before.GiveCarInSaleZone(place: 2))))
        {
            listing.Pass(1);
            var car = Assert.Single(listing.MyCars).Owner;
            Assert.InRange(Vector3.Distance(car.Position, listing.Player.PlayerPosition), 0, 4);
        }

        using var ride = ResumedAt(RideStep, before => before.StandAt(farAway));
        ride.Pass(1);
        Assert.True(ride.Ui.BusPanel._openButton.Owner.InPlay);
    }

    [Theory]
    [InlineData(SaleZoneStep)]
    [InlineData(WorkshopStep)]
    public void A_tow_during_a_drive_takes_the_car_nearer_the_goal_and_the_player_along(int step)
    {
        using var game = ResumedAt(step, FarFromCar(before => before.GiveCar(CityPlaces.MarketTutorialCar)));
        var car = Assert.Single(game.MyCars);
        game.Pass(1);
        // The distance is measured to where the step wants the car: the lift for the workshop,
        // otherwise the second place of the first sale zone.
        var goal = step == WorkshopStep ? WorkshopPlan.Lift.Position : OfficePlan.SaleZones[0].Places[1].Foot.Position;
        float before = Vector3.Distance(car.Owner.Position, goal);

        game.Press(Key.T);
        // The first T opens the tow panel, which names the workshop only during the workshop step.
        // The second T, further down, orders the tow.
        Assert.Equal(step == WorkshopStep, game.Shows("to the workshop"));
        game.CheckTextsFit();
        Terms.Language = TermLanguage.Russian;
        game.CheckTextsFit();
        Terms.Language = TermLanguage.English;
        game.Press(Key.T);
        game.Pass(2);

        // The limit is the smaller of the old distance and 30: a car that stood 12 away must not
        // end up farther off than 12, and one from across the town must come within 30.
        Assert.InRange(Vector3.Distance(car.Owner.Position, goal), 0, Math.Min(before, 30));
        Assert.InRange(Vector3.Distance(car.Owner.Position, game.Player.PlayerPosition), 0, 2.5f);
        // The step must still be playable from where the tow set the car down.
        new Pupil(game).PlayTo(step + 1);
    }

    // The tow is called from beside the car, so the hints name its key there, and only while it is on offer.
    [Fact]
    public void A_driver_whose_car_stands_is_told_to_get_out_for_a_tow_which_is_named_only_where_it_is_offered()
    {
        using var game = ResumedAt(WorkshopStep, FarFromCar(before => before.GiveCar(CityPlaces.MarketTutorialCar)));
        var pupil = new Pupil(game);
        var car = Assert.Single(game.MyCars);
        pupil.PlayUntil(() => game.Player.enterCar);
        game.Hold(0.5f, Key.W);
        game.PassUntil(() => Math.Abs(game.Player.currentController!.Speed) < 1);
        // Standing still, however long, is no reason for the hint; the player may simply be
        // waiting.
        game.Pass(20);
        Assert.DoesNotContain("get out", pupil.Sentence);

        // Against a wall, the throttle moves it no more.
        new SceneObject("Wall")
            .At(car.Owner.ToWorld(new Vector3(0, 1, 3)))
            .With(new BoxCollider { Size = new(6, 2, 1) })
            .Spawn();
        // The first push ends at the wall and is not enough. Only the second, which begins and
        // ends with the car held there, brings the advice to get out.
        game.Hold(1.5f, Key.W);
        game.PassUntil(() => Math.Abs(game.Player.currentController!.Speed) < 1);
        Assert.DoesNotContain("get out", pupil.Sentence);
        game.Hold(1.5f, Key.W);
        Assert.Contains("press E to get out, then T beside it for a tow", pupil.Sentence);

        game.Press(Key.E);
        game.Approach(car);
        Assert.Contains("or T for a tow", pupil.Sentence);
        game.Press(Key.T);
        Assert.True(game.Shows("Tow truck"));
        // Closes the panel without ordering, so the car stays by the wall for the last check.
        game.Press(Key.Escape);

        // A car on every tow point leaves the truck nowhere to set another down, so the tow is no
        // longer offered. The whole sentence is compared, to show that T has gone from it.
        foreach (var point in OfficePlan.TowPoints)
            game.GiveCar(point.Foot);
        game.Approach(car);
        Assert.Equal("Press E to get behind the wheel.", pupil.Sentence);
    }

    [Fact]
    public void The_game_stays_frozen_on_a_prompt_after_being_minimised_and_runs_again_in_the_menu()
    {
        using var game = ResumedAt(0);
        var pupil = new Pupil(game);
        // Plays up to the dialog, which holds the clock at zero until it is answered.
        pupil.PlayUntil(() => pupil.Pointed == game.Ui.dialog);

        // Pausing the engine stands for minimising the window. Coming back must not set the clock
        // running behind the prompt.
        game.Engine.SetPaused(true);
        game.Step();
        Assert.Equal(0, Clock.Scale);
        game.Engine.SetPaused(false);
        game.Pass(0.3f);
        Assert.Equal(0, Clock.Scale);

        // Leaving the city has to release the clock, or the menu would be frozen too.
        game.SwitchTo(MenuManager.SceneName);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Without before, the step is written ahead of the first start, in a city where the player
    /// owns no car. With it, the city starts first, before arranges it, and the step is stored
    /// last, just ahead of the reload that takes up both.
    /// </summary>
    private static TestGame ResumedAt(int step, Action<TestGame>? before = null)
    {
        if (before is null)
            return TestGame.InCity(options: new RunOptions { Prepare = Store });

        var game = TestGame.InCity();
        before(game);
        Store();
        game.Reload();
        return game;

        void Store() => Preferences.SetInt(TutorialUI.KEY_STEP, step);
    }

    /// <summary>Gives the player a car, and leaves it there for the other end of the town.</summary>
    private static Action<TestGame> FarFromCar(Func<TestGame, CarSellManager> give) =>
        game =>
        {
            give(game);
            game.StandAt(farAway);
        };

    /// <summary>
    /// Gives a car in the sale zone and stands the player in the office grounds. An asking price
    /// above zero also lists the car; zero leaves it unlisted.
    /// </summary>
    private static void Own(TestGame game, int asking)
    {
        var car = game.GiveCarInSaleZone(place: 2, paid: 3100);
        (car.Selling, car.mySellPrice) = (asking > 0, asking);
        game.StandAt(OfficePlan.PlayerRescue);
    }
}
