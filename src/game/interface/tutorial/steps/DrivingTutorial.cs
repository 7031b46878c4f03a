using Game.Scripts.Components.Triggers;
using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>A drive to a zone, in which the car stops dead. A player who gets out on the way is led back to the car.</summary>
public abstract class DrivingTutorial : CarTutorial
{
    public required Trigger _saleZoneTrigger { private get; init; }
    public required Destination _saleZoneDestination { protected get; init; }

    protected abstract Cue AdviseDriver();

    protected virtual void FinishDrive(Vehicle vehicle) => Complete();

    protected override void Begin()
    {
        _saleZoneTrigger.AddListenerToEnter<Vehicle>(Arrive);

        // A game that was left in the middle of the drive goes on with the player beside the car.
        TurnPlayerToCar();
    }

    protected override Cue Advise()
    {
        if (Player.enterCar)
            return AdviseDriver();

        // Nothing is dimmed, so that a car which is stuck can be towed instead.
        return IsOffered(Screen.enterCar)
            ? new Cue("TutorialGetBackIn", Target: Screen.enterCar)
            : GoToCar("TutorialReturnToCar");
    }

    protected override void End()
    {
        _saleZoneTrigger.RemoveListenerFromEnter<Vehicle>(Arrive);
        _saleZoneTrigger.Owner.Get<BoxCollider>().Size = Vector3.One;
    }

    private void Arrive(Trigger zone, Component vehicle)
    {
        var arrived = (Vehicle)vehicle;
        arrived.Halt();
        FinishDrive(arrived);
    }
}
