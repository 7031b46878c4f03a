namespace Game.Scripts;

/// <summary>A bus stop. Looking at its collider, or standing within reach of it, offers the ride.</summary>
public sealed class BusStopTravel : Component, IWithinReach
{
    public required int ID { get; init; }

    /// <summary>Where a passenger arrives, and facing which way.</summary>
    public required SceneObject Spawn { get; init; }
}
