namespace Game.Scripts.Destinations;

/// <summary>Makes its object a destination.</summary>
public sealed class Destination : Component, IDestination
{
    public float _closeDistance { private get; init; } = 2;

    public Vector3 Position => Owner.Position;

    public bool IsClose(Vector3 position) => Vector3.Distance(Position, position) <= _closeDistance;
}
