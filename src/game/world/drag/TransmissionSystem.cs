namespace Game.World;

/// <summary>A racer's manual gearbox. It starts in neutral, and from the start the throttle is held wide open.</summary>
public sealed class TransmissionSystem : Component
{
    private const int SecondGear = 1;

    public required Vehicle carController;
    public bool isPrepare;

    /// <summary>The shifts up that were asked for, less the shifts down.</summary>
    public int currentGear;
    public bool canStart;

    private Gearbox Gearbox => carController.Gearbox;

    public void PrepareCar()
    {
        Gearbox.InNeutral = carController.AcceptsControl = true;
        Gearbox.HasAutomaticClutch = Gearbox.ReversesAutomatically = Gearbox.IsAutomatic = false;
        currentGear = Gearbox.Gear;
        isPrepare = true;
    }

    public void GearChangeInit(bool gearUp, bool gearDown)
    {
        if (gearUp)
            GearUp();
        if (gearDown)
            GearDown();
    }

    public void GearUp()
    {
        if (Gearbox.InNeutral)
        {
            RemoveNeutralGear();
            return;
        }

        currentGear++;
        Gearbox.ShiftUp();
    }

    public void GearDown()
    {
        currentGear--;
        SwitchNeutralGear();
        Gearbox.ShiftDown();
    }

    public void RemoveNeutralGear() => Gearbox.InNeutral = false;

    public void SwitchNeutralGear() => Gearbox.InNeutral |= Gearbox.Gear == SecondGear;

    public void CarMove()
    {
        if (isPrepare)
            carController.Throttle = 1;
    }

    /// <summary>Brakes to a halt, so that the car stays on the strip however long its result is looked at.</summary>
    public void PullUp() => (canStart, carController.Throttle, carController.Brake) = (false, 0, 1);

    protected override void OnStart() => PrepareCar();

    protected override void OnFrame()
    {
        if (canStart)
            CarMove();
    }
}
