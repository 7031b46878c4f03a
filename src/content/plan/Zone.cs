namespace Forecourt.Content.Plan;

/// <summary>A box in the world, by its middle and its full size.</summary>
public readonly record struct Zone(Pose Pose, Vector3 Size)
{
    private const float Clearance = 0.25f;

    /// <summary>A box above a place on the ground, lifted so that an overlap test does not find the ground.</summary>
    public static Zone Over(Pose place, float width, float length, float height = 1) =>
        new(place.ToWorld(new Pose(0, Clearance + height / 2, 0)), new Vector3(width, height, length));

    /// <summary>The place on the ground beneath the box.</summary>
    public Pose Foot => Pose with { Position = Pose.Position.Flat };
}
