namespace Game.Economy;

/// <summary>The computer's panel in which a car is given its asking price.</summary>
public sealed class ComputerSellPanel
{
    public required SceneObject panelSellCar;
    public required Action<CarSellManager> showCar;
    public required Label nameCar;
    public required Label buyPrice;
    public required Label killometrage;
    public required Label expenses;
    public required MyInputField myPriceInput;
    public required Label expectedProfit;
    public required Button sellButton;
    public required Button closeButton;

    public CarSellManager? carSell;
}
