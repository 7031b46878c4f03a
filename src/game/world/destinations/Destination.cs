namespace Game.Scripts.Destinations;

/// <summary>Makes its object a destination.</summary>
public sealed class Destination : Component, IDestination
{
    public float _closeDistance { private get; init; } = 2;

    public Vector3 Position => Owner.Position;

    public bool IsClose(Vector3 position) => Vector3.Distance(Position, position) <= _closeDistance;

    /// <summary>Moves to where an object stands, at its own height.</summary>
    public Destination Over(SceneObject thing)
    {
        Owner.Position = thing.Position with { Y = Position.Y };
        return this;
    }
}
