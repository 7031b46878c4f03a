namespace Game.Scripts.Tutorials;

/// <summary>The second purchase: a car with a damaged bonnet, at the market and at its asking price.</summary>
public sealed class BuyCarInAutoTrade : PurchaseTutorial
{
    private bool _isStartMainTutorial;

    public required Button _buyButton { private get; init; }

    protected override string WayTerm => "TutorialWalkToMarket";

    /// <summary>Lifts the dimmer from the dialogue, and leaves the finger.</summary>
    public void StartSecondStep() => _isStartMainTutorial = true;

    protected override CarSellManager SpawnCar(Pose place) => SpawnCarPeople.instance.SpawnCarAutoTrade(place);

    protected override Cue AdviseInDialogue(CarSellManager car) =>
        Cue.Press(_buyButton, "TutorialBuyDamaged") with
        {
            Dims = !_isStartMainTutorial,
        };
}
