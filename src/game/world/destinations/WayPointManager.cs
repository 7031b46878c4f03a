namespace Game.World;

/// <summary>Draws a line from the driven car through the next waypoints towards the office or the workshop.</summary>
public sealed class WayPointManager : Component
{
    public enum ActualPoint
    {
        repair,
        office,
    }

    private const int StepsBetweenChecks = 5;
    private const int WrongWayChecksAllowed = 5;
    private const float ReachedWithin = 7;
    private const float PassedBy = 1;
    private const float PassedBeside = 4;

    // In metres between two checks: less is standing.
    private const float Standing = 0.01f;

    // Further than the waypoints along a lane lie apart.
    private const float AheadWithin = 25;

    // Above a kerb and a car's bonnet, below an awning.
    private const float SightHeight = 1;

    // Past the next waypoint the line runs on at least this far, so that the whole of a turn shows as the car comes up
    // to it, and not only its first bend.
    private const float LeastReach = 16;
    private const int MostPoints = 6;

    public required NextPoint Repair;
    public required NextPoint Office;
    public required LineView line;
    public float bias = 0.5f;

    private List<NextPoint> points = [];
    private ILookup<NextPoint, NextPoint> leadingTo = Array.Empty<NextPoint>().ToLookup(point => point);
    private ActualPoint goal;
    private SceneObject? driver;
    private int count;
    private int countWrongWay;
    private float previousDistance;
    private readonly Vector3[] way = new Vector3[MostPoints];
    private int wayLength;
    private (Vector3, Vector3, Vector3) drawn;
    private (NextPoint? To, Dictionary<NextPoint, float> Lengths) byRoad = (null, []);

    public static WayPointManager instance => Singleton<WayPointManager>.Instance;

    public NextPoint finish => goal == ActualPoint.office ? Office : Repair;

    public NextPoint actualPoint
    {
        get => field ?? finish;
        private set;
    }

    public NextPoint actualPoint2
    {
        get => field ?? finish;
        private set;
    }

    public void SetActualPoint(ActualPoint point) => goal = point;

    /// <summary>Starts the line from an object, or switches it off for null.</summary>
    public void SetDriver(SceneObject? newDriver)
    {
        driver = newDriver;
        line.Enabled = driver is not null;
        if (driver is null)
            return;

        FindWay(driver);
        Draw(driver.Position);
    }

    protected override void OnWake()
    {
        if (Singleton<WayPointManager>.Find() is null)
            Singleton<WayPointManager>.Register(this);
        points = Owner.AllBeneath<NextPoint>();
        leadingTo = points
            .SelectMany(point => point.nextPoint, (point, next) => (point, next))
            .ToLookup(link => link.next, link => link.point);
        line.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (driver is not { IsAlive: true, Position: var position })
            return;

        count = (count + 1) % StepsBetweenChecks;
        if (count == 0)
        {
            if (HasReached(position))
                Advance();
            CheckForWrongWay(driver);
        }
        Draw(position);
    }

    private void FindWay(SceneObject car)
    {
        (countWrongWay, previousDistance) = (0, 0);
        var (from, heading) = (car.Position, car.Forward.Flat.Unit);

        // A car is led on the way it faces where it can be, so that one on a street keeps to its lane and is not turned
        // back into a gate it has just left. One that has strayed off the road is led back to it in plain sight, not
        // through a wall to the road behind.
        actualPoint =
            Join(from, point => InSight(from, point) && LiesOnAhead(point, from, heading))
            ?? Join(from, point => InSight(from, point))
            ?? Join(from, _ => true)
            ?? finish;
        actualPoint2 = NextByRoad(actualPoint) ?? actualPoint;
        if (HasReached(from))
            Advance();
        else
            LayWayOn();
    }

    // The waypoint from which the car goes on by the shortest way, where the way to it counts double: so the line
    // joins the road close by, in the car's own lane, and does not cut across a corner or lead to the lane beside it,
    // whose way on goes round the block.
    private NextPoint? Join(Vector3 from, Func<NextPoint, bool> wanted) =>
        points
            .Where(point =>
                (!point.OnlyAlong || Vector3.Distance(from, point.Position) < PassedBeside)
                && float.IsFinite(ByRoad(point))
                && !IsPassed(point, from)
                && wanted(point)
            )
            .MinBy(point => 2 * Vector3.Distance(from, point.Position) + ByRoad(point));

    // Beyond a waypoint, close beside every way that leads to it: only driving backwards would reach it, as from the
    // middle of a turn across the road to the place in the far lane where a car coming the other way turns off.
    private bool IsPassed(NextPoint point, Vector3 from) =>
        leadingTo[point].Any()
        && leadingTo[point]
            .All(before =>
            {
                var (way, beyond) = ((point.Position - before.Position).Flat.Unit, (from - point.Position).Flat);
                float ahead = Vector3.Dot(beyond, way);
                return ahead > PassedBy && (beyond - way * ahead).Length() < PassedBeside;
            });

