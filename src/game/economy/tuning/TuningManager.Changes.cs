/*
 * Tries paint, wheels and driving presets on the car and keeps the bill in step with them. The
 * paid changes go through Bill, which flips the matching flag and adds or subtracts the price. The
 * Default methods undo a change with the values that Initialize stored, and take its price off
 * again.
 */
namespace Game.Economy;

// The three kinds of change. Each is on the bill once, however often it is tried.
public sealed partial class TuningManager
{
    public bool isChangedColor;
    public bool isChangedWheel;
    public bool isChangedBehavior;

    /// <summary>
    /// The preset chosen last, which may not be on the car yet. SaveTuning applies it.
    /// </summary>
    private int lastBehaviorToggle;

    public void ChangeColor() => CarToRepaint()?.ChangeColor(colorPicker.Value);

    public void ChangeMetallic(float metallic) => CarToRepaint()?.ChangeMetallic(metallic);

    public void ChangeSmoothness(float smoothness) => CarToRepaint()?.ChangeSmoothness(smoothness);

    public void ChangeWheel(int index, bool isFree)
    {
        if (currentCarManager is not { } car)
            return;

        if (!isFree)
            Bill(wheelPrice, ref isChangedWheel, true);
        DestroyOldWheels();
        car.SetupWheels(index);
    }

    /// <summary>Fits the next or the previous design, free of charge.</summary>
    public void ChangeWheel(bool isRight)
    {
        int designs = CarAllList.instance.wheelsResName.Count;
        // Adding the count keeps the index from going negative: with 8 designs, a step back from 0
        // gives (0 + 8 - 1) % 8 = 7.
        if (currentCarManager is { } car)
            ChangeWheel((car.idWheel + designs + (isRight ? 1 : -1)) % designs, isFree: true);
    }

    public void DestroyOldWheels() => currentCarManager?.controll.RemoveWheels();

    /// <summary>Takes the preset that the toggles show. The car gets it when the tuning is paid for.</summary>
    public void ChangeBehavior() =>
        ChooseBehavior((int)(Screen.driftToggle.IsOn ? DrivingPreset.Drift : DrivingPreset.Racing));

    /// <summary>
    /// Unlike the overload for the toggles, this puts the preset on the car at once.
    /// </summary>
    public void ChangeBehavior(int index)
    {
        ChooseBehavior(index);
        ApplyBehavior(index);
    }

    public void DefaultColor()
    {
        if (currentCarManager is not { } car)
            return;

        // Speaks to the car directly, because this class's own ChangeColor would put the paint on
        // the bill.
        car.ChangeColor(defaultColor);
        car.ChangeMetallic(defaultMetallic);
        car.ChangeSmoothness(defaultSmoothness);
        ShowDefaultPaint();
        Bill(colorPrice, ref isChangedColor, false);
    }

    public void DefaultWheel()
    {
        Bill(wheelPrice, ref isChangedWheel, false);
        ChangeWheel(defaultIdWheel, isFree: true);
    }

    public void DefaultBehavior()
    {
        ChangeBehavior(defaultBehavior);
        currentCarManager?.controll.SetMoveCar();
    }

    /// <summary>
    /// Each paint change comes through here: the first puts the paint on the bill, and later ones
    /// find it there.
    /// </summary>
    private CarSellManager? CarToRepaint()
    {
        Bill(colorPrice, ref isChangedColor, currentCarManager is not null);
        return currentCarManager;
    }

    private void ShowDefaultPaint()
    {
        colorPicker.SetQuietly(defaultColor);
        Screen.metallicSlider.SetQuietly(defaultMetallic);
        Screen.smoothnessSlider.SetQuietly(defaultSmoothness);
    }

    private void ChooseBehavior(int index)
    {
        lastBehaviorToggle = index;
        // Going back to the preset that the car came with takes the price off again.
        Bill(behaviorPrice, ref isChangedBehavior, index != defaultBehavior);
    }

    private void ApplyBehavior(int index)
    {
        currentCarManager?.indexBehavior = index;
        currentCarManager?.controll.vehicleController?.Preset = (DrivingPreset)index;
    }

    /// <summary>
    /// Does nothing if the flag already matches, so three tries of a colour at 1000 add 1000 once,
    /// and undoing them subtracts it once. The price must be the same both times for the total to
    /// come out even.
    /// </summary>
    private void Bill(int price, ref bool isOnBill, bool isChanged)
    {
        if (isOnBill == isChanged)
            return;

        // Set before the total changes, so that listeners to PriceUpdated see the new flag.
        isOnBill = isChanged;
        if (isChanged)
            AddTotalPrice(price);
        else
            SubtractTotalPrice(price);
    }
}
