namespace Forecourt.Platform.Traffic;

/// <summary>
/// Lets cars across in the order in which they came, and together where their ways keep apart. None drives in while
/// another car, which is not traffic and so keeps to no turn, stands or moves in the middle.
/// </summary>
internal sealed class Junction(Vector3 middle)
{
    private const float Clearance = 3.3f;
    private const float TurningSpeed = 5.5f;
    private const int CurvePieces = 12;

    /// <summary>The share of the way from the middle to the lanes' ends that is kept clear, short of the crossings.</summary>
    private const float MiddleShare = 0.55f;

    private readonly List<Road> ways = [];
    private readonly HashSet<(Road, Road)> conflicts = [];
    private readonly List<(TrafficDriver Driver, Road Way)> queue = [];
    private readonly List<Collider> found = [];
    private float reach;

    /// <summary>Lays a way across from the end of one lane to the start of another.</summary>
    public void Connect(Road from, Road to)
    {
        var (entry, exit) = (from.At(from.Length), to.At(0));
        reach = Math.Max(reach, (entry.Origin - middle).Flat.Length() * MiddleShare);
        var way = new Road
        {
            Junction = this,
            SpeedLimit = Road.IsStraight(entry, exit) ? float.PositiveInfinity : TurningSpeed,
        };
        foreach (var point in Road.Across(entry, exit, CurvePieces))
            way.AddPoint(point);

        from.Next.Add(way);
        way.Next.Add(to);
        foreach (var other in ways.Where(other => Conflict(way, other)))
            conflicts.UnionWith([(way, other), (other, way)]);
        ways.Add(way);
    }

    /// <summary>Puts a driver in the queue, unless he is in it, and tells whether he may go.</summary>
    public bool Admits(TrafficDriver driver, Road way)
    {
        bool free = true;
        foreach (var earlier in queue)
        {
            if (earlier.Driver == driver)
                return free && IsMiddleClear();

            free &= !conflicts.Contains((earlier.Way, way));
        }

        queue.Add((driver, way));
        return free && IsMiddleClear();
    }

    public void Release(TrafficDriver driver, Road way) => queue.Remove((driver, way));

    private bool IsMiddleClear()
    {
        found.Clear();
        var box = new Pose(middle + Vector3.Up * 0.8f);
        foreach (var collider in Probe.Box(box, new Vector3(reach, 0.5f, reach), TrafficDriver.OtherCars, found))
        {
            if (!collider.IsTrigger && collider.Body is not null)
                return false;
        }
        return true;
    }

    // Cars from the same lane need no turns: they simply follow one another.
    private static bool Conflict(Road one, Road other) =>
        Vector3.Distance(one.Start, other.Start) > 1
        && PointsOf(one).Any(point => PointsOf(other).Any(near => Vector3.Distance(point, near) < Clearance));

    private static IEnumerable<Vector3> PointsOf(Road way) =>
        Enumerable.Range(0, CurvePieces + 1).Select(piece => way.At(way.Length * piece / CurvePieces).Origin);
}
