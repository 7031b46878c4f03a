/*
 * Bend gathers the obstacles near the way, stops there if none blocks a leg, and otherwise runs an
 * A* search over the way's own corners and four more per obstacle. The search leaves in each stop
 * it reaches the one before it, and Bend follows these back from the goal to rewrite the way. The
 * steps hand their results on through the three collections, which are emptied only when next
 * filled, so their order matters and one instance cannot serve two calls at once.
 */
namespace Forecourt.Platform.Navigation;

/// <summary>Bends a way round the obstacles that stand on it, by a search over its corners and theirs.</summary>
internal sealed class Detour
{
    // Going round one obstacle may lead into its neighbours, so those within this distance of the way count too.
    private const float Surroundings = 12;

    private readonly List<Blockage> blockages = [];
    private readonly List<Stop> stops = [];
    private readonly PriorityQueue<int, float> frontier = new();

    /// <summary>Changes the way if it is blocked, and leaves it as it is if there is no getting round.</summary>
    public void Bend(List<Vector2> way, float radius, NavigationMesh? mesh)
    {
        // This may move the way's last point even if no leg turns out to be blocked. The way needs
        // at least one point.
        Survey(way, radius, mesh);
        if (!IsBlocked(way))
            return;

        ListStops(way, mesh);
        int goal = way.Count - 1;
        if (!Search(goal, givenCorners: way.Count, mesh))
            return;

        // The start keeps its Previous of -1, because nothing undercuts its cost of 0, and that
        // ends the walk back.
        way.Clear();
        for (int stop = goal; stop >= 0; stop = stops[stop].Previous)
            way.Add(stops[stop].Point);
        way.Reverse();
    }

    private static bool IsNear(List<Vector2> way, Vector2 point)
    {
        for (int leg = 1; leg < way.Count; leg++)
        {
            if (Vector2.Distance(Plan.NearestOnSegment(way[leg - 1], way[leg], point), point) < Surroundings)
                return true;
        }
        return false;
    }

    private void Survey(List<Vector2> way, float radius, NavigationMesh? mesh)
    {
        blockages.Clear();
        foreach (var obstacle in NavigationObstacle.InPlay)
        {
            var blockage = obstacle.Widened(radius);
            if (IsNear(way, blockage.Centre))
                blockages.Add(blockage);
        }

        // Each obstacle sees the end as those before it left it. Without a mesh the comparison
        // with false holds, so the end always moves.
        foreach (var blockage in blockages)
        {
            if (blockage.Contains(way[^1]) && mesh?.IsClear(way[^1], blockage.Expel(way[^1])) != false)
                way[^1] = blockage.Expel(way[^1]);
        }

        // There is no keeping out of an obstacle that one starts or ends in.
        for (int index = blockages.Count - 1; index >= 0; index--)
        {
            if (blockages[index].Contains(way[0]) || blockages[index].Contains(way[^1]))
                blockages.RemoveAt(index);
        }
    }

    private bool IsBlocked(List<Vector2> way)
    {
        for (int leg = 1; leg < way.Count; leg++)
        {
            if (IsBlocked(way[leg - 1], way[leg]))
                return true;
        }
        return false;
    }

    private bool IsBlocked(Vector2 from, Vector2 to)
    {
        foreach (var blockage in blockages)
        {
            if (blockage.Blocks(from, to))
                return true;
        }
        return false;
    }

    private void ListStops(List<Vector2> way, NavigationMesh? mesh)
    {
        // The way's corners come first, so the start is stop 0 and the goal is way.Count - 1. With
        // 3 corners and 2 obstacles, the goal is stop 2 and the obstacles' corners are stops 3 to
        // 10.
        stops.Clear();
        foreach (var corner in way)
            stops.Add(new Stop(corner));
        foreach (var blockage in blockages)
        {
            for (int corner = 0; corner < 4; corner++)
                stops.Add(new Stop(mesh?.Locate(blockage.Corner(corner)).Point ?? blockage.Corner(corner)));
        }
    }

    private bool Search(int goal, int givenCorners, NavigationMesh? mesh)
    {
        stops[0] = stops[0] with { Cost = 0 };
        frontier.Clear();
        frontier.Enqueue(0, 0);
        // The straight distance to the goal never exceeds what is left to walk, so the goal's cost
        // is final once it is dequeued. A stop may be queued twice; the later entry finds nothing
        // cheaper.
        while (frontier.TryDequeue(out int current, out _) && current != goal)
        {
            var here = stops[current];
            for (int next = 0; next < stops.Count; next++)
            {
                var there = stops[next].Point;
                float cost = here.Cost + Vector2.Distance(here.Point, there);
                if (cost >= stops[next].Cost || IsBlocked(here.Point, there))
                    continue;

                // The given legs, in their given direction, need only be free of obstacles; the
                // mesh is not asked about them.
                bool isGivenLeg = next == current + 1 && next < givenCorners;
                if (!isGivenLeg && mesh?.IsClear(here.Point, there) == false)
                    continue;

                stops[next] = new Stop(there, cost, current);
                frontier.Enqueue(next, cost + Vector2.Distance(there, stops[goal].Point));
            }
        }
        return stops[goal].Previous >= 0;
    }

    private readonly record struct Stop(Vector2 Point, float Cost = float.MaxValue, int Previous = -1);
}
