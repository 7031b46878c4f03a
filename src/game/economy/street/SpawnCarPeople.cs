namespace Game.Economy;

/// <summary>Puts the sellers' cars into the city, a lot each day, and takes them away again.</summary>
public sealed partial class SpawnCarPeople : GameSystemBase
{
    private const int MostStreetCars = 15;
    private const int AffordableStreetCars = 5;
    private const int MostNightCars = 4;
    private const float NightReach = 150;

    private static readonly Vector3 nightCentre = new(377, -24, 107);

    public required IReadOnlyList<Pose> spawnsCar;
    public required IReadOnlyList<Pose> spawnsAuctionDay;
    public bool readyNewCar = true;
    public bool readyNewSaleCar = true;

    private readonly List<CarSellManager> _carSaleDay = [];

    public static SpawnCarPeople instance => Singleton<SpawnCarPeople>.Instance;

    private static CarAllList Catalogue => CarAllList.instance;

    public override void Run() => CarSpawn(saleDay: false, auction: false);

    /// <summary>Makes the day's street lot, whose first cars suit the player's means.</summary>
    public void CarSpawn(bool saleDay, bool auction)
    {
        Debugger.Log("CarSpawn");
        if (!readyNewCar)
            return;
        if (saleDay)
            SpawnSaleCar();

        var affordable = Catalogue.TierFor(MoneySystem.instance.currentMoney);
        foreach (var (index, place) in DrawPlaces(spawnsCar, MostStreetCars, oddsInTen: 7).Index())
            PlaceOneOf(index < AffordableStreetCars ? affordable : Catalogue.Cars, place);
        readyNewCar = false;
    }

    /// <summary>Replaces every car on offer by a new street lot, without regard to the player's means.</summary>
    public void CarSpawnPrinud()
    {
        if (!readyNewCar)
            return;

        CarDestroy();
        foreach (var place in DrawPlaces(spawnsCar, spawnsCar.Count, oddsInTen: 5))
            PlaceOneOf(Catalogue.Cars, place);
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
            _carSaleDay.Add(PlaceOneOf(Catalogue.Cars, place));
        readyNewSaleCar = false;
    }

    /// <summary>Takes away every car that is not the player's.</summary>
    public void CarDestroy() => Stage.All<CarSellManager>().ForEach(TakeAwayUnlessOwned);

    /// <summary>Leaves only a few cars on offer, which the player can afford and which stand near the office.</summary>
    public void CarDestroyForNight()
    {
        var onOffer = Stage.All<CarSellManager>().FindAll(car => !car.myCar);
        var kept = onOffer
            .Where(car => MoneySystem.instance.CanPurchase(car.sellerPrice))
            .Where(car => Vector3.Distance(car.Owner.Position, nightCentre) <= NightReach)
            .Take(MostNightCars);
        foreach (var car in onOffer.Except(kept))
            TakeAwayUnlessOwned(car);
    }

    public void DestroySaleCar()
    {
        _carSaleDay.ForEach(TakeAwayUnlessOwned);
        _carSaleDay.Clear();
    }

    protected override void OnWake() => Singleton<SpawnCarPeople>.Register(this);

    private static CarSellManager PlaceOneOf(IReadOnlyList<string> models, Pose place) =>
        CarAllList.Place(Dice.Pick(models), place);

    // A car that the player has bought may still stand where it was on offer.
    private static IEnumerable<Pose> DrawPlaces(IReadOnlyList<Pose> places, int most, int oddsInTen)
    {
        int drawn = 0;
        foreach (var place in places)
        {
            if (Dice.Roll(0, 10) < 10 - oddsInTen || drawn == most || ParkingRow.CarsAt(place).Count > 0)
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
