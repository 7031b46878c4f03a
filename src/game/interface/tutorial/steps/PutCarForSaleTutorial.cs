using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>Parks the first car neatly, and leads the player to the computer and through listing it there.</summary>
public sealed class PutCarForSaleTutorial : TutorialStep
{
    private const float YawTowardsComputer = 143;
    private const float WithinParkingReach = 8;

    public required Destination _computerDestination { private get; init; }
    public required Button _openComputerButton { private get; init; }
    public required Button _saleCarButton { private get; init; }
    public required Button _closeComputerButton { private get; init; }
    public required SceneObject _computerPanel { private get; init; }
    public required SceneObject _salePanel { private get; init; }

    /// <summary>A place in the sale zone.</summary>
    public required Pose _carPoint { private get; init; }

    /// <summary>Clear of the parked car, and where the way straight on leads through the office door.</summary>
    public required Vector3 PlaceByCar { private get; init; }

    protected override bool IsDone => Car is null or { Selling: true } && !_computerPanel.Active;

    protected override void Begin()
    {
        if (IsDone)
            return;

        ParkCar();
        if (Vector3.Distance(Player.PlayerPosition, _carPoint.Position) < WithinParkingReach)
            Player.playerObj.Position = PlaceByCar;
        TurnPlayerTo(YawTowardsComputer);
    }

    protected override Cue Advise()
    {
        if (_salePanel.InPlay)
            return Cue.Press(_saleCarButton, "TutorialListCar");
        if (_computerPanel.Active && Screen.computerPanel.carsSellNow is [{ car: { } car } row, ..])
            return car.Selling
                ? Cue.Press(_closeComputerButton, "TutorialCloseComputer")
                : Cue.Press(row.sell, "TutorialChooseCar");
        if (!IsOffered(_openComputerButton))
            return Cue.WalkUpTo(_computerDestination, "TutorialWalkToComputer", "TutorialLookAtComputer");

        // The computer lists only what stands in the zone, and the car may have been pushed out of it.
        ParkCar();
        return Cue.StopAndPress(_openComputerButton, "TutorialUseComputer");
    }

    private void ParkCar()
    {
        var vehicle = Car?.controll.vehicleController;
        vehicle?.Owner.Pose = _carPoint;
        vehicle?.Halt();
    }
}
