namespace Game.Scripts.Destinations;

/// <summary>A place that the player is being led to.</summary>
public interface IDestination
{
    Vector3 Position { get; }

    bool IsClose(Vector3 position);

    /// <summary>Whether a wall stands between the place and someone at a position, glass too.</summary>
    bool IsWalledOff(Vector3 position);
}
