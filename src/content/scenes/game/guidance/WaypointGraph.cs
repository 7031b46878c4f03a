using Forecourt.Content.Plan;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>
/// Waypoints down the middle of every lane, and up the drives of the office and the workshop. Each leads only to
/// the points that a driver may go on to, so that the guide line keeps to the right as traffic does.
/// </summary>
internal sealed class WaypointGraph
{
    private const float Spacing = 20;
    private const float Height = 0.2f;

    private readonly SceneObject parent;
    private readonly Dictionary<Lane, NextPoint[]> lanes = [];
    private readonly Dictionary<Vector3, NextPoint> drives = [];

    public WaypointGraph(SceneObject parent)
    {
        this.parent = parent;
        foreach (var lane in CityPlan.Lanes)
            lanes[lane] = LayLane(lane);
        foreach (var (lane, points) in lanes)
        {
            foreach (var turn in TurnsAfter(lane))
                Link(points[^1], lanes[turn][0]);
        }

        var saleZone = OfficePlan.SaleZones[0].Middle.Position;
        Office = Drive(new(320, 0, 100), [new(332, 0, 95), new(350, 0, 95), new(368, 0, 95), saleZone]);
        Drive(new(360, 0, 60), [new(368, 0, 72), new(368, 0, 95)]);
        Drive(new(380, 0, 60), [new(368, 0, 72)]);

        var lift = WorkshopPlan.Lift.Position;
        var apron = lift with { Z = 87 };
        Workshop = Drive(new(440, 0, 80), [new(446, 0, 82), new(458, 0, 82), apron, lift]);
        Drive(new(480, 0, 60), [new(476, 0, 74), apron]);
    }

    public NextPoint Office { get; }
    public NextPoint Workshop { get; }

    /// <summary>Every way on from a crossing but back the way it came.</summary>
    private static IEnumerable<Lane> TurnsAfter(Lane lane) =>
        CityPlan.Lanes.Where(next => next.FromCrossing == lane.ToCrossing && next.ToCrossing != lane.FromCrossing);

    private NextPoint[] LayLane(Lane lane)
    {
        float length = Vector3.Distance(lane.Start, lane.End);
        int stretches = (int)MathF.Ceiling(length / Spacing);
        NextPoint[] points =
        [
            .. Enumerable
                .Range(0, stretches + 1)
                .Select(index => Add(lane.Start + lane.Direction * (length * index / stretches))),
        ];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Link(from, to);
        return points;
    }

    /// <summary>A one-way chain from a place on a street, which both its lanes turn off at, to its last point.</summary>
    private NextPoint Drive(Vector3 entrance, Vector3[] chain)
    {
        NextPoint[] points = [.. chain.Select(DrivePoint)];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Link(from, to);

        var street = CityPlan.Streets.Single(street => street.Carriageway.Contains(entrance));
        foreach (var lane in street.Lanes)
            Link(LastBefore(lanes[lane], lane, entrance), points[0]);
        return points[^1];
    }

    private NextPoint DrivePoint(Vector3 place) =>
        drives.TryGetValue(place, out var point) ? point : drives[place] = Add(place);

    private static NextPoint LastBefore(NextPoint[] points, Lane lane, Vector3 place)
    {
        float AlongLane(NextPoint point) => Vector3.Dot(point.Position - place, lane.Direction);
        return points.LastOrDefault(point => AlongLane(point) <= 0) ?? points[0];
    }

    private static void Link(NextPoint from, NextPoint to) => from.nextPoint = [.. from.nextPoint, to];

    private NextPoint Add(Vector3 place) => parent.Add("Waypoint").At(place with { Y = Height }).Add(new NextPoint());
}
