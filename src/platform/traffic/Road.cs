namespace Forecourt.Platform.Traffic;

/// <summary>One lane, or one way across a junction: a line of points that is driven from the first to the last.</summary>
public sealed class Road
{
    private readonly List<(Vector3 Point, float Along)> path = [];

    public Road(params ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
            AddPoint(point);
    }

    public float Length => path.Count > 0 ? path[^1].Along : 0;
    public Vector3 Start => path[0].Point;
    public Vector3 End => path[^1].Point;

    /// <summary>The roads that go on from its end.</summary>
    internal List<Road> Next { get; } = [];

    /// <summary>The junction that it leads across, if it is no lane.</summary>
    internal Junction? Junction { get; init; }

    /// <summary>In metres a second.</summary>
    internal float SpeedLimit { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// The points of a way from the end of one lane to the start of another: a curve drawn towards the corner where
    /// their lines meet or, straight across, towards the middle.
    /// </summary>
    public static IEnumerable<Vector3> Across(Ray entry, Ray exit, int pieces)
    {
        float reach = Vector3.Dot(exit.Origin - entry.Origin, entry.Direction);
        var corner = entry.At(reach * (IsStraight(entry, exit) ? 0.5f : 1));
        return Enumerable
            .Range(0, pieces + 1)
            .Select(piece => (float)piece / pieces)
            .Select(share =>
                Vector3.Lerp(Vector3.Lerp(entry.Origin, corner, share), Vector3.Lerp(corner, exit.Origin, share), share)
            );
    }

    internal static bool IsStraight(Ray entry, Ray exit) => Vector3.Dot(entry.Direction, exit.Direction) > 0.9f;

    public void AddPoint(Vector3 point)
    {
        if (path.Count == 0 || point != End)
            path.Add((point, path.Count == 0 ? 0 : Length + Vector3.Distance(End, point)));
    }

    /// <summary>The place and the direction at a distance from the start. Beyond either end the road runs straight on.</summary>
    public Ray At(float along)
    {
        int index = 1;
        while (index < path.Count - 1 && path[index].Along < along)
            index++;

        var (from, to) = (path[index - 1], path[index]);
        var direction = (to.Point - from.Point) / (to.Along - from.Along);
        return new Ray(from.Point + direction * (along - from.Along), direction);
    }
}
