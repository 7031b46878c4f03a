/*
 * Tests the auction at two levels: whole auctions played in the city, and the Bidding rules alone
 * on a bare engine. The played ones mostly begin with Seated, which leaves the player in the hall
 * with the ticket paid, so AfterTicket is the balance they reckon from. Prices are read off the
 * gate boards through PriceOnBoard, and the purchase is settled shortly after the hammer falls,
 * which is why tests pass 0.3 seconds before looking at the wallet. The Bidding tests count ticks
 * and may script the dice.
 */
using Forecourt.Content.Plan;
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.Economy;

public sealed class AuctionTests
{
    private const int AuctionDay = 2;
    private const int Fortune = 400_000;
    private const int AfterTicket = Fortune - AuctionManager.TicketPrice;

    /// <summary>
    /// The rows stand on the limits: exactly the ticket price leaves 0, one less buys nothing, and
    /// on the day after the auction the money stays untouched.
    /// </summary>
    [Theory]
    [InlineData(500, AuctionDay, 0, true, "Take the golden chair in the front row")]
    [InlineData(499, AuctionDay, 499, false, "Not enough money")]
    [InlineData(500, AuctionDay + 1, 500, false, "No more bidding today")]
    public void Only_a_ticket_that_is_paid_for_opens_the_chair_also_after_a_restart(
        int money,
        int day,
        int left,
        bool sold,
        string shown
    )
    {
        using var game = TestGame.InCity(money, dayEvent: day);
        game.AskForTicket();
        game.CheckTextsFit();

        game.Press(Key.Enter);
        // After a second press the first row, with nothing left in the wallet, must still show the
        // way to the chair and not a shortage of money.
        game.Press(Key.Enter);

        Assert.Equal((left, sold), (game.Wallet.currentMoney, game.Auction.buyedTicket));
        Assert.True(game.Shows(shown));
        game.CheckTextsFit();
        game.Reload();
        game.ApproachAuctionChair();
        Assert.Equal(sold, game.Ui.aucionPanel.sitAucion.Owner.Active);
    }

    [Fact]
    public void Of_four_lots_the_player_gets_the_two_he_won_and_pays_for_nothing_else()
    {
        using var game = Seated();
        var first = game.OutbidEveryone();
        int firstPrice = PriceOnBoard(game, gate: 0);
        game.CheckTextsFit();
        game.PassUntil(() => game.Auction.carsSpawned.Count == 2, 1, "the second lot came");
        var second = game.OutbidEveryone();
        int secondPrice = PriceOnBoard(game, gate: 1);
        game.PassUntil(() => game.Auction.carsSpawned.Count == 3, 1, "the third lot came");
        game.PassUntil(() => game.Auction.bidInProgress, 10, "its bidding opened");
        // A bid on the third lot that is not followed up: the rivals take the car, and the wallet
        // check below proves that the bid cost nothing.
        game.Press(Key.Digit1);
        game.Pass(0.1f);
        Assert.True(game.Shows("Your bid"));

        PassUntilOver(game);

        Assert.True(game.Shows("Your 2 cars from the auction are parked beside the hall"));
        game.CheckTextsFit();
        Assert.Equal([first, second], game.MyCars);
        Assert.Equal([firstPrice, secondPrice], game.MyCars.Select(car => (int)car.buyPrice));
        Assert.Equal(AfterTicket - firstPrice - secondPrice, game.Wallet.currentMoney);
        Assert.Equal([true, true, false, false], game.Auction.carsSpawned.Select(car => car.IsAlive));
        // The last lot comes from the list of exclusive cars.
        Assert.Contains(game.Auction.carsSpawned[3].name, CarAllList.instance.CarsExclusiveRes);
        Assert.Equal($"{firstPrice}", game.Reported("BuyCarAuction")[0][first.name]);
        Assert.Equal(
            (false, false, true),
            (game.Auction.buyedTicket, game.Player.enterCar, game.Player.playerObj.Active)
        );
        game.Reload();
        // The won cars come back in the order they were won. Rounding absorbs small shifts as they
        // settle in their bays.
        Assert.Equal(
            [0, 2],
            game.MyCars.Select(car => MathF.Round(car.Owner.Position.X - AuctionPlan.FirstBay.Position.X))
        );
    }

