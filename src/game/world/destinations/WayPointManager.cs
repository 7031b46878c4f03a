namespace Game.World;

/// <summary>Draws a line from the driven car through the next two waypoints towards the office or the workshop.</summary>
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

    // Above a kerb and a car's bonnet, below an awning.
    private const float SightHeight = 1;

    private static readonly LayerMask scenery = LayerMask.AllBut(
        Layers.Ground,
        Layers.Person,
        Layers.Traffic,
        Layers.Player
    );

    public required NextPoint Repair;
    public required NextPoint Office;
    public required LineView line;
    public float bias = 0.5f;

    private List<NextPoint> points = [];
    private ActualPoint goal;
    private SceneObject? driver;
    private int count;
    private int countWrongWay;
    private float previousDistance;
    private (Vector3, Vector3, Vector3) drawn;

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

        FindWay(driver.Position);
        Draw(driver.Position);
    }

    protected override void OnWake()
    {
        if (Singleton<WayPointManager>.Find() is null)
            Singleton<WayPointManager>.Register(this);
        points = Owner.AllBeneath<NextPoint>();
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
            CheckForWrongWay(position);
        }
        Draw(position);
    }

    private void FindWay(Vector3 from)
    {
        (countWrongWay, previousDistance) = (0, 0);

        // A car that has strayed off the road is led back to it in plain sight, not through a wall to the road behind.
        actualPoint =
            Nearest(from, point => BringsCloser(from, point) && LeadsOn(point) && InSight(from, point))
            ?? Nearest(from, point => InSight(from, point))
            ?? Nearest(from, point => BringsCloser(from, point) && LeadsOn(point))
            ?? finish;
        actualPoint2 = LastNeighbourTowardsFinish(actualPoint) ?? actualPoint;
    }

    private NextPoint? Nearest(Vector3 from, Func<NextPoint, bool> wanted)
    {
        NextPoint? nearest = null;
        foreach (var point in points.Append(finish))
        {
            bool isNearer =
                nearest is null || Vector3.Distance(point.Position, from) < Vector3.Distance(nearest.Position, from);
            if (isNearer && wanted(point))
                nearest = point;
        }
        return nearest;
    }

    // Near the waypoint, and as near the next as it is: so a car that comes at a lane from the side is led on only once
    // it is in the lane, and the line never runs ahead along the lane beside it.
    private bool HasReached(Vector3 position) =>
        Vector3.Distance(actualPoint.Position, position) < ReachedWithin
        && Vector3.Distance(position, actualPoint2.Position)
            <= Vector3.Distance(actualPoint.Position, actualPoint2.Position);

    private bool BringsCloser(Vector3 from, NextPoint point) => ToFinish(point.Position) < ToFinish(from);

    private bool InSight(Vector3 from, NextPoint point)
    {
        var (eye, target) = (from + Vector3.Up * SightHeight, point.Position + Vector3.Up * SightHeight);
        var way = target - eye;
        return !Probe.SolidRay(new Ray(eye, way.Unit), way.Length(), out _, scenery, driver?.Find<Body>());
    }

    private void Advance()
    {
        var leftBehind = actualPoint;
        actualPoint = actualPoint2;
        actualPoint2 =
            actualPoint == finish
                ? finish
                : LastNeighbourTowardsFinish(actualPoint) ?? FirstNeighbourBut(actualPoint, leftBehind) ?? actualPoint;
    }

    private void CheckForWrongWay(Vector3 position)
    {
        float distance = Vector3.Distance(actualPoint.Position, position);
        if (distance < previousDistance)
        {
            (countWrongWay, previousDistance) = (0, 0);
            return;
        }

        previousDistance = distance;
        if (++countWrongWay > WrongWayChecksAllowed)
            FindWay(position);
    }

    // Where a waypoint leads only to those that a driver may go on to, the nearest may lie in the lane that goes away.
    private bool LeadsOn(NextPoint point) => point == finish || LastNeighbourTowardsFinish(point) is not null;

    private NextPoint? LastNeighbourTowardsFinish(NextPoint point)
    {
        NextPoint? found = null;
        foreach (var neighbour in point.nextPoint)
            found = ToFinish(neighbour.Position) < ToFinish(point.Position) ? neighbour : found;
        return found;
    }

    private static NextPoint? FirstNeighbourBut(NextPoint point, NextPoint unwanted)
    {
        foreach (var neighbour in point.nextPoint)
        {
            if (neighbour != unwanted)
                return neighbour;
        }
        return null;
    }

    private float ToFinish(Vector3 position) => Vector3.Distance(position, finish.Position);

    private void Draw(Vector3 position)
    {
        var (start, next, after) = (position + Vector3.Up * bias, actualPoint.Position, actualPoint2.Position);
        if (drawn == (start, next, after))
            return;

        drawn = (start, next, after);
        line.SetPoints([start, next, after]);
    }
}
