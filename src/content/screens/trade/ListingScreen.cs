/*
 * Builds the price form and passes its fields to a ComputerSellPanel, which gets the labels to
 * fill and the buttons to listen to. The same MyInputField goes to the form, the keypad and that
 * component, so typed and tapped digits end up in one place.
 */
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>Asks for the price at which a car goes on sale.</summary>
internal static class ListingScreen
{
    public static ComputerSellPanel AddTo(Hud hud)
    {
        var price = new MyInputField();
        var stage = new CarStage(carWidth: 300);
        var panel = Panel(
            Header(Title("").OneLine().As(out var name), CloseButton().As(out var close)),
            stage.Root,
            Row(
                StatTile(Term("BuyPrice"), out var paid).Grow(),
                StatTile(Term("Zatrati"), out var expenses).Grow(),
                StatTile(Term("Killometrage"), out var mileage).Grow()
            ),
            Column(Caption(Term("AskingPriceHint")), price, Label(out var profit).Bold().OneLine()),
            Button(Icons.Tag, Term("PutOnSale")).Primary().WithKey(Key.Enter).As(out var sell)
        );
        // Uses the computer screen's darker veil, as this form opens over the car list. The
        // keypad's room stands to the right, level with the bottom of the form.
        var root = ComputerScreen
            .Veil()
            .Containing(Row(panel.Width(480), Keypad.For(price)).Aligning(Align.End).Spaced(Theme.Gap));

        return new ComputerSellPanel
        {
            panelSellCar = hud.Panels.Add(root).Owner,
            showCar = stage.Show,
            nameCar = name,
            buyPrice = paid,
            expenses = expenses,
            killometrage = mileage,
            myPriceInput = price,
            expectedProfit = profit,
            sellButton = sell,
            closeButton = close,
        };
    }
}
