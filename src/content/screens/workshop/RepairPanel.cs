/*
 * Builds the quote panel and links it to the service centre, whose Quoted event refreshes the
 * model, damage, price per panel and time. The total price takes another way: its label is handed
 * to UiManager. The buttons call the centre directly.
 */
using Game.Economy;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The mechanic's quote for the car on the lift: its damaged panels, the price and the time it takes.</summary>
internal static class RepairPanel
{
    public static Element Build(UiManager ui, CarServiceCentre centre)
    {
        var panel = Panel(
            Header(
                Column(Title(Term("RepairTitle")), Caption("").OneLine().As(out var model)).Spaced(0),
                CloseButton(() => ui.repairPanel.Active = false)
            ),
            Grid(
                3,
                StatTile(Term("DamagedPanels"), out var panels),
                StatTile(Term("PricePerPanel"), out var each),
                StatTile(Term("RepairTime"), out var time)
            ),
            Label(out var price).Font(20).Bold(),
            Row(
                Button(Term("PayForRepair"), centre.RepairCurrentCar).Primary().WithKey(Key.E),
                Button(Icons.Video, Term("RepairForVideo"), centre.ShowRewardRepairCar)
            )
        );
        ui.repairPrice = price;
        // Costs and times are read when a quote arrives, so later values are picked up. Time is
        // cut, not rounded: 7.9 seconds shows as 7.
        centre.Quoted += car =>
        {
            model.Text = car.name;
            panels.Text = $"{car.GetCountDamagesDetails()} / {car.parts.Count}";
            each.Text = UiManager.Money(centre.costRepairPart);
            time.Text = Terms.Format("RepairSeconds", Maths.Truncate(centre.repairTime));
        };
        // The caller has to place this element and set ui.repairPanel, which the close button
        // reads when clicked, not while building.
        return Dimmer(panel.Width(540)).Hidden();
    }
}
