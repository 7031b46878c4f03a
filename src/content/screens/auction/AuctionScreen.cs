using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The markers of the day's event, the clerk's ticket panel, and the panel of the seated bidder.</summary>
internal static class AuctionScreen
{
    public static CarAuctionPanel AddTo(Hud hud, out Image timer)
    {
        var ticket = hud.Panels.Add(TicketPanel(out var offer, out var buy));
        var bidding = Column(
                Label(out var startPrice).Coloured(Theme.Money).OneLine(),
                Label(out var lastBid).Font(20).Bold().Coloured(Theme.Accent).OneLine().Height(28),
                ProgressBar(out timer).Height(10),
                Caption(Term("AuctionRaiseBy")).OneLine(),
                Row(Bid(Key.Digit1, out var sum1).As(out var bid1), Bid(Key.Digit2, out var sum2).As(out var bid2)),
                Row(
                    Bid(Key.Digit3, out var sum3).As(out var bid3),
                    Bid(Key.Digit4, out var sum4).Primary().As(out var bid4)
                )
            )
            .Hidden();
        var seat = Panel(
                Header(
                    Row(Icon(Icons.Gavel, 22).Coloured(Theme.Accent), Title(Term("AuctionTitle")).OneLine()),
                    Button(Term("AuctionLeave")).WithKey(Key.E).As(out var leave)
                ),
                Label(out var progress).Bold().OneLine(),
                Card(Stat(Icons.Car, out var name), Stat(Icons.Map, out var mileage), Stat(Icons.Gauge, out var power)),
                bidding
            )
            .Width(380)
            .Pin(Anchors.BottomRight, Hud.Margin, Hud.Margin)
            .Hidden();
        return new CarAuctionPanel
        {
            todayCarMarketDay = hud.Notices.Add(DayMarker(Icons.Tag, "MarketDay")).Owner,
            todayAuctionNotificated = hud.Notices.Add(DayMarker(Icons.Gavel, "AuctionDay")).Owner,
            buyTicket = hud.AddAction(Icons.Ticket, Term("AuctionAskForTicket")),
            panelTicket = ticket.Owner,
            textTicket = offer,
            buttonBuyTicket = buy,
            sitAucion = hud.AddAction(Icons.Gavel, Term("AuctionSitDown")),
            panelAuction = hud.Play.Add(seat).Owner,
            leaveSeat = leave,
            started = progress,
            stat1 = name,
            stat2 = mileage,
            stat3 = power,
            bidPanel = bidding.Owner,
            startPrice = startPrice,
            nowBidName = lastBid,
            bid1 = bid1,
            bid2 = bid2,
            bid3 = bid3,
            bid4 = bid4,
            bidtext1 = sum1,
            bidtext2 = sum2,
            bidtext3 = sum3,
            bidtext4 = sum4,
        };
    }

    private static Element TicketPanel(out Label offer, out Button buy) =>
        Closable(
            Term("AuctionTickets"),
            width: 460,
            Row(Icon(Icons.Ticket, 44).Coloured(Theme.Accent), Label(out offer).Grow()).Spaced(Theme.LargeGap),
            Button(Term("AuctionBuyTicket")).Primary().WithKey(Key.Enter).As(out buy)
        );

    private static Element DayMarker(Sprite icon, string term) =>
        Pill(Icon(icon, 15).Coloured(Theme.Accent), Label(Term(term)).Font(Theme.CaptionSize).Bold().OneLine())
            .Padded(14, 8)
            .Hidden();

    private static Element Stat(Sprite icon, out Label figure) =>
        Row(Icon(icon, 16).Coloured(Theme.Muted), Label(out figure).OneLine().Grow());

    private static Button Bid(Key key, out Label sum) =>
        Button(null, Icon(Icons.Plus, 12), Label(out sum).Bold().OneLine()).Spaced(6).Padded(10, 0).WithKey(key);
}
