namespace Game.Scripts.Destinations;

/// <summary>Makes its object a destination.</summary>
public sealed class Destination : Component, IDestination
{
    /// <summary>About the height of a walker's chest, and of a driver's eyes.</summary>
    private const float SightHeight = 1;

    public float _closeDistance { private get; init; } = 2;

    public Vector3 Position => Owner.Position;

    /// <summary>Within reach, and not on the far side of a wall: whoever stands behind glass has the way round to go.</summary>
    public bool IsClose(Vector3 position) =>
        Vector3.Distance(Position, position) <= _closeDistance && !IsWalledOff(position);

    /// <summary>Moves to where an object stands, at its own height.</summary>
    public Destination Over(SceneObject thing)
    {
        Owner.Position = thing.Position with { Y = Position.Y };
        return this;
    }

    // Only what stands fast counts as a wall; a car or a crate between the two may be walked round.
    public bool IsWalledOff(Vector3 position)
    {
        var eye = position + Vector3.Up * SightHeight;
        var way = Position - eye;
        return way != Vector3.Zero
            && Probe.SolidRay(new Ray(eye, way.Unit), way.Length(), out var hit, Layers.Scenery)
            && hit.Collider.Body is null;
    }
}
