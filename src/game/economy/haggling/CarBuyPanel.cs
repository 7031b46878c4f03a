namespace Game.Economy;

/// <summary>The panel in which a car is bought from a seller or sold to a buyer.</summary>
public sealed class CarBuyPanel
{
    public required SceneObject panelCarInfo;
    public CarSellManager? buyedCar;

    /// <summary>Closes the dialogue, if one is open, without a deal.</summary>
    public void Abandon()
    {
        if (!panelCarInfo.Active)
            return;

        panelCarInfo.Active = false;
        buyedCar = null;
    }
}
