using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

/// <summary>Brings buyers to the cars on sale while the working day lasts.</summary>
public sealed partial class AIbuyerManager : GameSystemBase
{
    private const int Men = 5;
    private const int Women = 5;
    private const int ShortestGap = 7;
    private const int GapLimit = 25;
    private const float RetrySeconds = 1;

    /// <summary>The men first. Whoever is switched off is free.</summary>
    public readonly List<AI_manager> ai_buyers = [];

    /// <summary>Where buyers appear and leave.</summary>
    public required IReadOnlyList<SceneObject> spawnsBot;

    public event Action<AI_manager>? OnBuyerSpawned;

    public static AIbuyerManager instance => Singleton<AIbuyerManager>.Instance;

    /// <summary>The last one taken from the pool.</summary>
    public AI_manager? CurrentBuyer { get; private set; }
    public bool IsRunned { get; private set; }

    public override void Run()
    {
        if (IsRunned || !TutorialUI.instance.IsCompleted)
            return;

        IsRunned = true;
        Run(SpawnPeople(0));
    }

    /// <summary>Tries to bring a buyer after the wait, or for 0 after a random one, and then again and again.</summary>
    public IEnumerator<Wait> SpawnPeople(float wait)
    {
        while (true)
        {
            yield return Wait.Seconds(wait != 0 ? wait : Dice.Roll(ShortestGap, GapLimit));
            wait = DayNightCycle.instance.IsStaredDay && TryBringBuyer() ? 0 : RetrySeconds;
        }
    }

    /// <summary>One attempt, at any hour. A high asking price may put the buyer off, so it answers whether one came.</summary>
    public bool SpawnTutorialPeople() => TryBringBuyer();

    /// <summary>Brings a buyer from a given place, whatever the asking price.</summary>
    public void Spawn(SceneObject spawn)
    {
        if (!TryGetCar(out var car) || !TryGetBuyer(out var buyer))
            return;

        var (_, offer, ceiling) = GenerateBuyInfo(car);
        ActivateBuyer(buyer, car, offer, ceiling, spawn);
    }

    public bool TryGetCar([NotNullWhen(true)] out CarSellManager? car) =>
        TryPick(SellManager.instance.myCars.FindAll(owned => owned.Selling), out car);

    public bool TryGetBuyer([NotNullWhen(true)] out AI_manager? buyer)
    {
        if (!TryPick(ai_buyers.FindAll(person => !person.Owner.Active), out buyer))
            return false;

        CurrentBuyer = buyer;
        buyer.botName = GetNameForBuyer(ai_buyers.IndexOf(buyer));
        return true;
    }

    public string GetNameForBuyer(int buyerId) => PeopleManager.instance.GetRandomName(girl: buyerId >= Men);

    public void ActivateBuyer(
        AI_manager buyer,
        CarSellManager car,
        int haveBuyPrice,
        int canBuyPrice,
        SceneObject spawn
    )
    {
        buyer.ActivateBuyer(spawn.Position, car, haveBuyPrice, canBuyPrice);
        OnBuyerSpawned?.Invoke(buyer);
    }

    /// <summary>Sends home all who have come for a car that is no longer to be had, or for null everyone.</summary>
    public void SellCar(CarSellManager? car)
    {
        foreach (var buyer in ai_buyers)
        {
            if (buyer.Owner.Active && (car is null || buyer.car == car))
                GoToHome(buyer);
        }
    }

    public void GoToHome(AI_manager ai)
    {
        if (ai.walkingExit)
            return;

        if (!ai.walkingState)
            ai.StopRoutines();
        Run(ai.WaitDialog(0));
    }

    protected override void OnWake()
    {
        Singleton<AIbuyerManager>.Register(this);
        for (int index = 0; index < Men + Women; index++)
        {
            var buyer = PeopleManager.instance.GetPeople(girl: index >= Men).Get<AI_manager>();
            buyer.buyer = true;
            buyer.Exits = spawnsBot;
            buyer.Pool = ai_buyers;
            ai_buyers.Add(buyer);
            Owner.Add(buyer.Owner).Active = false;
        }
    }

    private static bool TryPick<T>(List<T> choices, [NotNullWhen(true)] out T? choice)
        where T : class
    {
        choice = choices.Count > 0 ? Dice.Pick(choices) : null;
        return choice is not null;
    }

    private bool TryBringBuyer()
    {
        if (!TryGetCar(out var car) || PutsBuyerOff(car) || !TryGetBuyer(out var buyer))
            return false;

        var (_, offer, ceiling) = GenerateBuyInfo(car);
        ActivateBuyer(buyer, car, offer, ceiling, Dice.Pick(spawnsBot));
        return true;
    }
}
