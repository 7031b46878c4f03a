using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>Leads the player from a bus stop to a seller, and through the dialogue until the car is bought.</summary>
public abstract class PurchaseTutorial : TutorialStep
{
    private const float ArrivalDelay = 0.2f;

    private CarSellManager? offered;

    public required Destination _sellerDestination { private get; init; }
    public required Pose _firstCarSpawn { private get; init; }
    public required Vector3 _busPlayerPos { private get; init; }

    protected static CarBuyPanel Dialogue => Screen.buyPanel;

    protected override bool IsDone => Car is not null;

    /// <summary>The sentence on the way to the seller.</summary>
    protected abstract string WayTerm { get; }

    protected abstract CarSellManager SpawnCar(Pose place);

    protected abstract Cue AdviseInDialogue(CarSellManager car);

    protected override void Begin()
    {
        if (IsDone)
            return;

        offered = SpawnCar(_firstCarSpawn);
        After(Wait.RealSeconds(ArrivalDelay), StepOffBus);
    }

    protected override Cue Advise()
    {
        if (offered is not { peopleSell: { } seller })
            return Cue.None;

        MakeAffordable(offered.sellerPrice);
        if (Player.IsInDialogue)
            return AdviseInDialogue(offered) is { Target: Button { Interactable: true } } cue
                ? cue
                : Cue.Listen("TutorialListenToSeller");

        return IsOffered(Screen.dialog)
            ? Cue.StopAndPress(Screen.dialog, "TutorialTalkToSeller")
            : Cue.WalkUpTo(_sellerDestination.Over(seller), WayTerm, "TutorialLookAtSeller");
    }

    // Facing the seller squarely, so that walking straight on is enough.
    private void StepOffBus()
    {
        var seller = offered?.peopleSell?.Position ?? _firstCarSpawn.Position;
        Player.StandAt(new Pose(_busPlayerPos, (seller - _busPlayerPos).Heading));
    }

    // There is no way to earn anything before the purchase.
    private static void MakeAffordable(int price)
    {
        var wallet = MoneySystem.instance;
        if (!wallet.CanPurchase(price))
            wallet.AddMoney(price - wallet.currentMoney);
    }
}
