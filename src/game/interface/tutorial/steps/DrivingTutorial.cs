using Game.Scripts.Components.Triggers;
using Game.Scripts.Destinations;
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Game.Scripts.Tutorials;

/// <summary>
/// A drive to a zone, in which the car stops and is eased into its marked place. A player who gets out on the way is
/// led back to the car.
/// </summary>
public abstract class DrivingTutorial : CarTutorial
{
    private const float ParkingSeconds = 0.8f;

    /// <summary>In km/h: a car that goes no faster is standing.</summary>
    private const float Standing = 1;

    /// <summary>
    /// How long a driver presses a pedal in all while his car stands before he is told how to have it towed. A player
    /// who stops to look, as one who drives in bursts does each time, is not stuck.
    /// </summary>
    private const float StuckSeconds = 2;

    private Tween? parking;
    private float pushedFor;

    public required Trigger _saleZoneTrigger { private get; init; }
    public required Destination _saleZoneDestination { protected get; init; }

    /// <summary>
    /// The marked place in the zone. A zone is too wide a mark for a first drive to stop in neatly, so the car is eased
    /// the rest of the way while the player looks on, and later steps find it where they need it.
    /// </summary>
    public required Pose Parking { private get; init; }

    /// <summary>Where a tow during the drive leaves the car. Without it, the truck goes to the office as ever.</summary>
    public Rescue? Rescue { private get; init; }

    protected abstract Cue AdviseDriver();

    protected override void Begin()
    {
        parking = null;
        _saleZoneTrigger.AddListenerToEnter<Vehicle>(Arrive);
        SellManager.instance.OnCarEvacuated += FollowTow;
        Rescue?.Hint.Say(Term(Rescue.Term));

        // A game that was left in the middle of the drive goes on with the player beside the car.
        TurnPlayerToCar();
    }

    protected override Cue Advise()
    {
        if (Player.enterCar)
            return AdviseAtWheel();

        pushedFor = 0;
        if (!IsOffered(Screen.enterCar))
            return GoToCar("TutorialReturnToCar");

        // Nothing is dimmed, so that a car which is stuck can be towed instead, where a tow is on offer.
        return new Cue(IsOffered(Screen.evacuateCar) ? "TutorialGetBackIn" : "TutorialGetIn", Target: Screen.enterCar);
    }

    /// <summary>A tow is called from beside the car, so a driver whose car has stood a while is told to get out for one.</summary>
    private Cue AdviseAtWheel()
    {
        var cue = AdviseDriver();
        if (Player.currentController is { } car && Math.Abs(car.Speed) > Standing)
            pushedFor = 0;
        else if (Player.currentController is { Throttle: > 0 } or { Brake: > 0 })
            pushedFor += Clock.Delta;
        return pushedFor > StuckSeconds && cue.Term is not null ? cue with { Term = "TutorialStuckAtWheel" } : cue;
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
        if (parking is not null)
            return;

        var arrived = (Vehicle)vehicle;
        arrived.Halt();
        arrived.Owner.TurnTo(Parking.Rotation, ParkingSeconds);
        parking = arrived
            .Owner.MoveTo(Parking.Position, ParkingSeconds)
            .OnComplete(() =>
            {
                arrived.Halt();
                Complete();
            });
    }
}
