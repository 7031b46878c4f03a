/*
 * Drives the office computer's car list through its screen: which actions a car is offered,
 * towing, pricing and taking a car off sale. Each test parks cars with `TestGame`, opens the
 * computer, clicks or types as a player would, and then checks the car, the wallet or the texts
 * shown. `ActionsOf` reads the visible button captions of one car's entry, so the tests compare
 * what the player sees. Cars are placed before the computer is opened.
 */
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class OfficeComputerTests : IDisposable
{
    private readonly TestGame game = TestGame.InCity(dayEvent: 2);

    private ComputerSellPanel Listing => game.Ui.computerSellCarPanel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_car_is_offered_what_its_place_allows()
    {
        var inZone = game.GiveCarInSaleZone();
        var inUnbuiltZone = game.GiveCar(OfficePlan.SaleZones[2].Places[0].Foot);
        var far = game.GiveCar(CityPlaces.FirstCar);
        game.UseComputer();
        Assert.Equal(
            [
                ["Sell"],
                [],
                ["Tow in · 2"],
            ],
            new[] { inZone, inUnbuiltZone, far }.Select(ActionsOf)
        );
        // The car in the unbuilt zone has no visible button at all, so `driveIn` is what tells the
        // player why nothing can be done with it.
        Assert.Equal(
            [false, true, false],
            new[] { inZone, inUnbuiltZone, far }.Select(car => game.EntryOf(car).driveIn.IsVisible)
        );
        game.CheckTextsFit();

        // The computer is closed before the zone is opened up and used again afterwards, so the
        // entries are read for the new state.
        game.Press(Key.Escape);
        SellManager.instance.sellZona2!.Active = true;
        game.UseComputer();
        Assert.Equal(["Sell"], ActionsOf(inUnbuiltZone));
    }

    [Fact]
    public void A_tow_after_the_tutorial_sets_the_car_square_in_the_first_bay()
    {
        var car = game.GiveCar(CityPlaces.FirstCar);

        SellManager.instance.EvacuateCar(car.controll.vehicleController!.Owner);

        var bay = OfficePlan.TowPoints[0].Foot;
        Assert.InRange(Vector3.Distance(car.Owner.Position.Flat, bay.Position.Flat), 0, 0.1f);
        // The dot product of two unit directions is 1 when they agree, so this rejects a car
        // parked askew or back to front.
        Assert.InRange(Vector3.Dot(car.Owner.Forward, bay.Rotation.Turn(Vector3.UnitZ)), 0.999f, 1.001f);
    }

    [Fact]
    public void A_distant_car_is_towed_to_a_free_place_once_a_video_has_paid_for_it()
    {
        // This car fills the first place, so the tow must choose the second.
        game.GiveCarInSaleZone(place: 0);
        var car = game.GiveCar(CityPlaces.FirstCar);
        // One point is left after this, less than the 2 a tow costs, so the first click on the tow
        // button brings up the video offer. The video adds 3, making 4, and the tow then leaves 2.
        game.Wallet.SubtractEvacuations(1);
        game.WaitForAds();
        game.UseComputer();

        game.Click(game.EntryOf(car).evacuateCar);
        game.Click("Watch a video: +3 tow points");
        game.WatchAd();
        game.Step(2);
        Assert.Equal(4, game.Wallet.evacuationCurrency);

        game.Click(game.EntryOf(car).evacuateCar);
        Assert.Equal(2, game.Wallet.evacuationCurrency);
        Assert.Equal(["Sell"], ActionsOf(car));
        Assert.InRange(Vector3.Distance(car.Owner.Position, OfficePlan.SaleZones[0].Places[1].Foot.Position), 0, 0.3f);
        Assert.Equal(["office", "evacuator"], game.Reported("Computer").Select(sent => sent["Place"]));
    }

    [Fact]
    public void With_the_zone_full_no_tow_is_offered_although_the_unbuilt_zones_are_empty()
    {
        // Filling each place leaves a tow nowhere to go, since unbuilt zones do not count as free
        // space.
        for (int place = 0; place < SaleZone.PlaceCount; place++)
            game.GiveCarInSaleZone(place);
        var car = game.GiveCar(CityPlaces.FirstCar);

        game.UseComputer();

        Assert.Empty(ActionsOf(car));
    }

    [Fact]
    public void Only_a_whole_price_that_is_not_negative_puts_a_car_on_sale()
    {
        var car = game.GiveCarInSaleZone(paid: 10_000);
        game.UseComputer();
        game.Click("Sell");
        // The suggested price is the 10,000 paid plus 1 percent.
        Assert.Equal("10100", Listing.myPriceInput.Text);
        // The last text is one more than the largest `int`, so it must be refused rather than wrap
        // to a negative price.
        foreach (string text in new[] { "", "-1", "99.5", "2147483648" })
        {
            game.TypePrice(Listing.myPriceInput, text);
            Assert.False(car.Selling, text);
        }

        // Later spending counts as cost: 10,000 + 300 against a price of 10,250 gives the loss of
        // 50 shown below. A loss is still allowed on sale.
        car.AddExpansive(300);
        game.TypeInto(Listing.myPriceInput, "10250");
        Assert.True(game.Shows("Expected profit: -50 $"));
        game.Press(Key.Enter);
        Assert.Equal((true, 10_250), (car.Selling, car.mySellPrice));
    }

    [Fact]
    public void Taking_a_car_off_sale_sends_its_buyer_home_and_takes_the_sign_down()
    {
        var car = game.GiveCarInSaleZone();
        game.PutOnSale(car, 5400);
        var buyer = game.BringBuyer(car, 5000);
        game.Step();
        Assert.True(game.Shows("A buyer is waiting") && game.Shows("On sale: 1"));
        Assert.Contains(car.Owner.AllBeneath<WorldText>(), sign => sign.Text == "5,400 $");

        game.UseComputer();
        game.Click("Take off sale");
        game.Step(2);

        Assert.True(buyer.walkingExit);
        Assert.Equal(["Sell"], ActionsOf(car));
        // The price sign is the world text hanging beneath the car, so none may remain once the
        // sale is off.
        Assert.Empty(car.Owner.AllBeneath<WorldText>());
    }

    private string[] ActionsOf(CarSellManager car) =>
        [
            .. game.EntryOf(car)
                .Owner.AllBeneath<Button>()
                .Where(button => button.IsVisible)
                .Select(button => button.Caption!.Text),
        ];
}
