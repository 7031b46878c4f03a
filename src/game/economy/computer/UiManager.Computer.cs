/*
 * Lets the player price a car at the office computer and put it on sale. OpenSellCarPanel keeps
 * the chosen car in the sale panel's carSell and fills in its figures; SellCar reads that car and
 * the typed price back, marks the car, refreshes the list and saves. Typing in the price field
 * recalculates the expected profit. StartComputer attaches the button handlers, so both panels
 * must be assigned before it runs.
 */
using static Game.Economy.TradeTexts;

namespace Game.Interface;

// The office computer, at which cars are put on sale.
public sealed partial class UiManager
{
    public event Action? OnCarMovedForSale;

    public ComputerSite computerPanel
    {
        get => Wired(field);
        set;
    }

    public ComputerSellPanel computerSellCarPanel
    {
        get => Wired(field);
        set;
    }

    /// <summary>Offers tow points for a video.</summary>
    public SceneObject evacuationRewardPanel
    {
        get => Wired(field);
        set;
    }

    /// <summary>
    /// Null when the field yields no number or a negative one; 0 passes, so a car can be offered
    /// for nothing.
    /// </summary>
    private int? AskingPrice => computerSellCarPanel.myPriceInput.Price is >= 0 and var price ? price : null;

    public void OpenComputer(string place)
    {
        AnalyticsManager.SentComputerAnalytics(place);
        computerPanel.Open();
    }

    /// <summary>Asks for a car's price, and proposes a hundredth more than it cost.</summary>
    public void OpenSellCarPanel(CarSellManager car)
    {
        var panel = computerSellCarPanel;
        int paid = Maths.Truncate(car.buyPrice);
        panel.carSell = car;
        panel.showCar(car);
        panel.nameCar.Text = car.name;
        panel.buyPrice.Text = Price(paid, "green");
        panel.expenses.Text = Price(car.expensesMy, "red");
        panel.killometrage.Text = Coloured("yellow", Mileage(car));
        // The long literal makes the sum 64-bit, so a price near the top of int is capped instead
        // of wrapping round. 50,000 gives 50,500; below 100 the division yields 0 and the price
        // paid is proposed.
        panel.myPriceInput.Propose(int.CreateSaturating(paid + paid / 100L));
        ShowExpectedProfit();
        panel.panelSellCar.Active = true;
        panel.myPriceInput.Focus();
    }

    /// <summary>Puts the car of the sale panel on sale at the price typed.</summary>
    public void SellCar()
    {
        if (computerSellCarPanel.carSell is not { IsAlive: true } car || AskingPrice is not { } price)
            return;

        car.Selling = true;
        car.mySellPrice = price;
        computerSellCarPanel.panelSellCar.Active = false;
        UpdtateCarsStatus();
        SaveSystem.instance.SaveAllGame();
        AnalyticsManager.SentFor_saleAnalytics(car.name, Maths.Truncate(car.buyPrice), price, car.IsRepairCar);
        OnCarMovedForSale?.Invoke();
    }

    /// <summary>
    /// Refreshes the entries that Open made and hides those whose car is gone. It adds none for new
    /// cars, which takes another Open.
    /// </summary>
    public void UpdtateCarsStatus()
    {
        foreach (var entry in computerPanel.carsSellNow)
        {
            if (entry.car is { IsAlive: true } car)
                entry.AddSettingsCar(car);
            else
                entry.Owner.Active = false;
        }
    }

    private void StartComputer()
    {
        computerPanel.openComputerButton.Clicked += () => OpenComputer("office");
        computerPanel.closeComputerButton.Clicked += () => computerPanel.panel.Active = false;
        computerSellCarPanel.sellButton.Clicked += SellCar;
        computerSellCarPanel.closeButton.Clicked += () => computerSellCarPanel.panelSellCar.Active = false;
        computerSellCarPanel.myPriceInput.Changed += _ => ShowExpectedProfit();
    }

    private void ShowExpectedProfit() =>
        computerSellCarPanel.expectedProfit.Text =
            computerSellCarPanel.carSell is { } car && AskingPrice is { } price
                ? Terms.Format("ExpectedProfit", Profit(car.ProfitAt(price)))
                : NotAPrice;
}
