/*
 * Fills one row of the odds panel, putting an exclusive car's name into a special term and writing
 * the chance, rounded to a whole percent, with a culture-independent decimal point.
 */
using System.Globalization;

namespace Game.Economy;

/// <summary>A row of the odds panel.</summary>
public sealed class PercentageItemUI : Component
{
    public required Action<string, Colour> showModel;
    public required Label itemName;
    public required Label percentage;

    public void SetInfo(ContainerCars car)
    {
        itemName.Say(car.onlyContainer ? Kit.Term("ContainerExclusive", car.ResName) : car.ResName);
        percentage.Text = string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(car.veroytnosti):0.00} %");
    }
}
