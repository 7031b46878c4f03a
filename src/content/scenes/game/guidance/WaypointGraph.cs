using Forecourt.Content.Plan;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>
/// Waypoints down the middle of every lane, round every turn from one into another, out of the market's gate and up the
/// drives of the office and the workshop. Each leads only to the points that a driver may go on to, so that the guide
/// line keeps to the right as traffic does.
/// </summary>
internal sealed class WaypointGraph
{
    private const float Spacing = 20;
    private const float Height = 0.2f;
    private const int TurnPoints = 5;

    // A car bound for a gate keeps to the middle of its lane until this far short of the gate's middle, then heads for
    // the middle of its mouth at the kerb: so the line turns in before the gate, neither drifts to the kerb nor creeps
    // over the centre line while it still runs along the street, and crosses the pavement square.
    private const float TurnIn = 6;

    // A right turn, round the near kerb, turns in this much later than a left turn, which sweeps wide across the street.
    private const float LaterRight = 2.5f;

    // About the radius on which a car turns in a burst of the throttle from a standstill with the wheel held over.
    private const float PullOutRadius = 8;

    // Where a drive begins, beyond the pavement that its gate crosses.
    private const float IntoLot = 2;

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
                Link(points[^1], LayTurn(lane, turn, lanes[turn][0]));
        }

        var (officeSouth, officeWest) = (OfficePlan.Forecourt.Driveways[0], OfficePlan.Forecourt.Driveways[1]);
        var forecourt = new Vector3(368, 0, 95);
        Office = Drive(officeWest, [new(350, 0, 95), forecourt, OfficePlan.SaleZones[0].Middle.Position]);
        Drive(officeSouth, [forecourt]);

        var (workshopSouth, workshopWest) = (CityLots.Workshop.Driveways[0], CityLots.Workshop.Driveways[1]);
        var lift = WorkshopPlan.Lift.Position;
        var apron = lift with { Z = 87 };
        Workshop = Drive(workshopWest, [new(458, 0, 82), apron, lift]);
        Drive(workshopSouth, [apron]);

        WayOut(CityLots.Market.Driveways[0]);
    }

    public NextPoint Office { get; }
    public NextPoint Workshop { get; }

    /// <summary>Every way on from a crossing but back the way it came.</summary>
    private static IEnumerable<Lane> TurnsAfter(Lane lane) =>
        CityPlan.Lanes.Where(next => next.FromCrossing == lane.ToCrossing && next.ToCrossing != lane.FromCrossing);

    /// <summary>
    /// Waypoints round the curve that a car drives from one lane into another across a crossing, so that the line
    /// shows a turn as it begins and brings the car into the new lane along it, not across it towards the centre line.
    /// </summary>
    /// <returns>The first waypoint of the curve, or the new lane's first for a crossing gone straight over.</returns>
    private NextPoint LayTurn(Lane from, Lane to, NextPoint into)
    {
        if (Vector3.Dot(from.Direction, to.Direction) > 0.5f)
            return into;
        if (Vector3.Dot(to.Direction, from.Right) > 0)
            return LayChain(Shares().Select(share => RoundKerb(from, to, share)), into);

        // A left turn crosses the far lane, bent round the point where the two lanes' middles meet.
        var (start, end) = (from.End, to.Start);
        return LayChain(Bend(start, start + from.Direction * Vector3.Dot(end - start, from.Direction), end), into);
    }

    // A right turn keeps as far from the kerb as the lane does, all the way round the corner, where the kerb curves on
    // the pavement's width.
    private static Vector3 RoundKerb(Lane from, Lane to, float share)
    {
        var kerb = from.ToCrossing + (to.Direction - from.Direction) * (Street.HalfWidth + Street.PavementWidth);
        float radius = Street.PavementWidth + Street.HalfWidth - Street.LaneWidth / 2;
        float angle = float.Pi / 2 * share;
        return kerb + (from.Direction * MathF.Sin(angle) - to.Direction * MathF.Cos(angle)) * radius;
    }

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

    /// <summary>
    /// A one-way chain through a gate to its last point, which each lane of the street outside turns into short of the
    /// gate.
    /// </summary>
    private NextPoint Drive(Area gate, Vector3[] on)
    {
        var (street, outwards) = StreetOf(gate);
        var mouth = gate.Centre + outwards * Street.PavementWidth / 2;
        var inside = gate.Centre - outwards * (Street.PavementWidth / 2 + IntoLot);
        NextPoint[] points = [.. on.Prepend(inside).Prepend(mouth).Select(DrivePoint)];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Link(from, to);

        foreach (var lane in street.Lanes)
        {
            bool turnsRight = Vector3.Dot(outwards, lane.Right) < 0;
            var turnOff = Add(OnLane(lane, mouth) - lane.Direction * (turnsRight ? TurnIn - LaterRight : TurnIn));
            Link(LastBefore(lanes[lane], lane, turnOff.Position), turnOff);
            Link(turnOff, points[0]);
        }
        return points[^1];
    }

    /// <summary>
    /// The ways out of a gate, as out of a side road's mouth: from the middle of the gate where it leaves the lot,
    /// straight out until a car turning as tightly as it does at a crawl would come round into the middle of a lane, and
    /// round into it. So the line bends where the car must, and one that follows the bend as it shows does not end in
    /// the near lane. A car in the lot is led to the mouth, and one already on the street is led into a bend only from
    /// on it.
    /// </summary>
    private void WayOut(Area gate)
    {
        var (street, outwards) = StreetOf(gate);
        var centreLine = street.From + street.Direction * Vector3.Dot(gate.Centre - street.From, street.Direction);
        var mouth = Add(centreLine - outwards * (Street.HalfWidth + Street.PavementWidth));
        foreach (var lane in street.Lanes)
        {
            var corner = OnLane(lane, mouth.Position);
            float radius = Math.Min(PullOutRadius, Vector3.Distance(mouth.Position, corner));
            var centre = corner - outwards * radius + lane.Direction * radius;
            var end = corner + lane.Direction * radius;
            var into = lanes[lane].First(point => Vector3.Dot(point.Position - end, lane.Direction) > 0);
            var bend = Shares(4)
                .Select(share => share * float.Pi / 2)
                .Select(angle => centre + (outwards * MathF.Sin(angle) - lane.Direction * MathF.Cos(angle)) * radius);
            Link(mouth, LayBend(bend, into));
        }
    }

    /// <summary>The street that a gate opens on, and the way from the gate out to it.</summary>
    private static (Street Street, Vector3 Outwards) StreetOf(Area gate)
    {
        var street = CityPlan.Streets.Single(street =>
            street.Carriageway.Grown(Street.PavementWidth).Contains(gate.Centre)
        );
        var centreLine = street.From + street.Direction * Vector3.Dot(gate.Centre - street.From, street.Direction);
        return (street, (centreLine - gate.Centre).Flat.Unit);
    }

    /// <summary>The waypoints of a bend that the line joins only from on it, linked on to a waypoint after it.</summary>
    /// <returns>The bend's first waypoint.</returns>
    private NextPoint LayBend(IEnumerable<Vector3> places, NextPoint into)
    {
        var first = LayChain(places, into);
        for (var point = first; point != into; point = point.nextPoint[0])
            point.OnlyAlong = true;
        return first;
    }

    /// <summary>A chain of waypoints through places, linked on to a waypoint after them.</summary>
    /// <returns>The first waypoint of the chain.</returns>
    private NextPoint LayChain(IEnumerable<Vector3> places, NextPoint into)
    {
        NextPoint[] chain = [.. places.Select(Add)];
        foreach (var (before, after) in chain.Zip([.. chain.Skip(1), into]))
            Link(before, after);
        return chain[0];
    }

    /// <summary>Places along the bend from one place to another whose ways there and on meet at a corner.</summary>
    private static IEnumerable<Vector3> Bend(Vector3 start, Vector3 corner, Vector3 end) =>
        Shares().Select(t => Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));

    private static IEnumerable<float> Shares(int count = TurnPoints) =>
        Enumerable.Range(1, count).Select(index => (float)index / (count + 1));

    /// <summary>The place down the middle of a lane that is level with a place beside it.</summary>
    private static Vector3 OnLane(Lane lane, Vector3 place) =>
        lane.Start + lane.Direction * Vector3.Dot(place - lane.Start, lane.Direction);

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
