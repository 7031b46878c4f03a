namespace Game.World;

/// <summary>A waypoint of the guide line, with its neighbours.</summary>
public sealed class NextPoint : Component
{
    public NextPoint[] nextPoint = [];

    /// <summary>
    /// Reached along the way before it, or from right beside it: the middle of a bend out of a gate, to which a car
    /// that is already on the street would be led back across it.
    /// </summary>
    public bool OnlyAlong { get; set; }

    public Vector3 Position => Owner.Position;

    public NextPoint[] GetNextPoint() => nextPoint;

    public NextPoint GetThisPoint() => this;
}
