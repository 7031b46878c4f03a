namespace Game.Economy;

/// <summary>Tells, for a few seconds, what came of a deal or a tow, and what to do next.</summary>
public sealed record DealNotice(SceneObject Notice, Label Headline, Label Detail)
{
    public void ShowPurchase(CarSellManager car, int price) =>
        Show(Terms.Format("CarBought", car.name, TradeTexts.Price(price)), Terms.Text("CarBoughtHint"));

    public void ShowWin(CarSellManager car) => Show(Terms.Format("CarWon", car.name), Terms.Text("CarBoughtHint"));

    public void ShowTicket() => Show(Terms.Text("TicketBought"), Terms.Text("TicketBoughtHint"));

    public void ShowAuctionCars(int count) =>
        Show(Terms.Format(count == 1 ? "AuctionCarParked" : "AuctionCarsParked", count), Terms.Text("CarBoughtHint"));

    public void ShowTow(CarSellManager car) => Show(Terms.Format("CarTowed", car.name), Terms.Text("CarTowedHint"));

    public void ShowSale(CarSellManager car, int price)
    {
        int profit = car.ProfitAt(price);
        Show(
            Terms.Format("CarSold", car.name, TradeTexts.Price(price)),
            Terms.Format(profit < 0 ? "LossMade" : "ProfitMade", TradeTexts.Profit(profit))
        );
    }

    private void Show(string headline, string detail)
    {
        (Headline.Text, Detail.Text) = (headline, detail);

        // Switching it off first gives a second deal its full time.
        Notice.Active = false;
        Notice.Active = true;
    }
}