    [Fact]
    public void Rivals_raise_on_top_of_the_players_repeated_raises_and_he_pays_the_sum_of_them_all()
    {
        using var game = Seated();
        var panel = game.Ui.aucionPanel;
        game.PassUntil(() => game.Auction.bidInProgress, 30, "bidding opened");
        var car = game.Auction.carsSpawned[^1];
        int step = Digits(panel.Bids[0].Text.PlainText);
        Assert.Equal([step, 2 * step, 3 * step, 4 * step], panel.Bids.Select(bid => Digits(bid.Text.PlainText)));
        int rivalsShare = Digits(panel.startPrice.PlainText);
        // Bidding starts at 60 percent of the seller's price, cut to a whole number. From here on,
        // rivalsShare holds the price without the player's raises and mine the sum of those
        // raises.
        Assert.Equal((int)(0.6f * car.sellerPrice), rivalsShare);

        int[] plan = [1, 3, 2, 4];
        // shownBefore starts at the seller's price, so the board counts as changed once it shows
        // something else.
        var (mine, raises, shownBefore) = (0, 0, car.sellerPrice);
        game.PassUntil(AnswerEachRival, 200, "the hammer fell");
        game.Pass(0.3f);

        int paid = PriceOnBoard(game, gate: 0);
        // At least three raises are needed to prove that they add up; the upper limit is three
        // rounds of the plan.
        Assert.InRange(raises, 3, plan.Length * 3);
        Assert.Equal(rivalsShare + mine, paid);
        Assert.Equal((paid, AfterTicket - paid), ((int)car.buyPrice, game.Wallet.currentMoney));

        // The condition also acts: whenever a rival has changed the board, it checks the new
        // price, clicks the next raise in the plan and books it in mine. It ends the wait when
        // bidding closes.
        bool AnswerEachRival()
        {
            int shown = PriceOnBoard(game, gate: 0);
            if (game.Auction.bidInProgress && shown != shownBefore)
            {
                if (panel.nowBidName.Text.Contains(Terms.Text("AuctionYouBid")))
                    Assert.Equal(rivalsShare + mine, shown);
                else
                {
                    // A rival adds between 1/200 and 7/200 of the seller's price, with 1 allowed
                    // for rounding. At a price of 10,000 that is 50 to 350: if rivalsShare is 6350
                    // and mine 100, a board of 6600 means a raise of 150, and rivalsShare becomes
                    // 6500.
                    Assert.InRange(
                        shown - mine - rivalsShare,
                        car.sellerPrice / 200 - 1,
                        7 * car.sellerPrice / 200 + 1
                    );
                    rivalsShare = shown - mine;
                    int steps = plan[raises++ % plan.Length];
                    game.Click(panel.Bids[steps - 1].Button);
                    mine += steps * step;
                }
            }
            shownBefore = shown;
            return !game.Auction.bidInProgress;
        }
    }

    [Fact]
    public void A_last_bid_that_cannot_be_paid_buys_nothing()
    {
        using var game = Seated();
        var car = game.OutbidEveryone();
        int tooLittle = PriceOnBoard(game, gate: 0) - 1;
        // The money goes after the lot is won but before it is settled, leaving exactly one less
        // than the price.
        game.Wallet.SubtractMoney(AfterTicket - tooLittle);

        game.Pass(0.3f);

        Assert.True(game.Shows("Not enough money"));
        Assert.Equal((tooLittle, 0, false), (game.Wallet.currentMoney, game.MyCars.Count, car.myCar));
    }

    [Fact]
    public void Sleeping_through_the_bidding_ends_the_auction_and_charges_nothing_for_the_vanished_car()
    {
        using var game = Seated();
        game.PassUntil(() => game.Auction.bidInProgress, 30, "bidding opened");
        // The player holds a bid when the day breaks off, so a charge for the car would show in
        // the wallet.
        game.Auction.srtMyBid(bidValue: 100, xBid: 1);

        game.DayClock.Sleep();
        game.Pass(6);

        Assert.Equal((AfterTicket, 0), (game.Wallet.currentMoney, game.MyCars.Count));
        Assert.False(game.Auction.auctionInProgress);
    }

