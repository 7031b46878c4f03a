namespace Forecourt.Content.Plan;

/// <summary>Paved ground at street level, with the stretches of pavement that are dropped to reach it.</summary>
public sealed record Lot(Area Area, params Area[] Driveways)
{
    // A car this near a driveway, and turned no further from the way out, waits there to pull out into the street.
    private const float MouthReach = 4;
    private const float MouthTurn = 60;

    /// <summary>Whether a car stands in the mouth of one of the driveways, facing out to the street.</summary>
    public bool HasInMouth(Pose car)
    {
        foreach (var driveway in Driveways)
        {
            if (
                driveway.Grown(MouthReach).Contains(car.Position)
                && Vector3.Dot(car.Rotation.Turn(Vector3.Forward), WayOut(driveway)) > Maths.Cos(MouthTurn)
            )
                return true;
        }
        return false;
    }

    private Vector3 WayOut(Area driveway) =>
        driveway.North <= Area.South ? -Vector3.Forward
        : driveway.South >= Area.North ? Vector3.Forward
        : driveway.East <= Area.West ? -Vector3.Right
        : Vector3.Right;
}
