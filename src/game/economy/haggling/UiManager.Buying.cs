/*
 * Leads the dialogue with a seller from greeting to purchase. MeetSeller opens the panel, which
 * sets buyedCar and buyer, and fits the buttons to the player's money. The player then accepts
 * through buyCar or bids through setTorg. Both end in CompletePurchase, an accepted bid by way of
 * DialogSystem, which calls it after the seller's lines. A haggled price of 0 stands for the
 * seller's asking price.
 */
using static Game.Economy.TradeTexts;

namespace Game.Interface;

// The dialogue with a seller.
public sealed partial class UiManager
{
    private const int PurchasesBeforeRating = 3;
    private const float ShareNeededToHaggle = 0.25f;
    private const int LowMileage = 150_000;

    /// <summary>The seller's opening lines. There is a greeting only the first time.</summary>
    public void StartDialog(CarSellManager car)
    {
        string price = $"{Terms.Text("DialogPriceCar")} {Price(car.sellerPrice)}";
        Say(DialogSystem(car.startedDialog ? [price] : [Greeting(car.sellerName), SalesTalk(car), price]));
        car.startedDialog = true;
    }

    /// <summary>Buys at the asking price.</summary>
    public void buyCar()
    {
        AnalyticsManager.SentBargainEvent("Accept");
        CompletePurchase(priceWithTorg: 0);
    }

    /// <summary>Puts the counter-offer to the seller. During the tutorial no offer is too low.</summary>
    public void setTorg()
    {
        if (CounterOffer is not { } offer || buyPanel.buyedCar is not { } car || buyer is not { } seller)
            return;

        // Leaves the buttons locked; whichever reply follows unlocks them when it ends.
        SendCounterOffer("predlog", offer);
        // Tested before the player's money, so a bid that is too low uses up a haggle even when he
        // could not have paid it.
        if (offer < car.sellerMinPrice && TutorialUI.instance.IsCompleted)
        {
            string lastWord = $"{Terms.Text("U_meny_netZhelaniyTorg_MyPrice")} {Price(car.sellerPrice)}";
            Refuse(seller, Terms.Text("I_ozhidalPredPoluche"), lastWord);
        }
        else if (MoneySystem.instance.CanPurchase(offer))
        {
            string[] lines = [Terms.Text("BestPriceTorg"), Exclamation("PriytnogoIspolzovaniy")];
            Say(DialogSystem(lines, priceWithTorg: offer, iBuyCar: true));
        }
        else
        {
            // A bid beyond the player's means ends the haggling at once: with no haggles left,
            // SayAfterThinking takes the counter-offer away.
            seller.torgCount = 0;
            SayAfterThinking(seller, [Exclamation("NeDostDeneg_TratasVrem")]);
        }
    }

    private static string SalesTalk(CarSellManager car)
    {
        string talk = Terms.Text("DialogInteresCar");
        if (car.killometrage < LowMileage)
            talk += Terms.Text("DialogMinMillage");
        if (Dice.Roll(0, 10) > 7)
            talk += " " + Terms.Text("DialogIdealCar");
        return talk;
    }

    private void MeetSeller(CarSellManager car)
    {
        var wallet = MoneySystem.instance;
        var seller = car.peopleSell?.Get<AI_manager>();
        seller?.StartDialogue(PlayerManager.instance.playerObj);
        OpenDialogue(car, seller, car.sellerName, car.sellerPrice);

        buyPanel.inputPriceTorg.Propose(car.sellerPrice);
        buyPanel.sellCar.Owner.Active = false;
        buyPanel.buy.Owner.Active = wallet.CanPurchase(car.sellerPrice);
        buyPanel.buy.Caption?.Text = Terms.Format("BuyFor", Money(car.sellerPrice));
        // Haggling needs a seller with haggles left and a quarter of the asking price in hand:
        // 10,000 for a car at 40,000.
        buyPanel.AllowHaggling(
            seller is { torgCount: > 0 } && wallet.CanPurchase(Maths.Truncate(car.sellerPrice * ShareNeededToHaggle))
        );
        // Comes last because OpenDialogue clears the old bubbles and shows the panel on which
        // these lines run.
        StartDialog(car);
    }

    private void CompletePurchase(int priceWithTorg)
    {
        if (buyPanel.buyedCar is not { IsAlive: true } car)
            return;

        var wallet = MoneySystem.instance;
        int price = priceWithTorg == 0 ? car.sellerPrice : priceWithTorg;
        // Checked again here, since a bid is accepted some time before its lines have been shown
        // and the payment is made.
        if (!wallet.CanPurchase(price))
            return;

        // Clears buyedCar before anything is paid, so a second call finds no car and returns. From
        // here on only the locals car and price are used.
        CloseDialogue();
        car.BuyCar(priceWithTorg);
        if (priceWithTorg != 0)
            AnalyticsManager.SoldCarEvent(price, Maths.Truncate(car.buyPrice), car.expensesMy);
        wallet.PurchaseItem(price);
        if (SaveStore.Load(CarSellManager.KEY_BUY_CAR, 0) == PurchasesBeforeRating)
            _rateUsController.ShowRateUs();
        wallet.ReportSpending("BuyCar", "City", "cash", price);

        // The tutorial has its own idea of where the car goes next.
        if (TutorialUI.instance.IsCompleted)
            dealNotice.ShowPurchase(car, price);
    }
}
