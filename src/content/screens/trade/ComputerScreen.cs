using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The office computer's list of the player's cars.</summary>
internal static class ComputerScreen
{
    private const float FigureWidth = 130;
    private const float ActionWidth = 196;

    public static ComputerSite AddTo(Hud hud)
    {
        var list = Scroll();
        var panel = Panel(
            Header(
                Column(Title(Term("MyCars")), Caption(Term("MyCarsHint"))).Spaced(0),
                CloseButton().As(out var close)
            ),
            list,
            NoCars().As(out var noCars)
        );
        return new ComputerSite
        {
            panel = hud.Panels.Add(Dimmer(panel.Sized(900, 500)).Hidden()).Owner,
            carListParent = list.Content,
            templateCarUI = Entry,
            noCarsHint = noCars.Owner,
            openComputerButton = hud.AddAction(Icons.Computer, Term("UseComputer")),
            closeComputerButton = close,
        };
    }

    private static Element NoCars() =>
        Column(
                Icon(Icons.CarSide, 56).Coloured(Theme.Edge),
                Label(Term("NoCarsYet")).Font(20).Bold(),
                Label(Term("NoCarsYetHint")).Coloured(Theme.Muted).Centred().MaxWidth(420)
            )
            .Aligning(Align.Centre)
            .Pin(Anchors.Centre);

    private static CarSellUI Entry()
    {
        // A pale plate, on which even a black car can be made out.
        var plate = Stack(Icon(Icons.Car, 28).As(out var picture))
            .Sized(56, Theme.ControlHeight)
            .Rounded(Theme.ControlRadius)
            .Coloured(Theme.Muted.WithAlpha(0.45f));
        var row = ListRow(
            plate,
            Column(
                    Label(out var name).Font(18).Bold().OneLine(),
                    Label(out var status).Font(Theme.CaptionSize).Coloured(Theme.Money).OneLine()
                )
                .Spaced(0)
                .Grow(),
            Figure("BuyPrice", Theme.Text, out var paid),
            Figure("AskingPrice", Theme.Money, out var asked),
            Column(
                    Button(Icons.Tag, Term("Sell")).Primary().As(out var sell),
                    Button(Term("TakeOffSale")).As(out var withdraw),
                    Button(Icons.TowTruck, Term("TowIn", SellManager.SaleZoneTowCost)).As(out var tow)
                )
                .Width(ActionWidth)
        );
        return row.Owner.Add(
            new CarSellUI
            {
                picture = picture,
                name = name,
                status = status,
                priceBuy = paid,
                priceSell = asked,
                sell = sell,
                noSell = withdraw,
                evacuateCar = tow,
            }
        );
    }

    private static Element Figure(string term, Colour colour, out Label value) =>
        Column(Caption(Term(term)).OneLine(), Label(out value).Bold().Coloured(colour).OneLine())
            .Spaced(0)
            .Width(FigureWidth);
}
