namespace Game.Scripts.Tutorials;

/// <summary>The drive across town, along the guide line and on to the workshop's lift.</summary>
public sealed class MoveToRepairTutorial : DrivingTutorial
{
    private const float ParkingSeconds = 0.8f;

    private Tween? parking;

    public required Pose Lift { private get; init; }

    protected override void Begin()
    {
        base.Begin();
        WayPointManager.instance.SetActualPoint(WayPointManager.ActualPoint.repair);
        if (Player.enterCar)
            DrawGuideLine();
    }

    protected override Cue AdviseDriver() => Cue.GoTo(_saleZoneDestination, "TutorialDriveToLift");

    // The lift is too narrow a mark for a first drive, so a car that comes near is eased on to it.
    protected override void FinishDrive(Vehicle vehicle)
    {
        if (parking is not null)
            return;

        vehicle.Owner.TurnTo(Lift.Rotation, ParkingSeconds);
        parking = vehicle
            .Owner.MoveTo(Lift.Position, ParkingSeconds)
            .OnComplete(() =>
            {
                vehicle.Halt();
                Complete();
            });
    }

    // Getting out switches the line off.
    protected override void OnEnable() => PlayerManager.OnSitInCar += DrawGuideLine;

    protected override void OnDisable() => PlayerManager.OnSitInCar -= DrawGuideLine;

    private static void DrawGuideLine() => WayPointManager.instance.SetDriver(Player.GetDriver());
}
