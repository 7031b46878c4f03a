using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>A step for which the bus panel has to be open.</summary>
public abstract class BusTutorial : TutorialStep
{
    public required BusTravelPanel _busTravelPanel { protected get; init; }
    public required Destination _busStopDestination { protected get; init; }

    protected override Cue Advise() =>
        IsOffered(_busTravelPanel._openButton)
            ? Cue.StopAndPress(_busTravelPanel._openButton, "TutorialTakeBus")
            : Cue.WalkUpTo(_busStopDestination, "TutorialWalkToBusStop", "TutorialLookAtBusStop");
}
