namespace Game.Scripts.Destinations;

/// <summary>A place that the player is being led to.</summary>
public interface IDestination
{
    Vector3 Position { get; }

    bool IsClose(Vector3 position);
}
