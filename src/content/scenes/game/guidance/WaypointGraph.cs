using Forecourt.Content.Plan;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>Waypoints along every street, and up the drives of the office and the workshop.</summary>
internal sealed class WaypointGraph
{
    private const float Spacing = 20;
    private const float Height = 0.2f;

    /// <summary>The lanes that go east and south, as the way from the market to the workshop does.</summary>
    private static readonly Vector3 intoLane = new Vector3(-1, 0, -1) * Street.LaneWidth / 2;

    private readonly SceneObject parent;
    private readonly Dictionary<Vector3, NextPoint> points = [];

    // Of the neighbours that lead towards the finish, the line takes the last. So the streets that run north come
    // after those that run east, which takes it to the gates on the west sides, and the drives come last of all.
    public WaypointGraph(SceneObject parent)
    {
        this.parent = parent;
        foreach (var street in CityPlan.Streets.OrderBy(street => street.Direction.Z))
        {
            int steps = (int)(street.Length / Spacing);
            Link([.. Enumerable.Range(0, steps + 1).Select(step => street.From + street.Direction * Spacing * step)]);
        }

        foreach (var point in points.Values)
            point.Owner.Position += intoLane;

        var saleZone = OfficePlan.SaleZones[0].Middle.Position;
        Link(new(320, 0, 100), new(332, 0, 95), new(350, 0, 95), new(368, 0, 95), saleZone);
        Link(new(360, 0, 60), new(368, 0, 72), new(368, 0, 95));
        Link(new(380, 0, 60), new(368, 0, 72));
        Office = points[saleZone];

        var lift = WorkshopPlan.Lift.Position;
        var apron = lift with { Z = 87 };
        Link(new(440, 0, 80), new(446, 0, 82), new(458, 0, 82), apron, lift);
        Link(new(480, 0, 60), new(476, 0, 74), apron);
        Workshop = points[lift];
    }

    public NextPoint Office { get; }
    public NextPoint Workshop { get; }

    private void Link(params Vector3[] chain)
    {
        foreach (var (from, to) in chain.Select(PointAt).Zip(chain.Skip(1).Select(PointAt)))
            (from.nextPoint, to.nextPoint) = ([.. from.nextPoint, to], [.. to.nextPoint, from]);
    }

    private NextPoint PointAt(Vector3 place)
    {
        if (!points.TryGetValue(place, out var point))
            point = points[place] = parent.Add("Waypoint").At(place with { Y = Height }).Add(new NextPoint());
        return point;
    }
}
