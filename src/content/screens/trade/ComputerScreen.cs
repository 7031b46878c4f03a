/*
 * Builds the list panel for a ComputerSite and gives it Entry as the factory for car rows. The
 * site receives the scroll content as the parent for those rows and the NoCars element as the hint
 * for an empty list. Entry builds one row and returns its CarSellUI, which holds the row's labels,
 * buttons and portrait callback. Veil is shared with the listing screen, which opens over this
 * list.
 */
using Forecourt.Content.Art.Cars;
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The office computer's list of the player's cars.</summary>
internal static class ComputerScreen
{
    /// <summary>
    /// Fixed widths for the figures and the actions keep these columns aligned from row to row,
    /// whatever the length of a name or price.
    /// </summary>
    private const float FigureWidth = 120;
    private const float ActionWidth = 196;

    public static ComputerSite AddTo(Hud hud)
    {
        var list = Scroll();
        var panel = Panel(
            Header(
                Heading(Icons.Computer, Term("MyCars"), Caption(Term("MyCarsHint"))),
                CloseButton().As(out var close)
            ),
            list,
            NoCars().As(out var noCars)
        );
        // templateCarUI takes the method itself, not a finished row, so every call to it yields a
        // fresh, independent row.
        return new ComputerSite
        {
            panel = hud.Panels.Add(Dimmer(panel.Width(960).MaxHeight(580)).Hidden()).Owner,
            carListParent = list.Content,
            templateCarUI = Entry,
            noCarsHint = noCars.Owner,
            openComputerButton = hud.AddAction(Icons.Computer, Term("UseComputer")),
            closeComputerButton = close,
        };
    }

    /// <summary>For what opens over the list. The list is as dark as any panel, and would not let one stand out.</summary>
    public static Element Veil() => Dimmer().Coloured(Colour.Black.WithAlpha(0.72f)).Hidden();

    /// <summary>
    /// The picture is the first model in the catalogue, drawn in the edge colour. The catalogue
    /// must hold at least one model, or the index fails while the HUD is being built.
    /// </summary>
    private static Element NoCars() =>
        Column(
                CarPortrait
                    .Frame(220)
                    .Set(image => image.Sprite = CarPortrait.Of(CarCatalogue.Models[0].Name, Theme.Edge)),
                Label(Term("NoCarsYet")).Font(20).Bold(),
                Label(Term("NoCarsYetHint")).Coloured(Theme.Muted).Centred().MaxWidth(420)
            )
            .Aligning(Align.Centre)
            .Padded(0, 36);

    /// <summary>
    /// The row is not placed in the list here; the caller gets the component and reaches the row
    /// through its owner.
    /// </summary>
    private static CarSellUI Entry()
    {
        // Every row has a stage of its own, so showing a car in one row leaves the others as they
        // are.
        var stage = new CarStage(carWidth: 150);
        var row = ListRow(
            stage.Root,
            Column(
                    Label(out var name).Font(18).Bold().OneLine(),
                    Label(out var status).Font(Theme.CaptionSize).Bold().Coloured(Theme.Money).OneLine()
                )
                .Spaced(0)
                .Grow(),
            Figure("BuyPrice", Theme.Text, out var paid),
            Figure("AskingPrice", Theme.Money, out var asked),
            Column(
                    Button(Icons.Tag, Term("Sell")).Primary().As(out var sell),
                    Button(Term("TakeOffSale")).As(out var withdraw),
                    Button(Icons.TowTruck, Term("TowIn", SellManager.SaleZoneTowCost)).As(out var tow),
                    Caption(Term("DriveIn")).Centred().As(out var driveIn)
                )
                .Width(ActionWidth)
        );
        // Adding the component to the row's owner also returns it, which lets one expression both
        // attach and hand back the CarSellUI. The three buttons and the drive-in caption are all
        // passed on, and nothing here hides any of them.
        return row.Padded(Theme.Gap, Theme.SmallGap)
            .Owner.Add(
                new CarSellUI
                {
                    showCar = stage.Show,
                    name = name,
                    status = status,
                    priceBuy = paid,
                    priceSell = asked,
                    sell = sell,
                    noSell = withdraw,
                    evacuateCar = tow,
                    driveIn = driveIn,
                }
            );
    }

    private static Element Figure(string term, Colour colour, out Label value) =>
        Column(Caption(Term(term)).OneLine(), Label(out value).Font(18).Bold().Coloured(colour).OneLine())
            .Spaced(0)
            .Width(FigureWidth);
}
