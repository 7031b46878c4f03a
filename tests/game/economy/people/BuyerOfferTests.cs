/*
 * Checks how buyers are priced and when they turn up. The first test feeds scripted draws to
 * `GenerateBuyInfo` and compares the offer and the ceiling exactly. The others ask the running
 * game for buyers and look at how the asking price, the size of the pool and nightfall limit them.
 */
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.Economy;

public sealed class BuyerOfferTests
{
    // The draws: keenness, percent offered, mileage step, gearbox; for damage its weight and notice; then the stretch.
    [Theory]
    [InlineData(59_999, 0, 99_999, new[] { 6, 124, 3, 4, 5 }, 11_780, 13_252)]
    [InlineData(60_000, 0, 99_999, new[] { 7, 85, 3, 0, 6 }, 8330, 8746)]
    [InlineData(0, 3, 99_999, new[] { 7, 100, 2, 0, 4, 7, 6 }, 9400, 9870)]
    [InlineData(0, 3, 10_200, new[] { 7, 100, 2, 0, 4, 8, 0 }, 10_000, 10_200)]
    [InlineData(0, 0, 9000, new[] { 7, 100, 2, 0 }, 9000, 0)]
    public void The_offer_and_the_ceiling_follow_from_the_draws(
        int mileage,
        int damagedPanels,
        int asking,
        int[] draws,
        int offer,
        int ceiling
    )
    {
        using var lot = new CarLot();
        var car = lot.Place();
        (car.idealPrice, car.killometrage, car.gearType) = (10_000, mileage, CarData.GearType.MT);
        car.mySellPrice = asking;
        // `GetRange` copies the list but not the panels, so the flags land on the car itself.
        car.parts.GetRange(0, damagedPanels).ForEach(panel => panel.damage = true);
        var dice = new ScriptedDice(draws, share: 0.5f);
        Dice.Source = dice;

        // Take the second row: 85 percent of 10,000 is 8,500, high mileage takes 2 percent for
        // 8,330, and a 5 percent stretch gives 8,746. In the last row the offer stops at the
        // asking 9,000, so the ceiling is 0.
        Assert.Equal((car, offer, ceiling), AIbuyerManager.GenerateBuyInfo(car));
        // A leftover draw would mean that a step was skipped, such as the stretch, which the last
        // row does without.
        Assert.True(dice.IsSpent);
    }

    [Fact]
    public void A_steep_price_puts_some_buyers_off_and_a_fair_one_none_until_all_ten_are_out()
    {
        using var game = TestGame.InCity();
        var car = game.GiveCarInSaleZone();
        // The car is not on sale yet, so no buyer may come.
        Assert.False(game.Buyers.SpawnTutorialPeople());
        (car.Selling, car.mySellPrice) = (true, car.GetIdealPrice() * 2);

        // The car, the tolerance and whether the buyer minds.
        Dice.Source = new ScriptedDice([0, 24, 4]);
        Assert.False(game.Buyers.SpawnTutorialPeople());

        Dice.Source = new Random(1);
        car.mySellPrice = car.GetIdealPrice();
        // Twelve tries give ten buyers, because the pool is then used up.
        Assert.Equal(10, Enumerable.Range(0, 12).Count(_ => game.Buyers.SpawnTutorialPeople()));
        Assert.Distinct(game.Buyers.ai_buyers.Select(buyer => buyer.Owner.Name));
        Assert.All(game.Buyers.ai_buyers[..5], man => Assert.Contains(man.botName, PeopleManager.instance.ManName));
        Assert.All(
            game.Buyers.ai_buyers[5..],
            woman => Assert.Contains(woman.botName, PeopleManager.instance.GirlName)
        );
    }

    [Fact]
    public void No_buyer_comes_at_night()
    {
        using var game = TestGame.InCity(minute: DayNightCycle.Nightfall - 5);
        var car = game.GiveCarInSaleZone();
        (car.Selling, car.mySellPrice) = (true, 1);

        game.Pass(27);

        Assert.Null(game.Buyers.CurrentBuyer);
    }
}
