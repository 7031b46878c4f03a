namespace Game.Scripts.Tutorials;

/// <summary>The second purchase: a car with a damaged bonnet, at the market and at its asking price.</summary>
public sealed class BuyCarInAutoTrade : PurchaseTutorial
{
    public required Button _buyButton { private get; init; }

    protected override string WayTerm => "TutorialWalkToMarket";

    protected override CarSellManager SpawnCar(Pose place) => SpawnCarPeople.instance.SpawnCarAutoTrade(place);

    protected override Cue AdviseInDialogue(CarSellManager car) => Cue.Press(_buyButton, "TutorialBuyDamaged");
}
