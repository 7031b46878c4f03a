namespace Game.Economy;

/// <summary>Puts the sellers' cars into the city, a lot each day, and takes them away again.</summary>
public sealed partial class SpawnCarPeople : GameSystemBase
{
    private const int MostStreetCars = 15;
    private const int AffordableStreetCars = 5;

    public required IReadOnlyList<Pose> spawnsCar;
    public required IReadOnlyList<Pose> spawnsAuctionDay;
    public bool readyNewCar = true;
    public bool readyNewSaleCar = true;

    private readonly List<CarSellManager> _carSaleDay = [];

    public static SpawnCarPeople instance => Singleton<SpawnCarPeople>.Instance;

    public override void Run() => CarSpawn(saleDay: false, auction: false);

    /// <summary>Makes the day's street lot, whose first cars suit the player's means.</summary>
    public void CarSpawn(bool saleDay, bool auction)
    {
        Debugger.Log("CarSpawn");
        if (!readyNewCar)
            return;
        if (saleDay)
            SpawnSaleCar();

        var catalogue = CarAllList.instance;
        var affordable = catalogue.TierFor(MoneySystem.instance.currentMoney);
        foreach (var (index, place) in DrawPlaces(spawnsCar, MostStreetCars, oddsInTen: 7).Index())
            CarAllList.Place(Dice.Pick(index < AffordableStreetCars ? affordable : catalogue.Cars), place);
        readyNewCar = false;
    }

    /// <summary>Fills the market for a sale day.</summary>
    public void SpawnSaleCar()
    {
        Debugger.Log($"SpawnSaleCar {readyNewSaleCar}");
        if (!readyNewSaleCar)
            return;

        UiManager.instance.aucionPanel.todayCarMarketDay.Active = true;
        Debugger.Log("<color=green>Car Sale DAY</color>");
        foreach (var place in DrawPlaces(spawnsAuctionDay, most: Dice.Roll(10, 20), oddsInTen: 6))
            _carSaleDay.Add(CarAllList.Place(Dice.Pick(CarAllList.instance.Cars), place));
        readyNewSaleCar = false;
    }

    /// <summary>Takes away every car that is not the player's.</summary>
    public void CarDestroy() => Stage.All<CarSellManager>().ForEach(TakeAwayUnlessOwned);

    public void DestroySaleCar()
    {
        _carSaleDay.ForEach(TakeAwayUnlessOwned);
        _carSaleDay.Clear();
    }

    protected override void OnWake() => Singleton<SpawnCarPeople>.Register(this);

    private static IEnumerable<Pose> DrawPlaces(IReadOnlyList<Pose> places, int most, int oddsInTen)
    {
        int drawn = 0;
        foreach (var place in places)
        {
            if (Dice.Roll(0, 10) < 10 - oddsInTen || drawn == most)
                continue;

            drawn++;
            yield return place;
        }
    }

    private static void TakeAwayUnlessOwned(CarSellManager car)
    {
        if (car.myCar)
            return;

        car.peopleSell?.Destroy();
        car.Owner.Destroy();
    }
}
