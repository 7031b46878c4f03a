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

    protected override bool IsDone => Car is null or { Selling: true } && !_computerPanel.Active;

    protected override void Begin()
    {
        if (IsDone)
            return;

        // The car must not be put down on top of the player.
        if (ParkCar() is { } vehicle && Vector3.Distance(Player.PlayerPosition, vehicle.Position) < WithinParkingReach)
            Player.EvacuateWithCar(vehicle);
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
            return Cue.GoTo(_computerDestination, "TutorialWalkToComputer");

        // The computer lists only what stands in the zone, and the car may have been pushed out of it.
        ParkCar();
        return Cue.StopAndPress(_openComputerButton, "TutorialUseComputer");
    }

    private SceneObject? ParkCar()
    {
        var vehicle = Car?.controll.vehicleController;
        vehicle?.Owner.Pose = _carPoint;
        vehicle?.Halt();
        return vehicle?.Owner;
    }
}
