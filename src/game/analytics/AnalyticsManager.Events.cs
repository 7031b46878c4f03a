/*
 * Gives each gameplay event a method that fixes its name and parameter keys, so callers pass only
 * values. Events with several values call SendEvent directly, those with a single text go through
 * SendText, and Flag turns yes-or-no values into text. Everything sent from here ends in
 * SendEvent, which passes it to the cloud service.
 */
using Forecourt.Platform.Services;

namespace Game.Analytics;

// One operation for each gameplay event. Reports are built on these names, misspelt or not.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The two numbers go out under their own keys: an amount of 500 that leaves 1500 is sent as
    /// Amount 500 and MoneyLeft 1500. Both are int, so swapped arguments would compile unnoticed.
    /// </summary>
    public static void EarnedMoneyEvent(string type, int amount, int moneyLeft, bool isCar) =>
        SendEvent(
            "Currency_earn",
            new("Type", type),
            new("MoneyLeft", moneyLeft),
            Flag("isCar", isCar),
            new("Amount", amount)
        );

    public static void SpentMoneyEvent(
        string type,
        string place,
        string typeCurrency,
        int amount,
        int moneyLeft,
        bool isCar
    ) =>
        SendEvent(
            "Currency_spend",
            new("Type", type),
            new("Place", place),
            new("TypeCurrency", typeCurrency),
            new("MoneyLeft", moneyLeft),
            Flag("isCar", isCar),
            new("Amount", amount)
        );

    /// <summary>
    /// StartPrice and PlayerPrice are both int and told apart only by argument position, so keep
    /// the order at the call.
    /// </summary>
    public static void SentFor_saleAnalytics(string car, int startPrice, int playerPrice, bool isRepair) =>
        SendEvent(
            "For_sale",
            new("Car", car),
            new("StartPrice", startPrice),
            new("PlayerPrice", playerPrice),
            Flag("isRepair", isRepair)
        );

    public static void SentBargainEvent(string result) => SendText("Bargain", "Result", result);

    public static void SentPriceChange(string typeChange) => SendText("Price_Change", "TypeChange", typeChange);

    public static void SentComputerAnalytics(string place) => SendText("Computer", "Place", place);

    public static void AuctionSitDownEvent() => SendEvent("Auction_sit_down");

    public static void SentRewardPlaceAnalytics(string place) => SendText("Reward_place", "Place", place);

    public static void SentDailyRewardAnalytics(string name) => SendText("Daily_reward", "Result", name);

    public static void SentRateUSAnalytics(string name) => SendText("Send_rate_us", "Result", name);

    /// <summary>
    /// The flag travels as "inCar" here, while the two currency events use "isCar"; a query over
    /// several events has to know both keys.
    /// </summary>
    public static void SentTravelAnalytics(string name, bool isInCar) =>
        SendEvent("Travel", new("Result", name), Flag("inCar", isInCar));

    /// <summary>
    /// Station goes out as text and Count as a number, which is why this does not use SendText.
    /// </summary>
    public static void SentStationChoiseAnalytics(string station, int count) =>
        SendEvent("Station_Choise", new("Station", station), new("Count", count));

    public static void SentStationSecondTryAnalytics(string station) =>
        SendText("Station_Second_Try", "Station", station);

    public static void SentDragOpenAnalytics() => SendEvent("Drag_open");

    /// <summary>
    /// Count, bet and money are three ints in a row, and the two cars are both strings, so the
    /// compiler cannot catch a mix-up within either group.
    /// </summary>
    public static void SentStartRacingAnalytics(int count, int bet, int money, string carPlayer, string carEnemy) =>
        SendEvent(
            "Drag_start",
            new("Count", count),
            new("Bet", bet),
            new("Money", money),
            new("CarPlayer", carPlayer),
            new("CarEnemy", carEnemy)
        );

    public static void SentDragFinishAnalytics(string result) => SendText("Drag_finish", "Result", result);

    // These five send nothing: "Currency_earn" and "Currency_spend" already tell of each.
    public static void SentBuyCarAnalytics(int price, int carsBought, int carsKept) { }

    public static void SoldCarEvent(int price, int pricePaid, int expenses) { }

    public static void SentBuyOfficeEvent(int price) { }

    public static void SentRepairCarEvent(int carsBought, string currency, int price) { }

    public static void AuctionBuyTicketEvent() { }

    /// <summary>
    /// Serves events whose only parameter is a text; the arguments are the event's name, the
    /// parameter's key and its value, in that order.
    /// </summary>
    private static void SendText(string eventName, string parameter, string text) =>
        SendEvent(eventName, new AnalyticsParameter(parameter, text));

    /// <summary>
    /// Writes lower-case words, whereas bool.ToString would give "True" and "False" and so split
    /// the values in the reports.
    /// </summary>
    private static AnalyticsParameter Flag(string name, bool value) => new(name, value ? "true" : "false");
}
