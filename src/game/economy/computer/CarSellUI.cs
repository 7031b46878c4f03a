namespace Game.Economy;

/// <summary>One car in the computer's list, with the one thing that can be done with it next.</summary>
public sealed class CarSellUI : Component
{
    // Anything nearer is quicker driven than towed.
    private const float LeastTowDistance = 50;

    public required Action<CarSellManager> showCar;
    public required Label name;
    public required Label priceBuy;
    public required Label priceSell;
    public required Label status;
    public required Button sell;
    public required Button noSell;
    public required Button evacuateCar;

    /// <summary>Says what to do with a car for which there is no button.</summary>
    public required Label driveIn;

    public CarSellManager? car;

    /// <summary>Whether the car stands in a sale zone.</summary>
    public bool inOffice;

    private static SellManager Fleet => SellManager.instance;

    public void AddSettingsCar(CarSellManager car)
    {
        this.car = car;
        showCar(car);
        name.Text = car.name;
        priceBuy.Text = UiManager.Money(Maths.Truncate(car.buyPrice));
        priceSell.Text = UiManager.Money(car.mySellPrice);
        status.Text =
            !inOffice ? TradeTexts.Coloured("red", Terms.Text("net_na_parkovke"))
            : car.Selling ? Terms.Text("prodaetsy")
            : TradeTexts.Coloured("yellow", Terms.Text("wait"));

        sell.Owner.Active = inOffice && !car.Selling;
        noSell.Owner.Active = inOffice && car.Selling;
        evacuateCar.Owner.Active = !inOffice && CheckEvacuation() && Fleet.GetEvacuationPoints();
        driveIn.Owner.Active = !inOffice && !evacuateCar.Owner.Active;
    }

    public void SellCar()
    {
        if (car is not null)
            UiManager.instance.OpenSellCarPanel(car);
    }

    public void noSellCar()
    {
        if (car is null)
            return;

        car.Selling = false;
        AIbuyerManager.instance.SellCar(car);
        UiManager.instance.UpdtateCarsStatus();
    }

    /// <summary>Whether the car is far enough away to be towed into a sale zone, and there is room for it.</summary>
    public bool CheckEvacuation() =>
        car is not null
        && Fleet.sellZona is { } zone
        && Vector3.Distance(car.Owner.Position, zone.Position) > LeastTowDistance
        && Fleet.GetSellZoneEvacuationPoints();

    protected override void OnWake()
    {
        sell.Clicked += SellCar;
        noSell.Clicked += noSellCar;
        evacuateCar.Clicked += () => Fleet.EvacuateCarToSellZone(car?.controll.vehicleController?.Owner);
    }
}
