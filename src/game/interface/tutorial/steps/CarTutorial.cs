using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>A step for which the player has to be at the car or in it.</summary>
public abstract class CarTutorial : TutorialStep
{
    public required Destination _carDestination { private get; init; }

    protected static void TurnPlayerToCar()
    {
        if (Car is { } car && !Player.enterCar)
            TurnPlayerTo((car.Owner.Position - Player.PlayerPosition).Heading);
    }

    protected Cue GoToCar(string term) =>
        Car is { } car ? Cue.WalkUpTo(_carDestination.Over(car.Owner), term, "TutorialLookAtCar") : Cue.None;

    protected Cue GetIntoCar(string wayTerm) =>
        IsOffered(Screen.enterCar) ? Cue.StopAndPress(Screen.enterCar, "TutorialGetIn") : GoToCar(wayTerm);
}
