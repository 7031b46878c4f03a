using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>A step for which the player has to be at the car or in it.</summary>
public abstract class CarTutorial : TutorialStep
{
    public required Destination _carDestination { private get; init; }

    protected Cue GoToCar(string term) => Car is { } car ? Cue.GoTo(_carDestination.Over(car.Owner), term) : Cue.None;

    protected Cue GetIntoCar(string wayTerm) =>
        IsOffered(Screen.enterCar) ? Cue.StopAndPress(Screen.enterCar, "TutorialGetIn") : GoToCar(wayTerm);
}
