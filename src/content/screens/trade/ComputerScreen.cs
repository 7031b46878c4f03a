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

    /// <summary>For what opens over the list. The list is as dark as any panel, and would not let one stand out.</summary>
    public static Element Veil() => Dimmer().Coloured(Colour.Black.WithAlpha(0.72f)).Hidden();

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
        var plate = Stack(Icon(Icons.Car, 28).As(out var glyph))
            .Sized(56, Theme.ControlHeight)
            .Rounded(Theme.ControlRadius)
            .Bordered(Theme.Edge, 2);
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
                showPaint = paint => (plate.Colour, glyph.Colour) = (paint, IsPale(paint) ? Theme.Ink : Theme.Text),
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

    private static bool IsPale(Colour paint) => 0.3f * paint.R + 0.6f * paint.G + 0.1f * paint.B > 0.55f;

    private static Element Figure(string term, Colour colour, out Label value) =>
        Column(Caption(Term(term)).OneLine(), Label(out value).Bold().Coloured(colour).OneLine())
            .Spaced(0)
            .Width(FigureWidth);
}
