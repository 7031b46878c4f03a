/*
 * Shows a container's odds table in a fixed set of rows, each coloured by its car's chance.
 */
namespace Game.Economy;

/// <summary>Lists the cars of a container with their chances.</summary>
public sealed class PercentagePanelUI : Component
{
    public required IReadOnlyList<PercentageItemUI> percentageItemsUI;

    /// <summary>From the rarest up.</summary>
    public IReadOnlyList<ProbabilityColor> probabilityColors = [];

    public void SetContainerItems(ContainerItems items)
    {
        // Zip stops at the shorter list, so rows left from a longer table must be hidden first.
        foreach (var row in percentageItemsUI)
            row.Owner.Active = false;
        foreach (var (row, car) in percentageItemsUI.Zip(items.cars))
        {
            row.SetInfo(car);
            row.itemName.Colour = row.percentage.Colour = GetColor(car.veroytnosti);
            row.showModel(car.ResName, row.itemName.Colour);
            row.Owner.Active = true;
        }
    }

    /// <summary>
    /// The first threshold above the chance wins, so order matters: with 5 and 20, a chance of 5
    /// gets the second colour.
    /// </summary>
    public Colour GetColor(float chance) =>
        probabilityColors.FirstOrDefault(entry => entry.probability > chance)?.color ?? Colour.White;
}
