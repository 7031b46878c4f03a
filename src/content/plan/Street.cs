namespace Forecourt.Content.Plan;

/// <summary>A straight two-lane street between two neighbouring crossings. Traffic keeps to the right.</summary>
public sealed record Street(Vector3 From, Vector3 To)
{
    public const float LaneWidth = 3.7f;

    /// <summary>From the centre line to the kerb: a lane and a strip to pull in to.</summary>
    public const float HalfWidth = 6;
    public const float PavementWidth = 4;
    public const float KerbHeight = 0.12f;

    /// <summary>From the middle of a crossing to the stop line, behind the zebra.</summary>
    public const float StopLine = 13;

    public Vector3 Direction => (To - From).Unit;
    public float Length => Vector3.Distance(From, To);

    /// <summary>From kerb to kerb, with the crossings at both ends.</summary>
    public Area Carriageway => Area.Between(From, To).Grown(HalfWidth);

    public Lane[] Lanes => [new(From, To), new(To, From)];
}
