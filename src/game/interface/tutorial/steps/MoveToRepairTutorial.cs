namespace Game.Scripts.Tutorials;

/// <summary>The drive across town, along the guide line and on to the workshop's lift.</summary>
public sealed class MoveToRepairTutorial : DrivingTutorial
{
    protected override void Begin()
    {
        base.Begin();
        WayPointManager.instance.SetActualPoint(WayPointManager.ActualPoint.repair);
        if (Player.enterCar)
            DrawGuideLine();
    }

    protected override Cue AdviseDriver() => Cue.GoTo(_saleZoneDestination, "TutorialDriveToLift");

    // Getting out switches the line off.
    protected override void OnEnable() => PlayerManager.OnSitInCar += DrawGuideLine;

    protected override void OnDisable() => PlayerManager.OnSitInCar -= DrawGuideLine;

    private static void DrawGuideLine() => WayPointManager.instance.SetDriver(Player.GetDriver());
}
