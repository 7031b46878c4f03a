/*
 * Tests the tuning bay by driving a car in, trying changes and then paying, resetting or leaving
 * them. Changes appear on the car as soon as they are tried, but are charged and kept only after
 * payment. Visit brings the car into the bay and must come before ChangeEverything, which works on
 * the open panel. LookOf takes a snapshot of the car before and after, and the tests compare these
 * snapshots.
 */
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class TuningTests
{
    /// <summary>
    /// Eight units back from the middle of the ring, measured in the ring's own directions.
    /// </summary>
    private static readonly Pose door = WorkshopPlan.TuningRing.ToWorld(new Pose(0, 0, -8));

    /// <summary>
    /// The wallet holds twice the total, so a second charge would go through and leave 0 instead of
    /// 3000.
    /// </summary>
    [Fact]
    public void Each_kind_of_change_is_charged_once_and_is_there_after_a_restart()
    {
        using var game = TestGame.InCity(money: 6000);
        var car = Visit(game);
        var before = LookOf(car);

        ChangeEverything(game);
        game.CheckTextsFit();
        Assert.True(game.Shows("Total: 3,000 $"));
        // Measured before paying, because the panel closes with the first payment and the second
        // click must still hit the same point.
        var pay = game.ControlShowing("Pay").ScreenRect.Centre;
        game.ClickAt(pay);
        game.ClickAt(pay);

        var tuned = LookOf(car);
        Assert.Equal((3000, 3000, false), (game.Wallet.currentMoney, car.expensesMy, game.Ui.tuningPanel.Active));
        // Wheel 5 and Drift were the last ones clicked, so they win over wheel 2 and Racing.
        Assert.Equal((5, DrivingPreset.Drift), (tuned.Wheel, car.controll.vehicleController!.Preset));
        Assert.True(tuned.Colour != before.Colour && tuned.Metallic != before.Metallic && tuned.Gloss != before.Gloss);
        // Wheel 2 was tried first; a single child shows that its model was removed when wheel 5
        // came.
        Assert.Single(car.controll.FLwheels.Children);
        game.Reload();
        Assert.Equal(tuned, LookOf(game.MyCars[0]));
    }

    /// <summary>
    /// The total is 3,000, so the wallet is one short and the purchase is refused.
    /// </summary>
    [Fact]
    public void The_driver_is_held_until_he_pays_or_resets_and_then_drives_out()
    {
        using var game = TestGame.InCity(money: 2999);
        var car = Visit(game);
        var (before, place) = (LookOf(car), car.Owner.Position);
        ChangeEverything(game);

        // Neither the E key nor reversing may free the driver while unpaid changes are on the car.
        game.Press(Key.E);
        game.Hold(0.5f, Key.S);
        game.Click("Pay");

        Assert.True(game.Shows("Not enough money") && game.Player.enterCar && game.Ui.tuningPanel.Active);
        Assert.InRange(Vector3.Distance(place, car.Owner.Position), 0, 0.1f);
        Assert.InRange(Camera.Main!.ToScreen(place).X, 350, 500);

        game.Click("Reset");
        // Gives the reset one step to take effect before the car is driven.
        game.Step();
        game.Hold(2, Key.S);

        Assert.Equal((before, 2999), (LookOf(car), game.Wallet.currentMoney));
        Assert.True(car.Owner.Position.Z < place.Z - 3 && !game.Ui.tuningPanel.Active);
    }

    [Fact]
    public void What_was_only_tried_is_not_saved()
    {
        using var game = TestGame.InCity();
        var before = LookOf(Visit(game));
        ChangeEverything(game);

        game.Reload();

        // Both the look and the opening balance of 7500 come back, since nothing was paid.
        Assert.Equal((before, 7500), (LookOf(game.MyCars[0]), game.Wallet.currentMoney));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buying_paint_or_wheels_alone_undoes_the_other_changes(bool paint)
    {
        using var game = TestGame.InCity();
        var car = Visit(game);
        var before = LookOf(car);
        ChangeEverything(game);
        var tried = LookOf(car);

        // Two labels bear the same text, the paint's first and the wheels' second; the click goes
        // to the parent that holds the label.
        game.Click(game.VisibleLabels().FindAll(label => label.PlainText == "Buy only this")[paint ? 0 : 1].Parent!);

        Assert.Equal(paint ? tried with { Wheel = before.Wheel } : before with { Wheel = tried.Wheel }, LookOf(car));
        // Either part costs 1000 by itself: 7500 - 1000 = 6500.
        Assert.Equal(6500, game.Wallet.currentMoney);
    }

    [Fact]
    public void Going_back_to_the_cars_own_preset_costs_nothing()
    {
        using var game = TestGame.InCity();
        var car = game.GiveCar(door);
        // Set before the car enters, so that Racing is its own preset when the bay opens.
        car.indexBehavior = (int)DrivingPreset.Racing;
        game.DriveIntoTuningBay(car);

        game.Click("Drift");
        Assert.Equal(1000, game.Tuning.totalPrice);
        game.Click("Racing");
        // The total is worked out against the car's own preset and not added up click by click:
        // Drift makes it 1000, Racing brings it back to 0.
        Assert.Equal(0, game.Tuning.totalPrice);
    }

    [Fact]
    public void Only_the_driven_car_opens_and_closes_the_bay()
    {
        using var game = TestGame.InCity();
        var car = game.GiveCar(door);
        game.GetInto(car);
        // The player sits in his car outside, so a foreign body in the bay must not open the panel
        // for him.
        VisitByStranger();
        Assert.False(game.Ui.tuningPanel.Active);

        game.Hold(3, Key.W);
        // Now the car is inside, and the stranger's departure must not make the bay forget it.
        VisitByStranger();
        Assert.Same(car, game.Tuning.currentCarManager);

        // Spawns a small body that does not fall inside the bay, and gives it a few steps before
        // and after its removal so that both its entry and its exit are noticed.
        void VisitByStranger()
        {
            var body = new SceneObject("Stranger")
                .At(WorkshopPlan.TuningBay.Pose.ToWorld(Vector3.Right * 2.2f))
                .With(new Body { Falls = false }, new BoxCollider { Size = new Vector3(0.4f) })
                .Spawn();
            game.Step(3);
            body.Destroy();
            game.Step(3);
        }
    }

    private static CarSellManager Visit(TestGame game)
    {
        var car = game.GiveCar(door);
        game.DriveIntoTuningBay(car);
        return car;
    }

    /// <summary>
    /// Needs the open panel. Wheels and presets are each clicked twice, which shows that a kind is
    /// charged by its result and not by the number of clicks.
    /// </summary>
    private static void ChangeEverything(TestGame game)
    {
        var picker = game.Tuning.colorPicker.ScreenRect;
        game.Drag(picker.Centre, picker.Centre + new Vector2(90, -30));
        game.Click(game.Ui.metallicSlider);
        game.Click(game.Ui.smoothnessSlider);
        game.Click(game.Ui.parentWheelPanel.ShownChildren[2]);
        game.Click(game.Ui.parentWheelPanel.ShownChildren[5]);
        game.Click("Racing");
        game.Click("Drift");
    }

    private static Look LookOf(CarSellManager car) =>
        new(car.GetNormalMaterial().Colour, car.GetMetallic(), car.GetSmoothness(), car.idWheel, car.indexBehavior);

    /// <summary>
    /// A record compares by value, so one Equal covers the whole look, and "with" builds an
    /// expected look that differs in a single property.
    /// </summary>
    private sealed record Look(Colour Colour, float Metallic, float Gloss, int Wheel, int Preset);
}
