namespace Game.Economy;

/// <summary>How the trade's panels write their figures.</summary>
internal static class TradeTexts
{
    public static string NotAPrice => Coloured("red", Terms.Text("NotAPrice"));

    public static string Coloured(string colour, string text) => $"<color={colour}>{text}</color>";

    public static string Price(int amount, string colour = "lime") => Coloured(colour, UiManager.Money(amount));

    public static string Mileage(CarSellManager car) =>
        Terms.Format("Kilometres", UiManager.AddSpacesToNumber(Maths.Truncate(car.killometrage)));

    /// <summary>A profit in green with its plus sign, a loss in red.</summary>
    public static string Profit(int amount) =>
        amount switch
        {
            > 0 => Coloured("lime", "+" + UiManager.Money(amount)),
            < 0 => Price(amount, "red"),
            _ => Price(amount, "yellow"),
        };
}
