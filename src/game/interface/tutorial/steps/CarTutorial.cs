using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>A step for which the player has to be at the car or in it.</summary>
public abstract class CarTutorial : TutorialStep
{
    public required Destination _carDestination { private get; init; }

    protected override bool NeedsCar => true;

    protected static void TurnPlayerToCar()
    {
        if (!StandByCarIfAway() && Car is { } car && !Player.enterCar)
            TurnPlayerTo((car.Owner.Position - Player.PlayerPosition).Heading);
    }

    /// <param name="term">What to say on the way.</param>
    /// <param name="nearTerm">What to say by the car, though out of reach of it.</param>
    protected Cue GoToCar(string term, string nearTerm = "TutorialStepUpToCar")
    {
        if (Car is not { } car)
            return Cue.None;

        var place = _carDestination.Over(car.Owner);
        if (IsWithinReach(car))
            return Cue.GoTo(place, "TutorialLookAtCar");
        return Cue.GoTo(place, place.IsClose(Player.PlayerPosition) ? nearTerm : term);
    }

    protected Cue GetIntoCar(string wayTerm, string nearTerm = "TutorialStepUpToCar") =>
        IsOffered(Screen.enterCar) ? Cue.StopAndPress(Screen.enterCar, "TutorialGetIn") : GoToCar(wayTerm, nearTerm);

    /// <summary>Whether the car is outlined, as all is that the player can reach. Its middle may be out of reach.</summary>
    private static bool IsWithinReach(CarSellManager car) => car.Owner.Get<Outline>().Enabled;
}
