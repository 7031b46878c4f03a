using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>The first sale, to a buyer who waits for as long as it takes and does not haggle.</summary>
public sealed class SaleCarTutorial : TutorialStep
{
    public enum State
    {
        OpenDialogue,
        PressSaleButton,
    }

    private const float YawTowardsCar = -35;

    /// <summary>The most that the buyer pays, in multiples of what the car cost.</summary>
    private const int BestMarkUp = 2;

    private AI_manager? client;

    public required AIbuyerManager _buyersManager { private get; init; }

    /// <summary>A few steps from the car, and out of the buyer's way.</summary>
    public required Destination _carDestination { private get; init; }
    public required Destination BuyerDestination { private get; init; }

    protected override bool IsDone => Car is not { Selling: true } && _state == State.OpenDialogue;

    private static State _state => Player.IsInDialogue ? State.PressSaleButton : State.OpenDialogue;

    protected override void Begin()
    {
        _buyersManager.OnBuyerSpawned += MakeEasyDeal;
        TurnPlayerTo(YawTowardsCar);
    }

    protected override Cue Advise()
    {
        if (_state == State.PressSaleButton)
            return Screen.buyPanel.sellCar is { Interactable: true } sell
                ? Cue.Press(sell, "TutorialAcceptOffer")
                : Cue.Listen("TutorialListenToBuyer");
        if (IsOffered(Screen.dialog))
            return Cue.StopAndPress(Screen.dialog, "TutorialTalkToBuyer");

        // A high price may put a buyer off, so they are called until one comes.
        if (client is not { Owner.Active: true, walkingExit: false })
            _buyersManager.SpawnTutorialPeople();
        return client is { IsCanDialog: true }
            ? Cue.WalkUpTo(BuyerDestination.Over(client.Owner), "TutorialWalkToBuyer", "TutorialLookAtBuyer")
            : Cue.WalkUpTo(_carDestination, "TutorialAwaitBuyer", "TutorialBuyerIsNear");
    }

    protected override void End()
    {
        _buyersManager.OnBuyerSpawned -= MakeEasyDeal;
        client?.HideHelper();
    }

    private void MakeEasyDeal(AI_manager buyer)
    {
        if (buyer.car is not { } car)
            return;

        client?.HideHelper();
        client = buyer;
        buyer.haveBuyPrice = Math.Min(BestMarkUp * Maths.Truncate(car.buyPrice), car.mySellPrice);
        (buyer.canBuyPrice, buyer.torgCount) = (0, 0);
        buyer.ShowHelper();
    }
}
