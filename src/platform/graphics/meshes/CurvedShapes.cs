namespace Forecourt.Platform.Graphics;

/// <summary>Smoothly shaded shapes.</summary>
public static class CurvedShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A surface over u and v, each from 0 to 1. Seen from the front, u runs to the right and v upwards; the texture
        /// covers it once.
        /// </summary>
        public void Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Finish> finish)
        {
            Vector3[][] grid =
            [
                .. Enumerable
                    .Range(0, rows + 1)
                    .Select(row => Steps(columns).Select(u => point(u, (float)row / rows)).ToArray()),
            ];
            mesh.Loft(grid, (column, row) => finish((float)column / columns, (float)row / rows));
        }

        /// <summary>
        /// A skin over rows of equally many points. Seen from the front, each row runs to the right and the rows go
        /// upwards. Rows that end where they begin close smoothly; a row or column given twice makes a crease.
        /// </summary>
        public void Loft(IReadOnlyList<Vector3[]> rows, Func<int, int, Finish> finishOfColumnAndRow)
        {
            int columns = rows[0].Length;
            for (int row = 0; row < rows.Count; row++)
            for (int column = 0; column < columns; column++)
            {
                var texturePoint = new Vector2(column / (columns - 1f), 1 - row / (rows.Count - 1f));
                var finish = finishOfColumnAndRow(column, row);
                int vertex = mesh.AddVertex(rows[row][column], NormalAt(rows, column, row), finish, texturePoint);
                if (row == 0 || column == 0)
                    continue;

                var (lower, upper) = (rows[row - 1], rows[row]);
                if (Apart(lower[column - 1], upper[column - 1]) && Apart(upper[column - 1], upper[column]))
                    mesh.AddTriangle(vertex - columns - 1, vertex - 1, vertex);
                if (Apart(lower[column], upper[column]) && Apart(lower[column - 1], lower[column]))
                    mesh.AddTriangle(vertex - columns - 1, vertex, vertex - columns);
            }
        }

        /// <summary>A profile of (radius, height) points turned about the Y axis. It faces outwards where it rises.</summary>
        public void Lathe(IReadOnlyList<Vector2> profile, Finish finish, int sides = 12) =>
            mesh.Loft(
                [
                    .. profile.Select(point =>
                        Steps(sides)
                            .Select(turn => new Vector3(
                                point.X * Maths.Cos(turn * 360),
                                point.Y,
                                point.X * Maths.Sin(turn * 360)
                            ))
                            .ToArray()
                    ),
                ],
                (_, _) => finish
            );

        /// <summary>A round bar with closed ends. It may taper.</summary>
        public void Tube(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 8, float? endRadius = null)
        {
            var (foot, head) = Ends(from, to, radius, endRadius);
            using (mesh.At(Axis(from, to)))
                mesh.Lathe([Vector2.Zero, foot, foot, head, head, head with { X = 0 }], finish, sides);
        }

        /// <summary>A tube without its ends, for where they cannot be seen.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 8, float? endRadius = null)
        {
            var (foot, head) = Ends(from, to, radius, endRadius);
            using (mesh.At(Axis(from, to)))
                mesh.Lathe([foot, head], finish, sides);
        }

        public void Ellipsoid(Vector3 centre, Vector3 radii, Finish finish, int sides = 10)
        {
            var profile = Steps(Math.Max(2, sides * 2 / 3))
                .Select(rise => new Vector2(Maths.Sin(rise * 180), -Maths.Cos(rise * 180)));
            using (mesh.Within(Matrix4x4.CreateScale(radii) with { Translation = centre }))
                mesh.Lathe([.. profile], finish, sides);
        }

        /// <summary>A box whose edges are cut back and shaded as if round: 44 triangles.</summary>
        public void RoundedBox(Vector3 centre, Vector3 size, float radius, Finish finish)
        {
            var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
            int[] vertices = new int[8 * 3];
            for (int corner = 0; corner < 8; corner++)
            for (int axis = 0; axis < 3; axis++)
            {
                var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                vertices[corner * 3 + axis] = mesh.AddVertex(centre + core * signs + normal * radius, normal, finish);
            }

            for (int corner = 0; corner < 8; corner++)
            {
                bool flipped = BitOperations.PopCount((uint)corner) % 2 == 0;
                mesh.AddTriangle(At(corner, 0), At(corner, flipped ? 2 : 1), At(corner, flipped ? 1 : 2));
                for (int axis = 0; axis < 3; axis++)
                {
                    var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                    var (along, across, beyond) = (corner | 1 << axis, corner | 1 << second, corner | 1 << third);
                    if (along != corner)
                        Quad(At(corner, second), At(corner, third), At(along, third), At(along, second), !flipped);
                    if (across != corner && beyond != corner)
                        Quad(At(corner, axis), At(across, axis), At(across | beyond, axis), At(beyond, axis), flipped);
                }
            }

            int At(int corner, int axis) => vertices[corner * 3 + axis];

            void Quad(int first, int second, int third, int fourth, bool flipped) =>
                mesh.AddQuad(first, flipped ? fourth : second, third, flipped ? second : fourth);
        }
    }

    /// <summary>The space whose Y axis runs from one point to another.</summary>
    private static Pose Axis(Vector3 from, Vector3 to) =>
        new(from, Quaternion.Facing(to - from) * Quaternion.FromAngles(90, 0));

    private static (Vector2 Foot, Vector2 Head) Ends(Vector3 from, Vector3 to, float radius, float? endRadius) =>
        (new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to)));

    private static IEnumerable<float> Steps(int count) =>
        Enumerable.Range(0, count + 1).Select(step => (float)step / count);

    private static bool Apart(Vector3 first, Vector3 second) => Vector3.DistanceSquared(first, second) > 1e-10f;

    private static Vector3 NormalAt(IReadOnlyList<Vector3[]> rows, int column, int row)
    {
        var (below, above) = (rows[Math.Max(row - 1, 0)], rows[Math.Min(row + 1, rows.Count - 1)]);
        var upwards = Step(below[column], rows[row][column]) + Step(rows[row][column], above[column]);

        // A row that has shrunk to a point, as at a pole, borrows its direction from a neighbour.
        var along = Along(rows[row], column);
        if (along == Vector3.Zero)
            along = Along(above, column) + Along(below, column);
        return Vector3.Cross(upwards, along);
    }

    private static Vector3 Along(Vector3[] row, int column)
    {
        bool closed = !Apart(row[0], row[^1]);
        var point = row[column];
        var before =
            column > 0 ? row[column - 1]
            : closed ? row[^2]
            : point;
        var after =
            column < row.Length - 1 ? row[column + 1]
            : closed ? row[1]
            : point;
        return Step(before, point) + Step(point, after);
    }

    private static Vector3 Step(Vector3 from, Vector3 to) => Apart(from, to) ? (to - from).Unit : Vector3.Zero;
}
