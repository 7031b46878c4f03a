/*
 * Photographs the auction and the port in two ways. The place sets hand a list of viewpoints to
 * TakeByDayAndNight, which opens one game for each time of day and aims Shoot's camera. The play
 * sets drive a single game through a visit and photograph its own view, so their steps depend on
 * the ones before and can't be reordered.
 */
using Forecourt.Content.Plan;
using Game.World;

namespace Forecourt.Gallery;

/// <summary>The auction and the port: each as a place, by day and by night, and each played through.</summary>
public static class AuctionPictures
{
    private const int AuctionDay = 2;
    /// <summary>
    /// In minutes after midnight, so 1320.
    /// </summary>
    private const int Night = 22 * 60;

    [Pictures("auction-place")]
    public static void AuctionPlace(Shoot shoot) =>
        TakeByDayAndNight(
            shoot,
            ("front", new(503, 1.8f, 187), new(500, 10, 226)),
            ("seats", new(511, 1.8f, 221), new(497, 1, 212)),
            ("aisle", new(500.5f, 1.7f, 208), new(500, 3.5f, 226)),
            ("aerial", new(540, 22, 178), new(500, 3, 218))
        );

    [Pictures("port-place")]
    public static void PortPlace(Shoot shoot) =>
        TakeByDayAndNight(
            shoot,
            ("gate", new(496, 1.8f, -71), new(502, 9, -110)),
            ("ship", new(420, 1.8f, -77), new(490, 10, -120)),
            ("aerial", new(450, 32, -170), new(502, 6, -105))
        );

    [Pictures("auction-play")]
    public static void AuctionPlay(Shoot shoot)
    {
        // Starts four minutes before noon, on the day of the auction, which leaves time for the
        // ticket and for joining.
        using var game = TestGame.InCity(money: 150_000, DayNightCycle.Noon - 4, AuctionDay);
        game.AskForTicket();
        shoot.Take("ticket");
        game.Press(Key.Escape);
        shoot.Take("clerk");
        game.JoinAuction();
        game.PassUntil(() => game.Auction.auctionInProgress, 10, "the auction began");
        game.Pass(2.6f);
        shoot.Take("rolling-out");
        game.Pass(7);
        shoot.Take("bidding");
        game.OutbidEveryone();
        game.Pass(0.2f);
        shoot.Take("sold");
        // The language changes in the middle of the game, so the last lot and the bought car are
        // both shown in Russian.
        Terms.Language = TermLanguage.Russian;
        // Four cars spawned and a bid in progress together mark the last lot; the count alone
        // could be true before its bidding opens.
        game.PassUntil(() => game.Auction is { carsSpawned.Count: 4, bidInProgress: true }, 300, "the last lot");
        game.Pass(3);
        shoot.Take("exclusive-russian");
        game.PassUntil(() => !game.Auction.auctionInProgress, 120, "the auction ended");
        // The auction has to be over by now, since this looks at the first bay for the car that
        // was won.
        game.Approach(AuctionPlan.FirstBay.Position + new Vector3(3, 2, 0), new Vector3(-1, 0, -2), distance: 10);
        shoot.Take("bought");
    }

    [Pictures("port-play")]
    public static void PortPlay(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 80_000, minute: 16 * 60);
        var screen = game.Ui.containerPanels;
        game.VisitContainerCounter();
        shoot.Take("offer");
        game.Click(screen.infoBuyContainer);
        shoot.Take("odds");
        game.Press(Key.Escape);
        game.Click(screen.buyContainerButton);
        // The waits add up: the pictures come 1.5, 5.1 and 8.7 seconds after the purchase, plus
        // whatever time taking them needs.
        foreach (string moment in (string[])["lowering", "open", "lifting"])
        {
            game.Pass(moment == "lowering" ? 1.5f : 3.6f);
            shoot.Take(moment);
        }

        game.ClimbCrane();
        game.LookAt(new Vector3(440, 0, -140));
        shoot.Take("view");
    }

    /// <summary>
    /// Both games are set to the auction's day, the port's too. A view called front is saved as
    /// front by day, at minute 660, and as front-night at 1320.
    /// </summary>
    private static void TakeByDayAndNight(Shoot shoot, params (string Name, Vector3 From, Vector3 Towards)[] views)
    {
        foreach (var (minute, suffix) in new[] { (11 * 60, ""), (Night, "-night") })
        {
            using var game = TestGame.InCity(minute: minute, dayEvent: AuctionDay);
            game.Pass(0.5f);
            // Switches off the whole canvas that holds the balance, so that the place is seen
            // without the game's display over it.
            game.Ui.balance.Owner.FindAbove<Canvas>()?.Owner.Active = false;
            foreach (var (name, from, towards) in views)
                shoot.From(from, towards).Take(name + suffix);
        }
    }
}
