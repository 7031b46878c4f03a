namespace Game.Economy;

/// <summary>A car's record, wherever it stands: its condition, its prices and whose it is.</summary>
public sealed partial class CarSellManager : Component
{
    /// <summary>The model's name, which is also that of its template.</summary>
    public string name = "";
    public required CarControllerParam controll;

    /// <summary>The panels, in the order in which their damage is saved.</summary>
    public required List<CarPart> parts;
    public float idealPrice = 15_000;

    public float killometrage;
    public CarData.GearType gearType;
    public byte idWheel;
    public int indexBehavior;

    public string sellerName = "";
    public SceneObject? peopleSell;
    public int sellerPrice;
    public int sellerMinPrice;
    public bool startedDialog;
    public bool auctionCar;

    public bool myCar;
    public float buyPrice;
    public int expensesMy;
    public bool IsRepairCar;
    public bool Selling;
    public int mySellPrice;

    /// <summary>A buyer has paid for the car, and it is on its way out of the world.</summary>
    public bool sellToAi;

    /// <summary>Shows on the number plates the registration that belongs to a serial.</summary>
    public Action<int>? PaintPlates { private get; init; }

    public SceneObject? _driverPoint { private get; init; }
    public SceneObject DriverPoint => _driverPoint ?? Owner;

    /// <summary>The serial of the registration on the number plates, which the car keeps for good.</summary>
    public int Registration { get; private set; }

    /// <summary>Whether the car is on the service lift.</summary>
    public bool IsRepairNow { get; private set; }

    public bool CanBeEntered => !Selling && !IsRepairNow;

    public bool isMyCar() => myCar;

    public int GetIdealPrice() => Maths.Truncate(idealPrice);

    public void Register(int serial)
    {
        Registration = serial;
        PaintPlates?.Invoke(serial);
    }

    public void AddExpansive(int price) => expensesMy += price;

    /// <summary>What a sale at this price leaves, after the purchase and the expenses.</summary>
    public int ProfitAt(int price) => int.CreateSaturating((long)price - Maths.Truncate(buyPrice) - expensesMy);

    public int GetCountDamagesDetails() => parts.Count(panel => panel.damage);

    public List<CarPart> GetDamagedParts() => parts.FindAll(panel => panel.damage);

    public bool IsRepair() => !parts.Exists(panel => panel.damage);

    public void ClearDamage() => parts.ForEach(panel => panel.damage = false);

    public void SetRepairState(bool isRepair)
    {
        IsRepairCar = true;
        IsRepairNow = isRepair;
        SaveSystem.instance.SaveAllGame();
    }

    /// <summary>Fits four wheels of a design, or of the first if there is no such. It takes off no old ones.</summary>
    public void SetupWheels(int idWheels)
    {
        var designs = CarAllList.instance.wheelsResName;
        idWheel = IndexWithin(designs.Count, idWheels);
        controll.FitWheels(CarAllList.WheelsFolder + designs[idWheel]);
    }

    protected override void OnStart()
    {
        Debugger.Log("start");
        GenerateCar();
    }

    protected override void OnDestroy()
    {
        if (myCar)
            Singleton<SellManager>.Find()?.RemoveCar(this);
    }

    private static byte IndexWithin(int count, int index) => (byte)(index >= 0 && index < count ? index : 0);

    private void FitRandomWheels() => SetupWheels(Dice.Roll(0, CarAllList.instance.wheelsResName.Count));
}
