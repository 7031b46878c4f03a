/*
 * Runs the sale of one car as a routine and shows it on the panel and on the board over the gate.
 * TakeBids opens the bidding, then at each tick moves the Bidding object on and takes at most one
 * bid, the player's before a rival's, until the bidding closes and the result is settled. A button
 * press only leaves its request in myBidValue, myBidX and bid, and the next tick picks it up.
 * StartBidding has to hook up the buttons first.
 */
using System.Globalization;
using static Game.Economy.TradeTexts;

namespace Game.Economy;

// The bidding for one car, from its starting price to the fall of the hammer.
public sealed partial class AuctionManager
{
    /// <summary>Fills with the time since the last bid.</summary>
    public required Image bidTime;

    private byte myBidValue;
    private int myBidX;
    private bool bid;

    public bool bidInProgress { get; private set; }

    /// <summary>Bids at the next tick: so many steps, which discourage the rivals so many times.</summary>
    public void srtMyBid(int bidValue, int xBid)
    {
        if (!bidInProgress)
            return;

        (myBidValue, myBidX, bid) = ((byte)bidValue, xBid, true);
        // The buttons stay off until a rival bids, because only OpenBidding and TakeRivalsBid turn
        // them on again; the player thus cannot press them to outbid himself.
        InteractButton(interact: false, price: 0, bid: 0, balance: 0);
    }

    /// <summary>Lets the player press those bid buttons whose total the balance covers.</summary>
    public void InteractButton(bool interact, int price, int bid, int balance)
    {
        // With a price of 1000, a step of 100 and a balance of 1250, the bids of one and two steps
        // are open, while three steps would need 1300.
        foreach (var choice in Panel.Bids)
            choice.Button.Interactable = interact && balance >= price + choice.Steps * bid;
    }

    /// <summary>
    /// Takes the price of one step: at 50, the button for four steps shows 200. Zero blanks the
    /// labels.
    /// </summary>
    public void SetPriceButton(int price)
    {
        foreach (var choice in Panel.Bids)
            choice.Text.Say(price == 0 ? "" : UiManager.MoneyWords(choice.Steps * price));
    }

    /// <summary>Shows a car's figures, or without one that they are awaited.</summary>
    public void SetCarInfo(CarSellManager? car)
    {
        Show(Panel.stat1, "NameCar", lot => lot.name);
        Show(Panel.stat2, "Killometrage", Mileage);
        Show(Panel.stat3, "Power", lot => Coloured("red", $"{lot.controll.power}"));

        void Show(Label label, string term, Func<CarSellManager, string> figure) =>
            label.Say(new Words(() => $"{Terms.Text(term)}: {(car is null ? Terms.Text("wait") : figure(car))}"));
    }

    private static void Announce(string term, int price) => Panel.started.Say(UiManager.MoneyWords(term, price));

    private static void ShowBid(Bidding bidding, WorldText board, string bidder)
    {
        board.Text = UiManager.Money(bidding.Price);
        Panel.nowBidName.Text = $"{bidder} - {board.Text}";
    }

    private static void SellToPlayer(CarSellManager car, int price)
    {
        var wallet = MoneySystem.instance;
        // The buttons were enabled against the balance of that moment, so it is checked again now
        // that payment falls due.
        if (!wallet.CanPurchaseOrWarn(price))
        {
            Announce("AuctionUnpaid", price);
            return;
        }

        car.BuyCar(price);
        wallet.ReportSpending("BuyCar", "Auction", "cash", price);
        wallet.PurchaseItem(price);
        AnalyticsManager.ReportEvent("BuyCarAuction", car.name, price.ToString(CultureInfo.InvariantCulture));
        Announce("AuctionSoldToYou", price);
    }

    private void StartBidding()
    {
        // A button of three steps sends 4 and 3: its discouragement first, then its steps.
        foreach (var choice in Panel.Bids)
            choice.Button.Clicked += () => srtMyBid(choice.Discouragement, choice.Steps);
        SetCarInfo(null);
    }

    private IEnumerator<Wait> TakeBids(CarSellManager car, WorldText board)
    {
        var bidding = new Bidding(car.sellerPrice);
        OpenBidding(bidding, car, board);

        // Ticks are due at fixed times, so that a low frame rate does not drag the bidding out.
        for (double due = Clock.Time + Bidding.TickSeconds; bidding.IsOpen; due += Bidding.TickSeconds)
        {
            // After a frame that outlasts several ticks this loop is skipped, and the overdue
            // ticks run one after another within the same frame.
            while (Clock.Time < due)
                yield return Wait.NextFrame;
            bidding.Tick();
            if (bid)
                TakePlayersBid(bidding, board);
            else if (bidding.IsRivalDue)
                TakeRivalsBid(bidding, board);
            bidTime.Fill = bidding.Urgency;
        }
        CloseBidding(bidding, car, board);
    }

    /// <summary>
    /// Clears bid as well, since BreakOff can stop the routine before a press has been taken.
    /// </summary>
    private void OpenBidding(Bidding bidding, CarSellManager car, WorldText board)
    {
        // Copied so that the words below, which a function builds, keep giving the starting price
        // however far bidding.Price rises.
        int price = bidding.Price;
        (bidInProgress, bid) = (true, false);
        Panel.bidPanel.Active = true;
        // PlaceBehindGate has already added this car, so the count is the number of the current
        // lot.
        Panel.started.Say(Kit.Term("AuctionLot", carsSpawned.Count, gate.Count));
        Panel.nowBidName.Text = "";
        Panel.startPrice.Say(
            new Words(() => Coloured("white", Terms.Text("AuctionStartPrice") + " - ") + UiManager.Money(price))
        );
        board.Text = UiManager.Money(car.sellerPrice);
        SetPriceButton(bidding.stepBidPrice);
        InteractButton(interact: true, car.sellerPrice, bidding.stepBidPrice, MoneySystem.instance.currentMoney);
        SetCarInfo(car);
    }

    private void TakePlayersBid(Bidding bidding, WorldText board)
    {
        bidding.RaiseForPlayer(myBidX, myBidValue);
        (myBidValue, bid) = (0, false);
        ShowBid(bidding, board, Coloured("white", Terms.Text("AuctionYouBid")));
    }

    private void TakeRivalsBid(Bidding bidding, WorldText board)
    {
        bidding.RaiseForRival();
        string rival = PeopleManager.instance.GetRandomName(Dice.Roll(0, 10) > 5);
        ShowBid(bidding, board, $"{Coloured("white", Terms.Text("AuctionBidFor"))} {Coloured("red", rival)}");
        InteractButton(interact: true, bidding.Price, bidding.stepBidPrice, MoneySystem.instance.currentMoney);
    }

    private void CloseBidding(Bidding bidding, CarSellManager car, WorldText board)
    {
        board.Say(new Words(() => $"{Coloured("red", Terms.Text("AuctionEnd"))}\n{UiManager.Money(bidding.Price)}"));
        bidTime.Fill = 0;
        // From here on srtMyBid ignores presses until the next lot opens.
        bidInProgress = Panel.bidPanel.Active = false;
        if (bidding.myBidLast)
            SellToPlayer(car, bidding.Price);
        else
            Announce("AuctionSoldToRival", bidding.Price);
        SetCarInfo(null);
    }
}