    // Close in front of the car, and reached or left the way that it faces: the middle of its own lane further on, a
    // turn ahead of it, but neither the lane beside it nor a drive it passes, nor a bend out of a gate, nor a lane
    // that a car still turning faces only at a slant.
    private bool LiesOnAhead(NextPoint point, Vector3 from, Vector3 heading)
    {
        var towards = (point.Position - from).Flat;
        if (
            point.OnlyAlong
            || towards.Length() > AheadWithin
            || Vector3.Dot(towards, heading) < MathF.Cos(float.Pi / 3) * towards.Length()
        )
            return false;
        bool AlongHeading(Vector3 way) => Vector3.Dot(way.Flat.Unit, heading) > MathF.Cos(float.Pi / 8);
        return point.nextPoint.Any(next => AlongHeading(next.Position - point.Position))
            || leadingTo[point].Any(before => AlongHeading(point.Position - before.Position));
    }

    // Near the waypoint, and as near the next as it is: so a car that comes at a lane from the side is led on only once
    // it is in the lane, and the line never runs ahead along the lane beside it.
    private bool HasReached(Vector3 position) =>
        Vector3.Distance(actualPoint.Position, position) < ReachedWithin
        && Vector3.Distance(position, actualPoint2.Position)
            <= Vector3.Distance(actualPoint.Position, actualPoint2.Position);

    private bool InSight(Vector3 from, NextPoint point)
    {
        var (eye, target) = (from + Vector3.Up * SightHeight, point.Position + Vector3.Up * SightHeight);
        var way = target - eye;
        return !Probe.SolidRay(new Ray(eye, way.Unit), way.Length(), out _, Layers.Scenery, driver?.Find<Body>());
    }

    private void Advance()
    {
        actualPoint = actualPoint2;
        actualPoint2 = NextByRoad(actualPoint) ?? actualPoint;
        LayWayOn();
    }

    /// <summary>The points of the line from the next waypoint on, with room left before them for the car.</summary>
    private void LayWayOn()
    {
        (way[1], way[2], wayLength) = (actualPoint.Position, actualPoint2.Position, 3);
        float reach = Vector3.Distance(way[1], way[2]);
        for (
            var point = actualPoint2;
            reach < LeastReach && wayLength < MostPoints && NextByRoad(point) is { } next;
            point = next
        )
        {
            way[wayLength] = next.Position;
            reach += Vector3.Distance(way[wayLength - 1], way[wayLength]);
            wayLength++;
        }
    }

    // A car that stands, as a player's does while he looks, is going no way at all: only one that draws away from the
    // waypoint has its way found afresh, so that the line is not laid again from wherever it faces halfway round a turn.
    private void CheckForWrongWay(SceneObject car)
    {
        var position = car.Position;
        float distance = Vector3.Distance(actualPoint.Position, position);
        if (distance < previousDistance)
        {
            (countWrongWay, previousDistance) = (0, 0);
            return;
        }
        if (distance < previousDistance + Standing)
            return;

        previousDistance = distance;
        if (++countWrongWay > WrongWayChecksAllowed)
            FindWay(car);
    }

    private NextPoint? NextByRoad(NextPoint point) =>
        point == finish
            ? null
            : point
                .nextPoint.Where(next => float.IsFinite(ByRoad(next)))
                .MinBy(next => Vector3.Distance(point.Position, next.Position) + ByRoad(next));

    /// <summary>How far it is from a waypoint to the finish by road, or infinity where no way leads there.</summary>
    private float ByRoad(NextPoint point)
    {
        if (byRoad.To != finish)
            byRoad = (finish, LengthsByRoadTo(finish));
        return byRoad.Lengths.GetValueOrDefault(point, float.PositiveInfinity);
    }

    // Outwards from the finish against the one-way links, the shortest first.
    private Dictionary<NextPoint, float> LengthsByRoadTo(NextPoint end)
    {
        var lengths = new Dictionary<NextPoint, float> { [end] = 0 };
        var open = new PriorityQueue<NextPoint, float>([(end, 0f)]);
        while (open.TryDequeue(out var point, out float length))
        {
            if (length > lengths[point])
                continue;
            foreach (var before in leadingTo[point])
            {
                float through = length + Vector3.Distance(before.Position, point.Position);
                if (through < lengths.GetValueOrDefault(before, float.PositiveInfinity))
                {
                    lengths[before] = through;
                    open.Enqueue(before, through);
                }
            }
        }
        return lengths;
    }

    private void Draw(Vector3 position)
    {
        var (start, next, after) = (position + Vector3.Up * bias, actualPoint.Position, actualPoint2.Position);
        if (drawn == (start, next, after))
            return;

        drawn = (start, next, after);
        way[0] = start;
        line.SetPoints(way.AsSpan(0, wayLength));
    }
}
