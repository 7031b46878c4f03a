using static Game.Economy.TradeTexts;

namespace Game.Interface;

// The car dialogue: what the talks with a seller and with a buyer have in common.
public sealed partial class UiManager
{
    private const float LineSeconds = 0.5f;

    /// <summary>The other person of the open dialogue, be it a buyer or a seller, and the car that it is about.</summary>
    public AI_manager? buyer;
    public CarSellManager? carBuyer;

    public CarBuyPanel buyPanel
    {
        get => Wired(field);
        set;
    }

    public DealNotice dealNotice
    {
        get => Wired(field);
        set;
    }

    // Nought would be taken for "at the other's price", and less would turn the payment round.
    private int? CounterOffer => buyPanel.inputPriceTorg.Price is > 0 and var price ? price : null;

    /// <summary>Opens the dialogue with a car's seller or, for one of the player's own, with a buyer.</summary>
    public void OpenCarInfo(CarSellManager car, AI_manager? aiBuyer)
    {
        InteractButtons(true);
        buyPanel.torg.Owner.Active = !car.myCar;
        buyPanel.torgSellCar.Owner.Active = car.myCar && aiBuyer is not null;
        buyPanel.ShowPricePaid("");
        if (!car.myCar)
            MeetSeller(car);
        else if (aiBuyer is not null)
            StartDialogSellCar(car, aiBuyer);
    }

    public void ClickOpenTorgPanel()
    {
        AnalyticsManager.SentBargainEvent("ChangePrice");
        buyPanel.OpenCounterOffer();
        ShowOfferHint();
    }

    public void endDialog()
    {
        AnalyticsManager.SentBargainEvent("Refuse");
        PartWithoutDeal();
    }

    /// <summary>Breaks off the dialogue, if one is open. A sale that has been agreed is left to complete.</summary>
    public void AbandonDialogue()
    {
        if (buyPanel.panelCarInfo.Active && !isSaleAgreed)
            PartWithoutDeal();
    }

    public void InteractButtons(bool interactable)
    {
        var panel = buyPanel;
        foreach (
            var button in new[] { panel.buy, panel.torg, panel.torgSellCar, panel.openTorg, panel.sellCar, panel.back }
        )
            button.Interactable = interactable;
    }

    /// <summary>Shows lines one by one while the buttons are locked, and then closes the deal, if there is one.</summary>
    /// <param name="lines">What is said.</param>
    /// <param name="myMessage">Whether it is the player who says it.</param>
    /// <param name="time">The wait before each line.</param>
    /// <param name="resultBuyOrSellCar">Whether a sale follows.</param>
    /// <param name="interactLate">Whether the buttons are unlocked at the end.</param>
    /// <param name="priceWithTorg">The haggled price, or 0 for the other person's own.</param>
    /// <param name="iBuyCar">Whether a purchase follows.</param>
    public IEnumerator<Wait> DialogSystem(
        IReadOnlyList<string> lines,
        bool myMessage = false,
        float time = LineSeconds,
        bool resultBuyOrSellCar = false,
        bool interactLate = true,
        int priceWithTorg = 0,
        bool iBuyCar = false
    )
    {
        InteractButtons(false);
        foreach (string line in lines)
        {
            yield return Wait.Seconds(time);
            buyPanel.AddBubble(line, myMessage);
        }

        if (iBuyCar)
            CompletePurchase(priceWithTorg);
        else if (resultBuyOrSellCar)
            yield return Wait.For(CompleteSale(priceWithTorg));
        InteractButtons(interactLate);
    }

    private static string Greeting(string name) => $"{Terms.Text("DialogHiMyNameIS")} {Coloured("green", name)}";

    private static string Exclamation(string term) => Terms.Text(term) + "!";

    private void StartHaggling()
    {
        buyPanel.buy.Clicked += buyCar;
        buyPanel.torg.Clicked += setTorg;
        buyPanel.torgSellCar.Clicked += setTorgSellCar;
        buyPanel.sellCar.Clicked += SellCarForBuyer;
        buyPanel.back.Clicked += endDialog;
        buyPanel.openTorg.Clicked += ClickOpenTorgPanel;
        buyPanel.inputPriceTorg.Changed += _ => ShowOfferHint();
    }

    private void OpenDialogue(CarSellManager car, AI_manager? person, string name, int askingPrice)
    {
        (buyPanel.buyedCar, carBuyer, buyer) = (car, car, person);
        buyPanel.dialogWith.Text = $"{Terms.Text("DialogWith")} {Coloured("green", name)}";
        buyPanel.stat1.Text = car.name;
        buyPanel.stat2.Text = Mileage(car);
        buyPanel.stat3.Text = Price(askingPrice);
        buyPanel.stat4.Text = Coloured(car.myCar ? "white" : "red", AddSpacesToNumber(car.controll.power));
        buyPanel.chatMessageParent.Clear();
        buyPanel.panelCarInfo.Active = true;
    }

    private void CloseDialogue()
    {
        buyPanel.panelCarInfo.Active = false;
        (buyPanel.buyedCar, carBuyer, buyer) = (null, null, null);
    }

    private void PartWithoutDeal()
    {
        buyer?.EndDialog();
        CloseDialogue();
    }

    // The lines run on the panel, so that none of them outlives its dialogue.
    private void Say(IEnumerator<Wait> lines) => buyPanel.chatMessageParent.Run(lines);

    private void SendCounterOffer(string term, int price)
    {
        Say(DialogSystem([$"{Terms.Text(term)}: {Price(price)}"], myMessage: true, time: 0, interactLate: false));
        Say(DialogSystem([Terms.Text("dumaet")], time: 0, interactLate: false));
    }

    /// <summary>Turns a counter-offer down, which uses up a haggle. After the last comes the last word.</summary>
    private void Refuse(AI_manager person, string refusal, string lastWord)
    {
        person.torgCount = byte.CreateSaturating(person.torgCount - 1);
        SayAfterThinking(person, person.torgCount > 0 ? [refusal] : [refusal, lastWord]);
    }

    private void SayAfterThinking(AI_manager person, string[] lines)
    {
        // The field keeps the refused price, selected, for the next one to replace.
        if (person.torgCount > 0)
            buyPanel.inputPriceTorg.Focus();
        else
            buyPanel.AllowHaggling(false);
        Say(DialogSystem(lines, time: Dice.Roll(4, 10) / 5f));
    }

    private void ShowOfferHint() =>
        buyPanel.offerHint.Text =
            CounterOffer is not { } price ? NotAPrice
            : carBuyer is { myCar: true } car ? Terms.Format("ProfitAtPrice", Profit(car.ProfitAt(price)))
            : Terms.Text("NameYourPrice");
}
