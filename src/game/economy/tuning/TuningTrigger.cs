namespace Game.Economy;

/// <summary>The tuning bay, which opens its panel for the car that the player drives in.</summary>
public sealed class TuningTrigger : CarBay
{
    public required TuningManager tuningManager;

    protected override void OnCarEntered(CarSellManager visitor)
    {
        if (PlayerManager.instance.currentController != visitor.controll.vehicleController)
            return;

        UiManager.instance.tuningPanel.Active = true;
        UiManager.instance.panelForDamagedCar.Active = !visitor.IsRepair();
        tuningManager.Initialize(visitor);
    }

    protected override void OnCarLeft(CarSellManager visitor)
    {
        if (visitor == tuningManager.currentCarManager)
            tuningManager.DefaultTuning();
    }
}
