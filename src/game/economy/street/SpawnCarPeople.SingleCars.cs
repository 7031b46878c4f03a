namespace Game.Economy;

// The cars that are made one at a time: for the auction, and for the tutorial.
public sealed partial class SpawnCarPeople
{
    private CarSellManager? carToRepaint;

    /// <summary>Places a car for the auction, turned about from the given angles.</summary>
    public CarSellManager CarSpawnForAuction(Vector3 position, Vector3 rotation, bool exlusive)
    {
        var models = MoneySystem.instance.currentMoney switch
        {
            _ when exlusive => Catalogue.CarsExclusiveRes,
            < 20_000 => Catalogue.Cars20000,
            < 50_000 => Catalogue.Cars50000,
            _ => Catalogue.Cars,
        };
        return PlaceOneOf(models, new Pose(position, Quaternion.FromAngles(rotation with { Y = rotation.Y + 180 })));
    }

    /// <summary>Places a car that a new player can afford.</summary>
    public CarSellManager SpawnCarFirst(Pose spawn) => PlaceOneOf(Catalogue.Cars7500, spawn);

    /// <summary>Places an affordable car whose bonnet, and nothing else, needs repair.</summary>
    public CarSellManager SpawnCarAutoTrade(Pose spawn)
    {
        CarSellManager.OnCarPaint += Repaint;
        return carToRepaint = SpawnCarFirst(spawn);
    }

    public void Repaint(CarSellManager car)
    {
        // Street cars placed in the same frame announce their paint too.
        if (car != carToRepaint)
            return;

        Debugger.Log("----------");
        Debugger.Log($"{car.parts.Count} panels");
        car.ClearDamage();
        car.parts.Find(panel => panel.part == CarData.CarPart.hood)?.damage = true;
        Debugger.Log("ChangeDamageCar");
        car.PaintCar(car.carColor, damage: true, null);
        CarSellManager.OnCarPaint -= Repaint;
    }

    /// <summary>Has no effect: damage is changed by <see cref="Repaint"/>, before the price is worked out.</summary>
    public void ChangeDamageCar(CarSellManager car) { }

    protected override void OnDestroy() => CarSellManager.OnCarPaint -= Repaint;
}
