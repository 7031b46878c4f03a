namespace Game.Economy;

/// <summary>The player's fleet.</summary>
public sealed partial class SellManager : Component
{
    /// <summary>In the order in which they were acquired.</summary>
    public readonly List<CarSellManager> myCars = [];

    public static SellManager instance => Singleton<SellManager>.Instance;

    public void AddMyCar(CarSellManager car)
    {
        myCars.RemoveAll(known => !known.IsAlive);
        if (myCars.Contains(car))
            return;

        // A car that never stood in the street, such as a gift, has the first serial, which another may have.
        int serial = car.Registration;
        while (myCars.Exists(other => other.Registration == serial))
            serial++;
        if (serial != car.Registration)
            car.Register(serial);
        myCars.Add(car);
    }

    public void RemoveCar(CarSellManager car) => myCars.Remove(car);

    public bool IsHaveCar() => myCars.Count > 0;

    public CarSellManager? GetFirstCar() => myCars.FirstOrDefault();

    protected override void OnWake() => Singleton<SellManager>.Register(this);
}
