using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>Parks the first car neatly, and leads the player to the computer and through listing it there.</summary>
public sealed class PutCarForSaleTutorial : TutorialStep
{
    public enum State
    {
        OpenComputer,

        /// <summary>The computer is on, and has no car in its list.</summary>
        OpenSaleMenu,
        OpenSalePanel,
        PressSaleButton,
        CloseComputer,
        Completed,
    }

    private const float YawTowardsComputer = 143;

    /// <summary>From the computer, within the office.</summary>
    private const float AtComputer = 5;

    /// <summary>How far the car may stand from its place, in metres, before it is put back.</summary>
    private const float OutOfPlace = 0.5f;

    public required Destination _computerDestination { private get; init; }
    public required Button _openComputerButton { private get; init; }
    public required Button _saleCarButton { private get; init; }
    public required Button _closeComputerButton { private get; init; }
    public required SceneObject _computerPanel { private get; init; }
    public required SceneObject _salePanel { private get; init; }

    /// <summary>A place in the sale zone.</summary>
    public required Pose _carPoint { private get; init; }

    /// <summary>Clear of the parked car, and in sight of the office computer.</summary>
    public required Vector3 PlaceByCar { private get; init; }

    protected override bool IsDone => _state == State.Completed;

    private State _state =>
        Car switch
        {
            _ when _salePanel.InPlay => State.PressSaleButton,
            null or { Selling: true } => _computerPanel.Active ? State.CloseComputer : State.Completed,
            _ when !_computerPanel.Active => State.OpenComputer,
            _ => Screen.computerPanel.carsSellNow is [] ? State.OpenSaleMenu : State.OpenSalePanel,
        };

    protected override void Begin()
    {
        if (IsDone)
            return;

        ParkCar();

        // One who has just got out walks on from the car's door as he stands. One who takes the game up again may be far
        // from both.
        if (IsAwayFromCar && Vector3.Distance(Player.PlayerPosition, _computerDestination.Position) > AtComputer)
        {
            Player.playerObj.Position = PlaceByCar;
            TurnPlayerTo(YawTowardsComputer);
        }
    }

    protected override Cue Advise() =>
        _state switch
        {
            State.OpenComputer => LeadToComputer(),
            State.OpenSalePanel => Cue.Press(Screen.computerPanel.carsSellNow[0].sell, "TutorialChooseCar"),
            State.PressSaleButton => Cue.Press(_saleCarButton, "TutorialListCar"),
            State.CloseComputer => Cue.Press(_closeComputerButton, "TutorialCloseComputer"),
            _ => Cue.None,
        };

    private Cue LeadToComputer()
    {
        if (!IsOffered(_openComputerButton))
            return Cue.WalkUpTo(_computerDestination, "TutorialWalkToComputer", "TutorialLookAtComputer");

        // The computer lists only what stands in the zone, and the car may have been pushed out of it.
        ParkCar();
        return Cue.StopAndPress(_openComputerButton, "TutorialUseComputer");
    }

    // The drive left the car in its place; it is set there only on a resumed game, or after it has been pushed out.
    private void ParkCar()
    {
        if (Car is { } car && Vector3.Distance(car.Owner.Position.Flat, _carPoint.Position.Flat) > OutOfPlace)
            car.controll.SetDown(_carPoint);
    }
}
