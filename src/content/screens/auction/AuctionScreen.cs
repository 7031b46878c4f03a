/*
 * Lays out the auction's controls on the hud and hands them to a CarAuctionPanel, which gets
 * references to them and no layout of its own. AddTo builds the ticket panel, then the bid
 * buttons, then the seat's panel around them, and last the CarAuctionPanel, because the builders
 * give out the labels and buttons that it needs. The day markers, the seat's panel and the bidding
 * column within it start hidden.
 */
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The markers of the day's event, the clerk's ticket panel, and the panel of the seated bidder.</summary>
internal static class AuctionScreen
{
    /// <summary>The icons of the car's name, mileage and power.</summary>
    private static readonly Sprite[] figures = [Icons.Car, Icons.Map, Icons.Gauge];

    /// <summary>
    /// The timer's bar goes back to the caller through the out parameter, as it is not among the
    /// values set on the panel.
    /// </summary>
    public static CarAuctionPanel AddTo(Hud hud, out Image timer)
    {
        var ticket = hud.Panels.Add(TicketPanel(out var offer, out var buy));
        // The array fixes one set of choices. The same objects serve the rows below and Bids; a
        // lazy query would make new buttons each time it was read, and those on screen would not
        // be those in Bids.
        BidChoice[] bids = [.. Enumerable.Range(1, BidChoice.MostSteps).Select(Bid)];
        // Chunk puts the bids two to a row, and an odd last one gets a row to itself. The column
        // is hidden separately from the seat's panel, so both must be shown before a bid can be
        // seen.
        var bidding = Column([
                Label(out var startPrice).Coloured(Theme.Money).OneLine(),
                Label(out var lastBid).Font(20).Bold().Coloured(Theme.Accent).OneLine().Height(28),
                ProgressBar(out timer).Height(10),
                Caption(Term("AuctionRaiseBy")).OneLine(),
                .. bids.Chunk(2).Select(pair => Row([.. pair.Select(bid => bid.Button)])),
            ])
            .Hidden();
        // One label for each icon, in the same order: Stats[0] is the name, Stats[1] the mileage
        // and Stats[2] the power. Reordering the icons changes what the indices mean.
        Label[] stats = [.. figures.Select(_ => new Label().OneLine())];
        var seat = Panel(
                Header(
                    Row(Icon(Icons.Gavel, 22).Coloured(Theme.Accent), Title(Term("AuctionTitle")).OneLine()),
                    Button(Term("AuctionLeave")).WithKey(Key.E).As(out var leave)
                ),
                Label(out var progress).Bold().OneLine(),
                Card([.. figures.Zip(stats, Stat)]),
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
            Stats = stats,
            bidPanel = bidding.Owner,
            startPrice = startPrice,
            nowBidName = lastBid,
            Bids = bids,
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

    private static Element Stat(Sprite icon, Label figure) => Row(Icon(icon, 16).Coloured(Theme.Muted), figure.Grow());

    // The boldest bid stands out, and each answers to the digit of its steps.
    private static BidChoice Bid(int steps)
    {
        // The click has no handler here; the button travels in its BidChoice. The key is found by
        // counting on from Digit0, so 3 steps give Digit3, which holds for steps of 1 to 9.
        var button = Button(null, Icon(Icons.Plus, 12), Label(out var sum).Bold().OneLine())
            .Spaced(6)
            .Padded(10, 0)
            .WithKey(Key.Digit0 + steps);
        return new BidChoice(steps == BidChoice.MostSteps ? button.Primary() : button, sum, steps);
    }
}
