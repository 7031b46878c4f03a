/*
 * Tests how the street spawner fills, thins and adds to the market's cars. Each test gets its own
 * CarLot and a spawner with forty places in a row, then calls the spawner's steps directly instead
 * of waiting for the day to pass. Results are read from the stage through Cars, which searches
 * afresh on each use and so reflects cars that have been added or destroyed.
 */
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class StreetLotTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the lot exists when the spawner is
    /// added to the stage.
    /// </summary>
    private readonly CarLot lot = new();
    private readonly SpawnCarPeople street;

    public StreetLotTests() =>
        street = Stage.Current.Root.Add(
            new SpawnCarPeople
            {
                spawnsCar = [.. Enumerable.Range(0, 40).Select(place => new Pose(200 + 5 * place, 0, 107))],
                spawnsAuctionDay = [],
            }
        );

    private static List<CarSellManager> Cars => Stage.All<CarSellManager>();

    public void Dispose() => lot.Dispose();

    [Fact]
    public void A_day_has_one_lot_of_at_most_fifteen_whose_first_five_suit_the_balance()
    {
        // Adds the difference, so the balance is 49,999 whatever it was before.
        MoneySystem.instance.AddMoney(49_999 - MoneySystem.instance.currentMoney);

        street.Run();
        // The second run must not add another lot to the first.
        street.Run();

        Assert.Equal(15, Cars.Count);
        Assert.All(Cars[..5], car => Assert.Contains(car.name, CarAllList.instance.Cars50000));
    }

    [Fact]
    public void No_car_is_put_on_offer_where_one_of_the_players_still_stands()
    {
        foreach (var place in street.spawnsCar.Take(8))
            CarAllList.Place("Apel Ostra", place).SetCarSave();

        street.Run();

        // Two cars on one place would round to the same X and make the distinct count smaller than
        // the total.
        Assert.Equal(Cars.Count, Cars.DistinctBy(car => MathF.Round(car.Owner.Position.X)).Count());
    }

    [Fact]
    public void The_night_keeps_four_near_and_affordable_cars_with_their_sellers_besides_the_players_own()
    {
        street.CarSpawnPrinud();
        lot.Step(2);
        var (own, dear) = (Cars[0], Cars[^1]);
        own.BuyCar(1);
        // The last car is priced one above the others, which puts it just over what the night
        // keeps.
        Cars.ForEach(car => car.sellerPrice = car == dear ? 7501 : 7500);

        street.CarDestroyForNight();
        lot.Step();

        Assert.Equal((true, false), (own.IsAlive, dear.IsAlive));
        // Five cars are the player's own and four on offer; only those four have a seller.
        Assert.Equal((5, 4), (Cars.Count, Stage.All<AI_manager>().Count));
        // The bound is 227, so nothing on offer may remain on the places from 200 to 225.
        Assert.All(Cars.Where(car => !car.myCar), car => Assert.True(car.Owner.Position.X > 377 - 150));
    }

    [Fact]
    public void The_tutorials_market_car_has_a_damaged_bonnet_and_nothing_else_even_amid_a_new_lot()
    {
        street.Run();
        var car = street.SpawnCarAutoTrade(new Pose(0, 0, 0));
        lot.Step();

        var damaged = Assert.Single(car.GetDamagedParts());
        Assert.Equal(CarData.CarPart.hood, damaged.part);
        Assert.Same(car.GetDamagedMaterial(), damaged.goWithMat.Material);
    }
}
