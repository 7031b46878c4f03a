namespace Game.Scripts.Tutorials;

/// <summary>The first purchase, with a lesson in haggling: take a tenth off the price and offer that.</summary>
public sealed class BuyFirstCarTutorial : PurchaseTutorial
{
    private bool isLowering;

    public required Button _torgButton { private get; init; }
    public required Button _salePercentButton { private get; init; }
    public required Button _applyButton { private get; init; }

    protected override string WayTerm => "TutorialWalkToSeller";

    protected override CarSellManager SpawnCar(Pose place) => SpawnCarPeople.instance.SpawnCarFirst(place);

    protected override Cue AdviseInDialogue(CarSellManager car)
    {
        if (_torgButton.Owner.InPlay)
            return Cue.Press(_torgButton, "TutorialHaggle");

        // Once the price is lowered, it is for the dialogue to lock and unlock the button.
        bool wasLowering = isLowering;
        isLowering = _salePercentButton.Owner.InPlay && Dialogue.inputPriceTorg.Price >= car.sellerPrice;
        if (isLowering || wasLowering)
            _applyButton.Interactable = !isLowering;

        return isLowering
            ? Cue.Press(_salePercentButton, "TutorialLowerPrice")
            : Cue.Press(_applyButton, "TutorialMakeOffer");
    }
}
