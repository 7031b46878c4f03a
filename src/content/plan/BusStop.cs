namespace Forecourt.Content.Plan;

/// <summary>A district's bus stop.</summary>
/// <param name="Shelter">The middle of the shelter's floor, facing the street.</param>
/// <param name="Arrival">Where a passenger stands after the ride.</param>
public sealed record BusStop(int Id, District District, Pose Shelter, Pose Arrival)
{
    /// <summary>A box a little larger than the shelter, for the look ray to find.</summary>
    public Zone Reach => new(Shelter.ToWorld(new Pose(0, 1.4f, 0)), new Vector3(5, 2.8f, 2));
}
