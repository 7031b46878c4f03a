/*
 * Finds a way in two stages. Search spreads from the start's triangle across edges until the
 * goal's triangle comes off the frontier; Find then follows the recorded edges back and has Funnel
 * pull a line through them. Calls on one instance must not overlap, as they share its visits,
 * frontier and gates.
 */
namespace Forecourt.Platform.Navigation;

/// <summary>Searches a mesh's triangles with A*, and pulls the way through them taut. It reuses its memory.</summary>
internal sealed class PathFinder(NavigationMesh mesh)
{
    private readonly Visit[] visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<(Vector2 Right, Vector2 Left)> gates = [];
    private Predicate<int>? wasVisited;
    /// <summary>
    /// Raised for each search, so that records left by earlier ones count as unvisited without
    /// clearing the array.
    /// </summary>
    private int search;

    /// <summary>Lists the corners of the way. False if the goal is cut off; the way then ends as near as it gets.</summary>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        var start = mesh.Locate(from);
        var goal = mesh.Locate(to);
        bool arrived = Search(start.Triangle, start.Point, goal.Triangle, goal.Point);
        // A search that fails has visited every triangle it could reach, and that is what limits
        // where the way may end.
        var (last, end) = arrived ? goal : mesh.NearestBorder(goal.Point, wasVisited ??= WasVisited);

        gates.Clear();
        gates.Add((end, end));
        // Edge e belongs to triangle e / 3, which the way came from, so this runs from the end
        // back to the start.
        for (int edge = visits[last].Through; edge != NavigationMesh.None; edge = visits[edge / 3].Through)
            gates.Add(mesh.Edge(edge));
        gates.Reverse();

        Funnel.Pull(start.Point, gates, corners);
        return arrived;
    }

    /// <summary>The point of a gate that makes the way from one point to another the shortest.</summary>
    private static Vector2 Crossing((Vector2 Right, Vector2 Left) gate, Vector2 from, Vector2 to)
    {
        var along = gate.Left - gate.Right;
        float before = MathF.Abs(Plan.Cross(along, from - gate.Right));
        float after = MathF.Abs(Plan.Cross(along, to - gate.Right));
        // Distances of 1 and 3 from the gate's line put the meeting a quarter of the way along.
        // Both are zero when the points lie on that line, which leaves no ratio to take.
        var meeting = before + after > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return Plan.NearestOnSegment(gate.Right, gate.Left, meeting);
    }

    private bool WasVisited(int triangle) => visits[triangle].Search == search;

    private bool Search(int first, Vector2 start, int wanted, Vector2 goal)
    {
        search++;
        frontier.Clear();
        visits[first] = new Visit(search, NavigationMesh.None, start, Cost: 0, Vector2.Distance(start, goal));
        frontier.Enqueue(first, 0);

        while (frontier.TryDequeue(out int triangle, out _))
        {
            if (triangle == wanted)
                return true;
            // A triangle is queued again when a better way to it turns up, so its older entries
            // can come out after it is settled.
            if (visits[triangle].Settled)
                continue;

            visits[triangle].Settled = true;
            for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
                Cross(edge, goal);
        }
        return false;
    }

    private void Cross(int edge, Vector2 goal)
    {
        int next = mesh.Beyond(edge);
        if (next == NavigationMesh.None)
            return;

        var here = visits[edge / 3];
        var entry = Crossing(mesh.Edge(edge), here.Entry, goal);
        float cost = here.Cost + Vector2.Distance(here.Entry, entry);
        var visit = new Visit(search, edge, entry, cost, Vector2.Distance(entry, goal));
        var known = visits[next];
        if (known.Search == search && (known.Settled || known.Estimate <= visit.Estimate))
            return;

        visits[next] = visit;
        frontier.Enqueue(next, visit.Estimate);
    }

    private record struct Visit(int Search, int Through, Vector2 Entry, float Cost, float Remaining)
    {
        public bool Settled;

        public readonly float Estimate => Cost + Remaining;
    }
}