    [Fact]
    public void A_car_won_just_before_quitting_is_kept_and_is_moved_aside_for_the_next_auction()
    {
        using var game = Seated();
        var won = game.OutbidEveryone();
        var (name, price) = (won.name, PriceOnBoard(game, gate: 0));
        game.Pass(0.3f);

        game.Reload();

        var kept = Assert.Single(game.MyCars);
        Assert.Equal((name, price, AfterTicket - price), (kept.name, (int)kept.buyPrice, game.Wallet.currentMoney));
        // A second car is put in the first bay before the auction runs again; the two must end up
        // one bay width apart and not inside each other.
        var earlier = game.GiveCar(AuctionPlan.FirstBay);
        game.Auction.Run();
        game.Pass(5);
        Assert.Equal(AuctionPlan.BayWidth, Vector3.Distance(kept.Owner.Position, earlier.Owner.Position), 0.1f);
        game.Use(kept.Owner.Position + Vector3.Up * 0.7f, kept.Owner.Forward, distance: 4);
        // Driving the kept car out shows that it can still be entered and has a free way from its
        // new bay.
        new Chauffeur(game, [new(519, 0, 200), new(508, 0, 196), new(503, 0, 183)], speed: 15).Drive(30);
    }

    [Fact]
    public void A_bid_button_works_only_when_its_total_can_be_paid()
    {
        using var game = TestGame.InCity();

        game.Auction.InteractButton(interact: true, price: 10_000, bid: 100, balance: 10_200);

        // The totals would be 10,100, 10,200, 10,300 and 10,400, so a total equal to the balance
        // is still allowed.
        Assert.Equal([true, true, false, false], game.Ui.aucionPanel.Bids.Select(bid => bid.Button.Interactable));
    }

    [Fact]
    public void Bidding_opens_at_three_fifths_and_the_hammer_falls_at_the_81st_tick_after_a_bid()
    {
        using var engine = new TestEngine();
        var bidding = new Bidding(sellerPrice: 10_000);
        Assert.Equal(6000, bidding.Price);
        // These are two to six 300ths of 10,000, cut to whole numbers.
        Assert.Contains(bidding.stepBidPrice, (int[])[66, 100, 133, 166, 200]);

        bidding.Tick();
        bidding.RaiseForPlayer(steps: 3, discouragement: 4);
        int ticks = 0;
        // The count starts after the player's raise, so the tick before it does not matter. No
        // rival raises here because the test never calls RaiseForRival.
        for (; bidding.IsOpen; ticks++)
            bidding.Tick();

        Assert.Equal((81, 6000 + 3 * bidding.stepBidPrice), (ticks, bidding.Price));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Each_discouragement_widens_the_rivals_pause_and_their_raise_comes_on_top_of_the_players(int times)
    {
        using var engine = new TestEngine();
        int least = 20 + 3 * times;
        // The rolls must stand in the order Bidding draws them. The first 3 makes the step 100,
        // each discouragement takes a pair of rolls, least is the pause in ticks, and the 7 after
        // it gives a raise of 7/200.
        var dice = new ScriptedDice([
            3,
            20,
            .. Enumerable.Repeat<int[]>([3, 7], times).SelectMany(pair => pair),
            least,
            7,
            0,
            3,
            least + 3,
        ]);
        Dice.Source = dice;
        var bidding = new Bidding(sellerPrice: 10_000);

        bidding.RaiseForPlayer(steps: 4, discouragement: times);
        // One tick short of the pause, which is 23 ticks for one discouragement and 38 for six.
        for (int tick = 1; tick < least; tick++)
            bidding.Tick();
        Assert.False(bidding.IsRivalDue);
        bidding.Tick();
        Assert.True(bidding.IsRivalDue);
        bidding.RaiseForRival();

        // Four steps of 100 on top of 6000 and the rival's 350 make 6750.
        Assert.Equal((400 + (int)((0.6f + 7 / 200f) * 10_000), false), (bidding.Price, bidding.myBidLast));
        // A roll left over would mean that Bidding drew fewer than expected.
        Assert.True(dice.IsSpent);
    }

    /// <summary>
    /// Starts on the auction day, four hours before noon, with enough money for several lots. The
    /// caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame Seated()
    {
        var game = TestGame.InCity(Fortune, DayNightCycle.Noon - 4, AuctionDay);
        game.JoinAuction();
        return game;
    }

    private static int PriceOnBoard(TestGame game, int gate) => Digits(game.Auction.infoPrice[gate].Text);

    /// <summary>
    /// Drops currency signs and separators, so "6,350" becomes 6350; a text without digits makes
    /// the parse throw.
    /// </summary>
    private static int Digits(string text) => int.Parse(string.Concat(text.Where(char.IsDigit)));

    private static void PassUntilOver(TestGame game)
    {
        game.PassUntil(() => !game.Auction.auctionInProgress, 200, "the auction ended");
        // One more step lets the end of the auction take effect before the caller checks it.
        game.Step();
    }
}
