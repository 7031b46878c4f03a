namespace Forecourt.Content.Plan;

/// <summary>One direction of a street, by the middles of the crossings that it leaves and reaches.</summary>
public sealed record Lane(Vector3 FromCrossing, Vector3 ToCrossing)
{
    public Vector3 Direction => (ToCrossing - FromCrossing).Unit;
    public Vector3 Right => Vector3.Cross(Vector3.Up, Direction);

    /// <summary>The middle of the lane where it has left the crossing.</summary>
    public Vector3 Start => FromCrossing + Direction * Street.StopLine + Right * Street.LaneWidth / 2;

    /// <summary>The middle of the lane at its stop line.</summary>
    public Vector3 End => ToCrossing - Direction * Street.StopLine + Right * Street.LaneWidth / 2;
}
