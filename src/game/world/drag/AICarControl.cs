namespace Game.World;

/// <summary>The rival's driver, who shifts up near the red line, but never twice at the same revs.</summary>
public sealed class AICarControl : Component
{
    public float minOffsetInPercentages = -10;
    public float maxOffsetInPercentages = 5;

    /// <summary>The revs of the next shift.</summary>
    public float RPMReference;
    public bool statusController;

    private TransmissionSystem transmissionSystem => field ??= Owner.Get<TransmissionSystem>();
    private Vehicle carController => transmissionSystem.carController;

    public void ChangeStatus() => statusController = !statusController;

    protected override void OnStart()
    {
        (carController.AcceptsControl, carController.IsExternallyControlled) = (false, true);
        DrawReference();
    }

    protected override void OnFrame()
    {
        if (!statusController || carController.Revs < RPMReference)
            return;

        transmissionSystem.GearChangeInit(gearUp: true, gearDown: false);
        DrawReference();
    }

    private void DrawReference()
    {
        float percentOff = Dice.Between(minOffsetInPercentages, maxOffsetInPercentages + 0.1f);
        RPMReference = Vehicle.MaximumRevs * (1 + percentOff / 100);
    }
}
