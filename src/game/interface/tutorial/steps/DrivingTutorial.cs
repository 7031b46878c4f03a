using Game.Scripts.Components.Triggers;
using Game.Scripts.Destinations;
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Game.Scripts.Tutorials;

/// <summary>A drive to a zone, in which the car stops dead. A player who gets out on the way is led back to the car.</summary>
public abstract class DrivingTutorial : CarTutorial
{
    public required Trigger _saleZoneTrigger { private get; init; }
    public required Destination _saleZoneDestination { protected get; init; }

    /// <summary>Where a tow during the drive leaves the car. Without it, the truck goes to the office as ever.</summary>
    public Rescue? Rescue { private get; init; }

    protected abstract Cue AdviseDriver();

    protected virtual void FinishDrive(Vehicle vehicle) => Complete();

    protected override void Begin()
    {
        _saleZoneTrigger.AddListenerToEnter<Vehicle>(Arrive);
        SellManager.instance.OnCarEvacuated += FollowTow;
        Rescue?.Hint.Say(Term(Rescue.Term));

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
        SellManager.instance.OnCarEvacuated -= FollowTow;
        Rescue?.Hint.Say(Term(Rescue.UsualTerm));
        _saleZoneTrigger.Owner.Get<BoxCollider>().Size = Vector3.One;
    }

    // A rescue must not leave the player farther from the goal than he was, so the truck takes him along.
    private void FollowTow()
    {
        if (Car?.controll is not { vehicleController.Owner: var car } towed)
            return;

        if (Rescue is not null)
        {
            towed.SetDown(Rescue.Place);
            SaveSystem.instance.SaveAllGame();
        }
        if (SceneLoader.SimulateTransition(() => StandBesideTowed(car), show_ads: false) is null)
            StandBesideTowed(car);
    }

    private static void StandBesideTowed(SceneObject car)
    {
        Player.StandBeside(car);
        SaveSystem.instance.SaveAllGame();
    }

    private void Arrive(Trigger zone, Component vehicle)
    {
        var arrived = (Vehicle)vehicle;
        arrived.Halt();
        FinishDrive(arrived);
    }
}
