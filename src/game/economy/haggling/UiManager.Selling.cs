/*
 * Leads the dialogue with a buyer from greeting to handover. StartDialogSellCar shows the buyer's
 * offer, which the player accepts through SellCarForBuyer or tries to raise through
 * setTorgSellCar. Either way AgreeSale plays the closing lines, and DialogSystem then waits for
 * CompleteSale, which hands the car over, closes the dialogue and raises OnCarSold. As in buying,
 * a haggled price of 0 means the other person's own figure, here haveBuyPrice.
 */
using static Game.Economy.TradeTexts;

namespace Game.Interface;

// The dialogue with a buyer.
public sealed partial class UiManager
{
    private const float HandOverSeconds = 1;
    private const float ClosingSeconds = 0.2f;

    /// <summary>
    /// While this is set, AbandonDialogue leaves the dialogue open, so that carBuyer and buyer are
    /// still there when CompleteSale needs them.
    /// </summary>
    private bool isSaleAgreed;

    /// <summary>Raised when the dialogue has closed on a sale.</summary>
    public event Action? OnCarSold;

    public void StartDialogSellCar(CarSellManager car, AI_manager aiBuyer)
    {
        int paid = Maths.Truncate(car.buyPrice);
        aiBuyer.inDialog = true;
        OpenDialogue(car, aiBuyer, aiBuyer.botName, car.mySellPrice);

        buyPanel.ShowPricePaid(Price(paid, "red"));
        buyPanel.inputPriceTorg.Propose(paid);
        buyPanel.buy.Owner.Active = false;
        buyPanel.sellCar.Owner.Active = true;
        buyPanel.sellCar.Caption?.Text = Terms.Format("SellFor", Money(aiBuyer.haveBuyPrice));
        buyPanel.AllowHaggling(aiBuyer.torgCount > 0);
        StartSellDialog(car, aiBuyer);
    }

    /// <summary>The buyer's opening lines.</summary>
    public void StartSellDialog(CarSellManager car, AI_manager aiBuyer)
    {
        // The buyer names a figure only when it is below the asking price: 9,000 against 10,000 is
        // spoken, while 10,000 or more gets the plain acceptance. The sale is at haveBuyPrice in
        // both cases.
        string[] offer =
            aiBuyer.haveBuyPrice < car.mySellPrice
                ? [Terms.Text("Ai_likeCar"), $"{Terms.Text("Ai_gotovKupitZa")} - {Price(aiBuyer.haveBuyPrice)}"]
                : [Terms.Text("I m ready to buy your car.")];
        Say(DialogSystem([Greeting(aiBuyer.botName), .. offer]));
    }

    /// <summary>Accepts the buyer's offer.</summary>
    public void SellCarForBuyer()
    {
        if (carBuyer is null || buyer is null)
            return;

        AgreeSale([Exclamation("S_Vami_PriytnoImetDelo"), Exclamation("PriytnogoIspolzovaniy")], byPlayer: true, 0);
        AnalyticsManager.SentBargainEvent("Accept");
    }

    /// <summary>Puts the counter-offer to the buyer.</summary>
    public void setTorgSellCar()
    {
        if (CounterOffer is not { } price || buyer is null)
            return;

        SendCounterOffer("I_gotovPredlozhTorg", price);
        // The limit itself is accepted: with a canBuyPrice of 12,000, a bid of 12,000 sells and
        // 12,001 is refused.
        if (price > buyer.canBuyPrice)
            Refuse(
                buyer,
                Terms.Text("Ai_nenravPedlozh"),
                $"{Terms.Text("Ai_notBuyTorg")} - {Price(buyer.haveBuyPrice)}"
            );
        else
            AgreeSale([Exclamation("Ai_likePrice"), Exclamation("S_Vami_PriytnoImetDelo")], byPlayer: false, price);
    }

    /// <summary>
    /// Kept apart from CompleteSale because C# allows no yield return inside a try that has a
    /// catch. On an exception it logs and returns false; the steps already taken stay as they are.
    /// </summary>
    private static bool TryHandOver(CarSellManager car, AI_manager newOwner, int priceWithTorg)
    {
        try
        {
            newOwner.Owner.Active = false;
            AIbuyerManager.instance.SellCar(car);
            car.sellToAi = true;
            SellManager.instance.RemoveCar(car);
            car.controll.vehicleController?.Owner.Destroy();
            MoneySystem.instance.SellCar(newOwner, priceWithTorg);
            MoneySystem.instance.SaveMoney();
            SaveSystem.instance.SaveAllGame();
            CarSellManager.SoldCar();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    private void AgreeSale(string[] lines, bool byPlayer, int priceWithTorg)
    {
        isSaleAgreed = true;
        Say(DialogSystem(lines, byPlayer, resultBuyOrSellCar: true, priceWithTorg: priceWithTorg));
    }

    private IEnumerator<Wait> CompleteSale(int priceWithTorg)
    {
        yield return Wait.Seconds(HandOverSeconds);
        if (carBuyer is not { } car || buyer is not { } newOwner)
            yield break;

        // Worked out for the notice only; the handover gets the raw value, in which 0 still means
        // the buyer's own offer.
        int price = priceWithTorg == 0 ? newOwner.haveBuyPrice : priceWithTorg;
        bool sold = TryHandOver(car, newOwner, priceWithTorg);
        yield return Wait.RealSeconds(ClosingSeconds);

        // After an error too, or the same car could be sold a second time.
        isSaleAgreed = false;
        // Clears carBuyer and buyer, so the notice below relies on the local car.
        CloseDialogue();
        if (!sold)
            yield break;

        dealNotice.ShowSale(car, price);
        OnCarSold?.Invoke();
    }
}
