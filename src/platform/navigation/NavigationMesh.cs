namespace Forecourt.Platform.Navigation;

/// <summary>The ground that one kind of agent may use, as triangles. It never changes, so engines may share it.</summary>
public sealed class NavigationMesh
{
    internal const int None = -1;

    private const float CellSize = 10;

    // Rounding must not leave a point on an edge outside both of its triangles.
    private const float Tolerance = 0.002f;

    // Edge 3t + k of triangle t runs from corner 3t + k to the triangle's next corner.
    private readonly Vector2[] corners;
    private readonly int[] neighbours;
    private readonly Dictionary<(int, int), List<int>> trianglesByCell = [];
    private readonly Dictionary<(int, int), List<Footprint>> floorsByCell = [];

    private NavigationMesh(Vector2[] corners, IEnumerable<Footprint> floors)
    {
        this.corners = corners;
        neighbours = LinkNeighbours();
        for (int triangle = 0; triangle < TriangleCount; triangle++)
            File(trianglesByCell, corners[(3 * triangle)..(3 * triangle + 3)], triangle);
        foreach (var floor in floors)
            File(floorsByCell, floor.Corners, floor);
    }

    public int TriangleCount => corners.Length / 3;

    /// <summary>
    /// Joins the walkable patches, cuts out the obstacles and keeps the clearance from every edge. Patches may overlap,
    /// as a pavement does the ground beneath it: the highest is the one that is walked on.
    /// </summary>
    public static NavigationMesh Bake(
        IReadOnlyList<Footprint> walkable,
        IReadOnlyList<Footprint> obstacles,
        float clearance
    )
    {
        var corners = FreeGround.Triangulate(walkable, obstacles, clearance);
        return corners.Length > 0
            ? new NavigationMesh(corners, walkable)
            : throw new ArgumentException("Nothing is left to walk on.", nameof(walkable));
    }

    public bool Contains(Vector3 point) => Contains(Plan.Of(point));

    internal bool Contains(Vector2 point) => TriangleAt(point) != None;

    internal Vector3 OnGround(Vector2 point)
    {
        float? height = null;
        if (floorsByCell.TryGetValue(CellOf(point), out var floors))
        {
            foreach (var floor in floors)
            {
                if (!(floor.Height <= height) && floor.Contains(point))
                    height = floor.Height;
            }
        }
        return new Vector3(point.X, height ?? 0, point.Y);
    }

    /// <summary>An edge's ends, as they are seen by someone who leaves its triangle through it.</summary>
    internal (Vector2 Right, Vector2 Left) Edge(int edge) =>
        (corners[edge], corners[edge % 3 == 2 ? edge - 2 : edge + 1]);

    internal int Beyond(int edge) => neighbours[edge];

    internal (int Triangle, Vector2 Point) Locate(Vector2 point) =>
        TriangleAt(point) is var triangle and not None ? (triangle, point) : NearestBorder(point, static _ => true);

    internal (int Triangle, Vector2 Point) NearestBorder(Vector2 point, Predicate<int> admitsTriangle)
    {
        var found = (Triangle: 0, Point: corners[0]);
        float least = float.MaxValue;
        for (int edge = 0; edge < corners.Length; edge++)
        {
            if (neighbours[edge] != None || !admitsTriangle(edge / 3))
                continue;

            var (right, left) = Edge(edge);
            var nearest = Plan.NearestOnSegment(right, left, point);
            float distance = Vector2.DistanceSquared(nearest, point);
            if (distance < least)
                (least, found) = (distance, (edge / 3, nearest));
        }
        return found;
    }

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    internal bool IsClear(Vector2 from, Vector2 to)
    {
        // A line from a corner of the mesh may leave through any of the triangles that meet there.
        const float Nudge = 0.02f;
        var start = Vector2.Lerp(from, to, Math.Min(0.5f, Nudge / Vector2.Distance(from, to)));
        int triangle = TriangleAt(start);
        for (int crossed = 0; triangle != None && crossed < TriangleCount; crossed++)
        {
            if (Holds(triangle, to))
                return true;

            triangle = NextAlong(triangle, start, to);
        }
        return false;
    }

    private static (int X, int Z) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private static void File<T>(Dictionary<(int, int), List<T>> cells, Vector2[] outline, T item)
    {
        var first = CellOf(outline.Aggregate(Vector2.Min) - new Vector2(Tolerance));
        var last = CellOf(outline.Aggregate(Vector2.Max) + new Vector2(Tolerance));
        for (int x = first.X; x <= last.X; x++)
        for (int z = first.Z; z <= last.Z; z++)
        {
            if (!cells.TryGetValue((x, z), out var items))
                cells[(x, z)] = items = [];
            items.Add(item);
        }
    }

    private int[] LinkNeighbours()
    {
        int[] linked = [.. corners.Select(_ => None)];
        Dictionary<(Vector2, Vector2), int> unmatched = [];
        for (int edge = 0; edge < corners.Length; edge++)
        {
            var (right, left) = Edge(edge);
            if (unmatched.Remove((left, right), out int twin))
                (linked[edge], linked[twin]) = (twin / 3, edge / 3);
            else
                unmatched[(right, left)] = edge;
        }
        return linked;
    }

    private int TriangleAt(Vector2 point)
    {
        if (trianglesByCell.TryGetValue(CellOf(point), out var triangles))
        {
            foreach (int triangle in triangles)
            {
                if (Holds(triangle, point))
                    return triangle;
            }
        }
        return None;
    }

    private bool Holds(int triangle, Vector2 point) =>
        !IsPast(3 * triangle, point) && !IsPast(3 * triangle + 1, point) && !IsPast(3 * triangle + 2, point);

    private bool IsPast(int edge, Vector2 point)
    {
        var (right, left) = Edge(edge);
        return Plan.Cross(left - right, point - right) < -Tolerance * Vector2.Distance(left, right);
    }

    private int NextAlong(int triangle, Vector2 from, Vector2 to)
    {
        for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            var (right, left) = Edge(edge);
            bool between = Plan.Cross(to - from, right - from) <= 0 && Plan.Cross(to - from, left - from) >= 0;
            if (between && IsPast(edge, to))
                return neighbours[edge];
        }
        return None;
    }
}
