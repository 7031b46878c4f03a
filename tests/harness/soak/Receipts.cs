using Forecourt.Platform.Services;

namespace Forecourt.Harness;

/// <summary>Stands in for cloud analytics, and adds up what the game says that it has paid out and taken in.</summary>
public sealed class Receipts : ICloudAnalytics
{
    private long bet;

    /// <summary>What the balance should have gained since the last <see cref="Clear"/>.</summary>
    public long Gain { get; private set; }
    public int CarsBought { get; private set; }
    public int CarsSold { get; private set; }
    public bool HasClaimedReward { get; private set; }

    /// <summary>How often each kind of dealing has been reported, which shows what a run has reached.</summary>
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    public void Clear() => (Gain, CarsBought, CarsSold, HasClaimedReward) = (0, 0, 0, false);

    public void Send(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        var values = parameters.ToArray().ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        switch (eventName)
        {
            case "Currency_earn":
                Gain += (long)values["Amount"];
                CarsSold += values["Type"] is "SoldCar" ? 1 : 0;
                Count($"{values["Type"]}");
                break;

            // A bet is reported when it is made, and taken when it is lost.
            case "Currency_spend" when values["Type"] is "Drag":
                bet = (long)values["Amount"];
                break;
            case "Drag_finish" when values["Result"] is "lose":
                Gain -= bet;
                Count("DragLost");
                break;
            case "Currency_spend":
                Gain -= values["TypeCurrency"] is "cash" ? (long)values["Amount"] : 0;
                CarsBought += values["Type"] is "BuyCar" ? 1 : 0;
                Count($"{values["Type"]}{values["Place"]}");
                break;
            case "Daily_reward":
                HasClaimedReward = true;
                break;
        }
    }

    public void SendScreenView(
        string screenClass,
        string screenName,
        params ReadOnlySpan<AnalyticsParameter> parameters
    ) { }

    public void CheckDependencies(Action<string?> answer) => answer(null);

    public void Count(string kind) => Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
}
