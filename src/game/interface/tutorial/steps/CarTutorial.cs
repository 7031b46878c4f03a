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

    protected Cue GoToCar(string term)
    {
        if (Car is not { } car)
            return Cue.None;

        var place = _carDestination.Over(car.Owner);
        if (IsWithinReach(car))
            return Cue.GoTo(place, "TutorialLookAtCar");
        return Cue.GoTo(place, place.IsClose(Player.PlayerPosition) ? "TutorialStepUpToCar" : term);
    }

    protected Cue GetIntoCar(string wayTerm) =>
        IsOffered(Screen.enterCar) ? Cue.StopAndPress(Screen.enterCar, "TutorialGetIn") : GoToCar(wayTerm);

    /// <summary>Whether the car is outlined, as all is that the player can reach. Its middle may be out of reach.</summary>
    private static bool IsWithinReach(CarSellManager car) => car.Owner.Get<Outline>().Enabled;
}
