namespace Forecourt.Content.Plan;

/// <summary>The ground of a suburban house, with a drive on which its owner may offer a car.</summary>
/// <param name="Frontage">The middle of the plot's edge at the pavement, facing the street.</param>
public sealed record HousePlot(Pose Frontage)
{
    public const float Size = 20;
    public const float DriveWidth = 7;
    public const float DriveLength = 9;

    /// <summary>How far the drive's middle lies to the right of the plot's, looking out at the street.</summary>
    public const float DriveOffset = 5.5f;

    public Lot Drive =>
        new(
            Area.From(Frontage, DriveOffset - DriveWidth / 2, DriveOffset + DriveWidth / 2, -DriveLength, 0),
            Area.From(Frontage, DriveOffset - DriveWidth / 2, DriveOffset + DriveWidth / 2, 0, Street.PavementWidth)
        );

    /// <summary>The drive goes on under the garage's door.</summary>
    public Area GarageFloor => Area.From(Frontage, 2, 8.3f, -DriveLength - 1, -DriveLength);

    public Pose CarPlace => Frontage.ToWorld(new Pose(DriveOffset + 1, 0, -DriveLength / 2));
}
