namespace Game.Economy;

/// <summary>The player's wallet: cash and tow points. Sums stop at the ends of the range instead of wrapping.</summary>
public sealed class MoneySystem : Component
{
    private const int StartingTowPoints = 2;
    private const int DevelopmentMoney = 1_000_000;

    public int startingMoney = 7500;
    public int moneyPerClick = 1000;

    private int _allEarnedMoney;

    public event Action<int>? OnBalanceChanged;
    public event Action<int>? OnEvacuationBalanceChanged;

    public static MoneySystem instance => Singleton<MoneySystem>.Instance;

    public int currentMoney { get; private set; }
    public int evacuationCurrency { get; private set; }

    public int GetBalance() => currentMoney;

    public int GetEvacuationBalance() => evacuationCurrency;

    public bool CanPurchase(int cost) => currentMoney >= cost;

    /// <summary>For something that the player has asked to buy: a refusal shows the not-enough-money notice.</summary>
    public bool CanPurchaseOrWarn(int cost)
    {
        if (!CanPurchase(cost))
            UiManager.instance.ShowMoneyWarning();
        return CanPurchase(cost);
    }

    public void StartNewGame()
    {
        SetTowPoints(StartingTowPoints);
        SetBalance(Engine.Current.Host.IsDevelopment ? DevelopmentMoney : startingMoney);
    }

    /// <summary>Takes the cost, if it can be paid, and saves the whole game.</summary>
    public void PurchaseItem(int cost)
    {
        if (!CanPurchase(cost))
        {
            Debugger.Log($"Not enough money for {cost}");
            return;
        }

        SubtractMoney(cost);
        SaveSystem.instance.SaveAllGame();
        Debugger.Log($"Purchased, {currentMoney} left");
    }

    /// <summary>Takes the value even where that leaves a debt.</summary>
    public void SubtractMoney(int value) => SetBalance((long)currentMoney - value);

    /// <summary>Tells analytics of a payment, with the balance and the fleet as they are now.</summary>
    public void ReportSpending(string type, string place, string currency, int amount) =>
        AnalyticsManager.SpentMoneyEvent(type, place, currency, amount, currentMoney, SellManager.instance.IsHaveCar());

    /// <summary>Tells analytics of an income, likewise.</summary>
    public void ReportEarning(string type, int amount) =>
        AnalyticsManager.EarnedMoneyEvent(type, amount, currentMoney, SellManager.instance.IsHaveCar());

    public void AddMoney() => AddMoney(moneyPerClick);

    public void AddMoney(int value)
    {
        Earn(value);
        SetBalance(currentMoney);
    }

    /// <summary>Is paid the buyer's offer (for 0) or a haggled price within reach. The caller stores the balance.</summary>
    public void SellCar(AI_manager ai, int priceWithTorg)
    {
        if (priceWithTorg == 0 || priceWithTorg <= ai.canBuyPrice)
        {
            int price = priceWithTorg == 0 ? ai.haveBuyPrice : priceWithTorg;
            Earn(price);
            ReportEarning("SoldCar", price);
        }
        OnBalanceChanged?.Invoke(currentMoney);
    }

    public void SaveMoney()
    {
        Debugger.Log($"Save Money {currentMoney}");
        SetBalance(currentMoney);
    }

    public void AddEvacuations(int value) => SetTowPoints((long)evacuationCurrency + Math.Max(0, value));

    public void SubtractEvacuations(int value) => SetTowPoints((long)evacuationCurrency - Math.Max(0, value));

    protected override void OnWake()
    {
        Singleton<MoneySystem>.Register(this);
        currentMoney = LoadAmount(SaveKeys.Money, startingMoney);
        evacuationCurrency = LoadAmount(SaveKeys.TowPoints, StartingTowPoints);
    }

    private static int LoadAmount(string key, int fallback) =>
        int.CreateSaturating(Math.Abs((long)SaveStore.Load(key, fallback)));

    private void Earn(int amount)
    {
        currentMoney = int.CreateSaturating((long)currentMoney + amount);
        _allEarnedMoney = int.CreateSaturating((long)_allEarnedMoney + amount);
        AnalyticsManager.EarnedAllMoneyEvent(_allEarnedMoney);
    }

    private void SetBalance(long balance)
    {
        currentMoney = int.CreateSaturating(balance);
        SaveStore.Save(SaveKeys.Money, currentMoney);
        OnBalanceChanged?.Invoke(currentMoney);
    }

    private void SetTowPoints(long points)
    {
        evacuationCurrency = int.CreateSaturating(points);
        OnEvacuationBalanceChanged?.Invoke(evacuationCurrency);
        SaveStore.Save(SaveKeys.TowPoints, evacuationCurrency);
    }
}
