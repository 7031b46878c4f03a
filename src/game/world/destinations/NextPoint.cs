namespace Game.World;

/// <summary>A waypoint of the guide line, with its neighbours.</summary>
public sealed class NextPoint : Component
{
    public NextPoint[] nextPoint = [];

    public Vector3 Position => Owner.Position;

    public NextPoint[] GetNextPoint() => nextPoint;

    public NextPoint GetThisPoint() => this;
}
