/*
 * Takes one car through a whole trade in the city: haggling, driving home, listing, a restart and
 * the sale. The amounts paid, asked and earned are read from the game as it runs, and the wallet
 * and telemetry are then checked against them. The steps depend on each other, since the car must
 * be bought before it can be driven to the sale place and listed before a buyer comes for it.
 */
using Forecourt.Content.Plan;
using Game.Economy;
using Game.Interface;

namespace Forecourt.Tests.Game.Economy;

public sealed class TradeRoadTests
{
    /// <summary>
    /// Other events are sent along the way too, so the final comparison keeps just these names.
    /// </summary>
    private static readonly string[] tradeEvents =
    [
        "Bargain",
        "Currency_spend",
        "Computer",
        "For_sale",
        "Currency_earn",
    ];

    [Fact]
    public void A_car_is_haggled_for_driven_home_listed_and_after_a_restart_sold_at_a_profit()
    {
        using var game = TestGame.InCity(money: 7500, dayEvent: 2);
        var car = SpawnCarPeople.instance.SpawnCarFirst(new Pose(368, 0, 74));
        game.Step(2);
        var seller = car.peopleSell!.Get<AI_manager>();
        seller.torgCount = 2;
        int paid = car.sellerMinPrice;

        game.TalkTo(seller);
        // One below the seller's minimum must be refused and cost nothing; the minimum itself is
        // accepted.
        game.Offer(paid - 1);
        Assert.Equal(7500, game.Wallet.currentMoney);
        game.Offer(paid);
        Assert.Equal(7500 - paid, game.Wallet.currentMoney);

        game.GetInto(car);
        var place = OfficePlan.SaleZones[0].Places[2].Foot.Position;
        // The last waypoint but one lies 8 units short of the place along the forward axis, so the
        // car rolls in straight.
        new Chauffeur(game, [new Vector3(368, 0, 85), place - Vector3.Forward * 8, place], speed: 12).Drive();
        game.Hold(1.5f, Key.Space);
        game.Press(Key.E);
        // A quarter above the ideal price; multiplying before dividing keeps the integer result
        // from losing more than a fraction.
        int asked = car.GetIdealPrice() * 5 / 4;
        game.PutOnSale(car, asked);

        game.Reload();
        // The reload builds the car anew, so the old reference must be replaced before anything is
        // checked.
        car = Assert.Single(game.MyCars);
        Assert.Equal((true, asked, 7500 - paid), (car.Selling, car.mySellPrice, game.Wallet.currentMoney));

        game.PassUntil(() => game.Shows("A buyer is waiting"), seconds: 90);
        var buyer = game.Buyers.ai_buyers.First(person => person.IsCanDialog);
        // Read before the talk, because this is the sum offered and the basis of the checks that
        // follow.
        int earned = buyer.canBuyPrice;
        game.TalkTo(buyer);
        game.Offer(earned);

        Assert.Equal(7500 - paid + earned, game.Wallet.currentMoney);
        Assert.Empty(game.MyCars);
        Assert.True(game.Ui.dealNotice.Detail.IsVisible);
        Assert.EndsWith(UiManager.Money(earned - paid), game.Ui.dealNotice.Detail.PlainText);
        // The order matters as well. The two offers to the seller leave one Bargain entry, as does
        // the single offer to the buyer.
        Assert.Equal(
            [
                """Bargain {"Result":"ChangePrice"}""",
                $$"""Currency_spend {"Type":"BuyCar","Place":"City","TypeCurrency":"cash","MoneyLeft":{{7500 - paid}},"isCar":"true","Amount":{{paid}}}""",
                """Computer {"Place":"office"}""",
                $$"""For_sale {"Car":"{{car.name}}","StartPrice":{{paid}},"PlayerPrice":{{asked}},"isRepair":"false"}""",
                """Bargain {"Result":"ChangePrice"}""",
                $$"""Currency_earn {"Type":"SoldCar","MoneyLeft":{{7500 - paid + earned}},"isCar":"false","Amount":{{earned}}}""",
            ],
            game.Telemetry().Where(sent => tradeEvents.Contains(sent.Name)).Select(sent => sent.ToString())
        );
    }
}
