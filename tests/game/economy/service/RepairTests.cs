/*
 * Exercises the service centre from the price list to the finished car. Most tests put a damaged
 * car on the lift, talk to the mechanic and pay with money or a video. Payment mends the car's
 * data at once, while the lifting and the work go on for some seconds with IsRepairNow set. The
 * tests therefore check money and damage right after paying, and wait with PassUntil for what
 * takes time.
 */
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class RepairTests
{
    /// <summary>
    /// Seconds come to twice the panels plus one: 3 give 7, 13 give 27 and none gives 1. The price
    /// is panels times a rate set by idealPrice, and a bound belongs to the dearer class: 6999.9
    /// pays 50 a panel, 7000 pays 100.
    /// </summary>
    [Fact]
    public void The_price_follows_the_class_of_the_car_and_the_time_its_damage()
    {
        using var game = TestGame.InCity();
        var (centre, car) = (game.ServiceCentre, game.GiveCar());
        (float Ideal, int Panels, int Price, float Seconds)[] cases =
        [
            (6999.9f, 3, 150, 7),
            (7000, 3, 300, 7),
            (20_000, 1, 200, 3),
            (119_999, 1, 400, 3),
            (120_000, 13, 13_000, 27),
            (50_000, 0, 0, 1),
        ];

        foreach (var (ideal, panels, price, seconds) in cases)
        {
            car.idealPrice = ideal;
            car.ClearDamage();
            // The slice is a new list holding the same panel objects, so the damage set through it
            // reaches the car.
            car.parts[..panels].ForEach(panel => panel.damage = true);

            // The tuple is evaluated from left to right, so the price is calculated for this car
            // before repairTime is read.
            Assert.Equal((price, seconds), (centre.CalculateRepairPrice(car), centre.repairTime));
        }
    }

    /// <summary>
    /// 150 is exactly the price of three panels in the cheapest class, so the wallet must end at
    /// zero.
    /// </summary>
    [Fact]
    public void A_car_driven_in_from_the_street_is_lifted_worked_on_and_driven_out_clean()
    {
        using var game = TestGame.InCity(money: 150);
        var (centre, lift) = (game.ServiceCentre, WorkshopPlan.Lift.Position);
        var car = game.GiveDamagedCar(new Pose(476, 0, 63), panels: 3);
        game.GetInto(car);
        new Chauffeur(
            game,
            [lift with { Z = 82 }, lift with { Z = 92 }, lift + Vector3.Forward * 2],
            speed: 15
        ).Drive();
        game.Press(Key.E);
        game.Pass(1);
        game.TalkToMechanic();
        game.CheckTextsFit();

        // The button's place is taken once, before the first click, so that the second click lands
        // on the same spot even if the panel has closed.
        var pay = game.ControlShowing("Pay").ScreenRect.Centre;
        game.ClickAt(pay);
        game.ClickAt(pay);

        Assert.Equal((0, 150), (game.Wallet.currentMoney, car.expensesMy));
        // The panels already wear the normal material here, before the car has gone up.
        Assert.All(car.parts, panel => Assert.Same(car.GetNormalMaterial(), panel.goWithMat.Material));
        game.PassUntil(() => centre.effect.Active, seconds: 10);
        // Car and platform are both expected 1.2 above the floor, with the mechanic standing 1 to
        // 1.8 units to the side of lower X.
        Assert.InRange(Vector3.Distance(car.Owner.Position, lift + Vector3.Up * 1.2f), 0, 0.02f);
        Assert.Equal(1.2f, centre.lapi.Position.Y, tolerance: 0.05f);
        Assert.InRange(centre.botAgent.Owner.Position.X - lift.X, -1.8f, -1);
        // While the work goes on, talking to the mechanic must not open the panel again.
        game.TalkToMechanic();
        Assert.False(game.Ui.repairPanel.Active);

        game.PassUntil(() => !car.IsRepairNow, seconds: 20);
        Assert.InRange(Vector3.Distance(centre.botAgent.Owner.Position, WorkshopPlan.Mechanic.Position), 0, 0.3f);
        game.GetInto(car);
        game.Hold(3, Key.S);
        // Leaving the lift clears the centre's reference to the car, but the car keeps its
        // IsRepairCar mark.
        Assert.Equal((true, null), (car.IsRepairCar, centre.car));
    }

    /// <summary>
    /// Here the wallet holds far more than two payments, so a second charge would succeed and be
    /// seen, which an exactly filled wallet could not show.
    /// </summary>
    [Fact]
    public void A_repair_takes_the_price_it_shows_once_from_a_wallet_that_could_pay_it_twice()
    {
        using var game = TestGame.InCity(money: 100_000);
        var car = game.GiveDamagedCar(WorkshopPlan.Lift, panels: 3);
        game.TalkToMechanic();
        // Keeps only the digits of the label, so currency signs and separators do not disturb the
        // parsing.
        int price = int.Parse(string.Concat(game.Ui.repairPrice.PlainText.Where(char.IsDigit)));

        var pay = game.ControlShowing("Pay").ScreenRect.Centre;
        game.ClickAt(pay);
        game.ClickAt(pay);

        Assert.Equal((3 * 50, 100_000 - price, price), (price, game.Wallet.currentMoney, car.expensesMy));
    }

    [Fact]
    public void A_repair_is_kept_when_the_game_is_closed_with_the_car_in_the_air()
    {
        using var game = TestGame.InCity(money: 1000);
        game.GiveDamagedCar(WorkshopPlan.Lift, panels: 4);
        game.TalkToMechanic();
        game.Press(Key.E);
        // Four panels take 9 seconds, so the game is closed in the middle of the work.
        game.Pass(3);

        game.Reload();
        game.Pass(2);

        var car = Assert.Single(game.MyCars);
        Assert.Equal(
            (800, 200, true, true),
            (game.Wallet.currentMoney, car.expensesMy, car.IsRepair(), car.IsRepairCar)
        );
        // A car still raised by 1.2 would fail this range; after loading it has to stand on the
        // floor.
        Assert.InRange(Vector3.Distance(car.Owner.Position, WorkshopPlan.Lift.Position), 0, 0.3f);
        game.GetInto(car);
    }

    /// <summary>
    /// Two panels cost 100, so 99 is one short.
    /// </summary>
    [Fact]
    public void Without_a_car_or_the_money_nothing_happens_but_a_video_watched_out_pays()
    {
        using var game = TestGame.InCity(money: 99);
        game.TalkToMechanic();
        Assert.True(game.Shows("Park a car on the lift first"));

        var car = game.GiveDamagedCar(WorkshopPlan.Lift, panels: 2);
        game.TalkToMechanic();
        game.Click("Pay");
        Assert.True(game.Shows("Not enough money"));

        game.WaitForAds();
        game.Click("Free for a video");
        game.CloseAd();
        // A video closed early leaves both panels damaged; the next one, watched to its end, mends
        // them without touching the 99.
        Assert.Equal(2, car.GetCountDamagesDetails());

        game.WaitForAds();
        game.Click("Free for a video");
        game.WatchAd();
        game.Step(2);
        Assert.Equal((99, 0, true, true), (game.Wallet.currentMoney, car.expensesMy, car.IsRepair(), car.IsRepairNow));
        Assert.Contains(game.Reported("Currency_spend"), spent => spent["TypeCurrency"] == "ads");
    }

    [Theory]
    [InlineData(NavigationSurface.Humanoid)]
    [InlineData(NavigationSurface.Vehicle)]
    public void There_is_a_way_from_the_office_into_both_halls(string traveller)
    {
        using var game = TestGame.InCity();
        List<Vector3> way = [];

        foreach (var goal in new[] { WorkshopPlan.Lift.Position, WorkshopPlan.TuningRing.Position })
        {
            // Both searches start at the office and share one list, of which the last point must
            // lie at the goal.
            Assert.True(NavigationSurface.For(traveller)!.TryFindPath(CityPlan.Office.Entrance, goal, way));
            Assert.InRange(Vector3.Distance(way[^1], goal), 0, 0.1f);
        }
    }

    [Fact]
    public void A_car_towed_off_the_lift_is_not_dragged_back()
    {
        using var game = TestGame.InCity();
        var car = game.GiveDamagedCar(WorkshopPlan.Lift, panels: 1);
        game.TalkToMechanic();
        game.Press(Key.E);
        game.Pass(2);

        // The car is taken away while its repair is running; once that has ended, it must still be
        // counted among the cars in the sale zone.
        SellManager.instance.EvacuateCarToSellZone(car.controll.vehicleController!.Owner);
        game.PassUntil(() => !car.IsRepairNow, seconds: 15);

        Assert.Contains(car, SellManager.instance.GetCarsForSale());
    }
}
