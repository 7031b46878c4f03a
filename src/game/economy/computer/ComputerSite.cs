namespace Game.Economy;

/// <summary>The office computer's list of the player's cars.</summary>
public sealed class ComputerSite
{
    public readonly List<CarSellUI> carsSellNow = [];

    public required SceneObject panel;
    public required Element carListParent;
    public required Func<CarSellUI> templateCarUI;

    /// <summary>Stands in for an empty list, and says what to do next.</summary>
    public required SceneObject noCarsHint;
    public required Button openComputerButton;
    public required Button closeComputerButton;

    public void Open()
    {
        var fleet = SellManager.instance;
        carsSellNow.Clear();
        panel.Active = true;
        carListParent.Clear();
        noCarsHint.Active = !fleet.IsHaveCar();

        var inZones = fleet.GetCarsForSale();
        foreach (var car in fleet.myCars)
        {
            var entry = templateCarUI();
            carListParent.Owner.Add(entry.Owner);
            entry.inOffice = inZones.Contains(car);
            entry.AddSettingsCar(car);
            carsSellNow.Add(entry);
        }
    }
}
