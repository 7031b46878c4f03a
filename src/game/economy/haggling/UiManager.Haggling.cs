namespace Game.Interface;

public sealed partial class UiManager
{
    public CarBuyPanel buyPanel
    {
        get => Wired(field);
        set;
    }

    /// <summary>Opens the dialogue with a buyer, or without one with the car's seller.</summary>
    public void OpenCarInfo(CarSellManager car, AI_manager? aiBuyer) => buyPanel.buyedCar = car;
}
