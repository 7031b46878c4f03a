/*
 * Runs a tuning visit from Initialize, which records how the car came and clears the bill, to
 * EndVisit, which lets the car go and saves the game. In between, changes are tried and totalPrice
 * follows them. SaveTuning pays for the whole bill, SaveColor and PurchaseWheels undo the other
 * changes and pay for one kind, and DefaultTuning undoes everything. The recorded defaults also
 * let LeaveOutUnpaid keep unpaid changes out of a save.
 */
namespace Game.Economy;

/// <summary>A visit to the tuning bay: changes are tried on the car, and then paid for or undone.</summary>
public sealed partial class TuningManager : Component
{
    public required ColourPicker colorPicker;
    public int wheelPrice = 1000;
    public int colorPrice = 1000;
    public int behaviorPrice = 1000;

    private Colour defaultColor;
    private float defaultMetallic;
    private float defaultSmoothness;
    private int defaultIdWheel;
    private int defaultBehavior;

    /// <summary>Raised whenever the total has been shown anew.</summary>
    public event Action? PriceUpdated;

    public static TuningManager instance => Singleton<TuningManager>.Instance;

    /// <summary>Null between visits.</summary>
    public CarSellManager? currentCarManager { get; private set; }
    /// <summary>
    /// The sum of the changes on the bill: new paint and new wheels at 1000 each make 2000.
    /// </summary>
    public int totalPrice { get; private set; }

    private static UiManager Screen => UiManager.instance;
    private static MoneySystem Wallet => MoneySystem.instance;

    public void Initialize(CarSellManager car)
    {
        currentCarManager = car;
        (defaultColor, defaultMetallic, defaultSmoothness) = (car.carColor, car.GetMetallic(), car.GetSmoothness());
        defaultIdWheel = car.idWheel;
        lastBehaviorToggle = defaultBehavior = car.indexBehavior;
        totalPrice = 0;
        // A flag left from an earlier visit would make Bill skip a charge, or subtract from a
        // total that starts at 0.
        isChangedColor = isChangedWheel = isChangedBehavior = false;

        ShowDefaultPaint();
        Screen.ClearWheelPanel();
        Screen.InitializeWheelPanel();
        Screen.racingToggle.SetQuietly(defaultBehavior == (int)DrivingPreset.Racing);
        Screen.driftToggle.SetQuietly(defaultBehavior == (int)DrivingPreset.Drift);
        UpdatePrice();
        car.controll.StopCar();
    }

    public void AddTotalPrice(int price)
    {
        totalPrice += price;
        UpdatePrice();
    }

    /// <summary>
    /// Goes through AddTotalPrice, so the shown total and the listeners are updated here too.
    /// </summary>
    public void SubtractTotalPrice(int price) => AddTotalPrice(-price);

    public void UpdatePrice()
    {
        Screen.totalPriceText.Text = $"{Terms.Text("Total price")}: {UiManager.Money(totalPrice)}";
        PriceUpdated?.Invoke();
    }

    /// <summary>
    /// Without a car or enough money nothing changes, and the visit goes on.
    /// </summary>
    public void SaveTuning()
    {
        if (currentCarManager is not { } car || !Wallet.CanPurchaseOrWarn(totalPrice))
            return;

        car.AddExpansive(totalPrice);
        ReportSpending(totalPrice);
        // The toggles only choose a preset, so it is put on the car here, once the total can be
        // paid.
        ApplyBehavior(lastBehaviorToggle);
        Wallet.SubtractMoney(totalPrice);
        EndVisit();
    }

    /// <summary>Buys the paint alone.</summary>
    public void SaveColor()
    {
        if (currentCarManager is null || !Wallet.CanPurchaseOrWarn(colorPrice))
            return;

        // Wheels and preset go back first, so that the save in EndVisit keeps only the new paint.
        DefaultWheel();
        DefaultBehavior();
        ReportSpending(colorPrice);
        Wallet.SubtractMoney(colorPrice);
        EndVisit();
    }

    /// <summary>Buys the wheels alone.</summary>
    public void PurchaseWheels()
    {
        if (currentCarManager is null || !Wallet.CanPurchaseOrWarn(wheelPrice))
            return;

        // Paint and preset go back before the save, which leaves the new wheels in place.
        DefaultColor();
        DefaultBehavior();
        Wallet.SubtractMoney(wheelPrice);
        ReportSpending(wheelPrice);
        EndVisit();
    }

    /// <summary>
    /// Each step also takes its own price off, so a bill of 3000 for all three kinds falls to 0.
    /// </summary>
    public void DefaultTuning()
    {
        DefaultColor();
        DefaultWheel();
        DefaultBehavior();
        EndVisit();
    }

    /// <summary>The game may be saved during a visit, and must then keep the car as it came.</summary>
    public void LeaveOutUnpaid(CarSellManager car, localCarSaveParam record)
    {
        // Only the car in the bay can carry unpaid changes, so the record of another car is left
        // as it is.
        if (car != currentCarManager)
            return;

        (record.color, record.materialMetallic) = (defaultColor, defaultMetallic);
        (record.materialSmoothness, record.idWheel) = (defaultSmoothness, (byte)defaultIdWheel);
        record.indexBehavior = defaultBehavior;
    }

    protected override void OnWake() => Singleton<TuningManager>.Register(this);

    private static void ReportSpending(int price) => Wallet.ReportSpending("Waste", "Repair", "cash", price);

    /// <summary>
    /// The order matters. The car is released through currentCarManager before that is cleared, and
    /// it is cleared before the save, because LeaveOutUnpaid would otherwise write the defaults
    /// over changes that have just been paid for.
    /// </summary>
    private void EndVisit()
    {
        currentCarManager?.controll.SetMoveCar();
        currentCarManager = null;
        Screen.tuningPanel.Active = false;
        SaveSystem.instance.SaveAllGame();
    }
}
