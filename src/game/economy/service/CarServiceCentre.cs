namespace Game.Economy;

/// <summary>Repairs the car on the lift, for cash or for a watched video. Its object is on the floor under the lift.</summary>
public sealed partial class CarServiceCentre : CarBay
{
    private const float SetUpSeconds = 1;
    private const float SecondsPerPanel = 2;

    /// <summary>Tells the player why the mechanic has nothing to offer.</summary>
    public required SceneObject EmptyLiftNotice { private get; init; }

    /// <summary>Raised with the car whose price the repair panel is about to show.</summary>
    public event Action<CarSellManager>? Quoted;

    public int currentRepairPrice { get; private set; }
    public int costRepairPart { get; private set; } = 100;
    public float repairTime { get; private set; } = 5;

    private static UiManager Screen => UiManager.instance;
    private static MoneySystem Wallet => MoneySystem.instance;

    public void OpenRepairPanel()
    {
        if (car is null)
        {
            EmptyLiftNotice.Active = true;
            return;
        }

        currentRepairPrice = CalculateRepairPrice(car);
        Screen.repairPrice.Text = $"{Terms.Text("RepairCarPrice")} {TradeTexts.Price(currentRepairPrice, "yellow")}";
        Quoted?.Invoke(car);
        Screen.repairPanel.Active = true;
    }

    public int CalculateRepairPrice(CarSellManager damagedCar)
    {
        int panels = damagedCar.GetCountDamagesDetails();
        costRepairPart = PricePerPanel(damagedCar.GetIdealPrice());
        repairTime = SetUpSeconds + SecondsPerPanel * panels;
        Debugger.Log($"Repair at {costRepairPart} a panel, {costRepairPart * panels} in all");
        return costRepairPart * panels;
    }

    public void RepairCurrentCar()
    {
        if (car is not { IsRepairNow: false } customer || !Wallet.CanPurchaseOrWarn(currentRepairPrice))
            return;

        customer.AddExpansive(currentRepairPrice);
        SaveSystem.instance.SaveAllGame();
        RepairCar(customer, currentRepairPrice, "cash");
    }

    public void ShowRewardRepairCar() => AdMapController.instance.ShowRewardForRepair(this);

    public void RepairCurrentCarReward()
    {
        if (car is not { IsRepairNow: false } customer)
            return;

        RepairCar(customer, 0, "ads");
        Wallet.ReportSpending("Repair", "Repair", "ads", 0);
    }

    /// <summary>The repair is done, paid and saved at once. The lift only shows it.</summary>
    public void RepairCar(CarSellManager customer, int price, string typePrice)
    {
        Screen.repairPanel.Active = false;
        StartWork();
        AnalyticsManager.SentRepairCarEvent(SaveStore.Load(CarSellManager.KEY_BUY_CAR, 0), typePrice, price);
        customer.ClearDamage();
        customer.PaintCar(customer.carColor, damage: true, null);
        Wallet.PurchaseItem(price);
        SaveSystem.instance.SaveAllGame();
        Wallet.ReportSpending("Repair", "", "cash", price);
        AnalyticsManager.ReportEvent("RepairCar");
    }

    // The price on the panel is that of the car which was there when it opened.
    protected override void OnCarEntered(CarSellManager visitor) => Screen.repairPanel.Active = false;

    protected override void OnCarLeft(CarSellManager visitor) => Screen.repairPanel.Active = false;

    private static int PricePerPanel(int idealPrice) =>
        idealPrice switch
        {
            < 7000 => 50,
            < 20_000 => 100,
            < 50_000 => 200,
            < 120_000 => 400,
            _ => 1000,
        };
}
