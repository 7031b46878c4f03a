/*
 * Turns grids of surface points, given for the right half of a car, into triangles for both
 * halves. Cover, Lay, CoverRound, Bead and Seam work out columns of points and pass them to the
 * public Skin, which builds the grid as given in one mesh and mirrored in the other. Solid does
 * the same for ready-made shapes by running the caller's action twice. The columns of a grid need
 * equal lengths and matching order, because neighbours are joined by their place in the grid
 * alone.
 */
namespace Forecourt.Content.Art.Cars;

/// <summary>Draws the car's right half into one mesh and its mirror image into another, which may be the same.</summary>
internal sealed class Symmetry(MeshBuilder right, MeshBuilder left, CarDetail detail)
{
    private const float SeamWidth = 0.009f;
    private const float LayerHeight = 0.003f;

    /// <summary>The same, dividing patches into fewer pieces.</summary>
    public Symmetry ForGentleCurves() => new(right, left, detail with { PatchStep = detail.PatchStep * 2 });

    /// <summary>Skins a grid of points. Each triangle faces the way its normals do.</summary>
    public void Skin(IEnumerable<SheetPoint[]> columns, Finish finish)
    {
        // Copied to an array because both halves read the points, and a lazy sequence would be
        // worked out twice.
        SheetPoint[][] grid = [.. columns];
        Skin(right, grid, finish);
        Skin(left, Array.ConvertAll(grid, column => Array.ConvertAll(column, point => point.Mirrored)), finish);
    }

    /// <summary>Covers a patch of the sheet itself.</summary>
    public void Cover(Sheet sheet, Patch patch, Finish finish) => Skin(Points(sheet, patch, 0), finish);

    /// <summary>Lays a patch on a sheet, above any of a lower layer.</summary>
    public void Lay(Sheet sheet, Patch patch, Finish finish, int layer = 0) =>
        Skin(Points(sheet, patch, HeightOf(layer)), finish);

    /// <summary>Covers a patch of the sheet except for an opening.</summary>
    public void CoverRound(Sheet sheet, Patch patch, Patch opening, Finish finish)
    {
        // Both borders take the opening's divisions, so that their points correspond and Zip can
        // pair each inner point with the outer one across from it.
        var (columns, rows, cornerSteps) = Divisions(opening);
        var inner = opening.Border(columns, rows, cornerSteps);
        var outer = patch.Border(columns, rows, cornerSteps);
        Skin(inner.Zip(outer, (from, to) => new[] { sheet(from.X, from.Y), sheet(to.X, to.Y) }), finish);
    }

    /// <summary>Runs a raised, rounded bead round a patch.</summary>
    public void Bead(Sheet sheet, Patch patch, float width, Finish finish, float height = 0.012f)
    {
        var (columns, rows, cornerSteps) = Divisions(patch);
        var inner = patch.Inset(width / 2).Border(columns, rows, cornerSteps);
        var outer = patch.Inset(-width / 2).Border(columns, rows, cornerSteps);
        Skin(inner.Zip(outer, (from, to) => Section(sheet(from.X, from.Y), sheet(to.X, to.Y))), finish);

        SheetPoint[] Section(SheetPoint inside, SheetPoint outside)
        {
            // Points outwards across the bead. The strip is flat between its two edges; only the
            // normals, tilted inwards at the high edge and outwards at the low one, make it look
            // rounded.
            var lean = (outside.Position - inside.Position).Unit * 0.7f;
            return
            [
                inside.Lifted(detail.Lift + height) with
                {
                    Normal = (inside.Normal - lean * 0.5f).Unit,
                },
                outside.Lifted(0.004f) with
                {
                    Normal = (outside.Normal + lean).Unit,
                },
            ];
        }
    }

    /// <summary>Draws the gap between two panels.</summary>
    public void Seam(IEnumerable<SheetPoint> path)
    {
        // Repeated points are dropped, since neighbours in one place would give no heading. A path
        // that ends on its first point therefore stays open by one step.
        SheetPoint[] points = [.. path.Distinct()];
        Skin(points.Select(Across), CarFinishes.Gap);

        SheetPoint[] Across(SheetPoint point, int index)
        {
            // Taken from the point before to the point after, with the index held inside the array
            // at the ends. Of five points, the first uses points 0 and 1, and the third uses 1 and
            // 3.
            var heading =
                points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
            var aside = Vector3.Cross(heading, point.Normal).Unit * SeamWidth / 2;
            var centre = point.Lifted(0.002f).Position;
            return [point with { Position = centre - aside }, point with { Position = centre + aside }];
        }
    }

    /// <summary>Adds solid shapes that are given for the right side.</summary>
    public void Solid(Action<MeshBuilder> add)
    {
        add(right);
        // The action runs again with X negated, so it must draw into the mesh it is handed and
        // give the same shape both times. Whatever touches the centre line meets its own mirror
        // image there.
        using (left.Within(Matrix4x4.CreateScale(-1, 1, 1)))
            add(left);
    }

    private static void Skin(MeshBuilder mesh, SheetPoint[][] grid, Finish finish)
    {
        for (int column = 0; column < grid.Length; column++)
        for (int row = 0; row < grid[column].Length; row++)
        {
            var point = grid[column][row];
            // Darkens the surface towards the road, from nothing at a height of 0.55 to 0.55 at a
            // height of 0.1. A finish that is darker already keeps its own value.
            float nearGround = 0.55f * Maths.SmoothStep(0.55f, 0.1f, point.Position.Y);
            var shaded = finish with { Occlusion = MathF.Max(finish.Occlusion, nearGround) };
            int vertex = mesh.AddVertex(point.Position, point.Normal, shaded, point.TexturePoint);
            if (row == 0 || column == 0)
                continue;

            // Steps back one whole column to the same row, which relies on vertices being numbered
            // in sequence and on both columns having the same length.
            int beside = vertex - grid[column].Length;
            var opposite = (beside - 1, grid[column - 1][row - 1]);
            AddTriangle(mesh, opposite, (beside, grid[column - 1][row]), (vertex, point));
            AddTriangle(mesh, opposite, (vertex, point), (vertex - 1, grid[column][row - 1]));
        }
    }

    private static void AddTriangle(
        MeshBuilder mesh,
        (int Index, SheetPoint Point) first,
        (int Index, SheetPoint Point) second,
        (int Index, SheetPoint Point) third
    )
    {
        var face = Vector3.Cross(
            second.Point.Position - first.Point.Position,
            third.Point.Position - first.Point.Position
        );
        // Slivers with next to no area, as where neighbouring points coincide, have no usable
        // direction and are left out.
        if (face.LengthSquared() < 1e-13f)
            return;

        // Mirroring reverses the turn of a triangle but carries its normals along, so comparing
        // the two gives the right order in either half.
        bool clockwise = Vector3.Dot(face, first.Point.Normal + second.Point.Normal + third.Point.Normal) > 0;
        mesh.AddTriangle(first.Index, clockwise ? second.Index : third.Index, clockwise ? third.Index : second.Index);
    }

    /// <summary>
    /// Layers stay apart by half the lift, but by no less than LayerHeight. With a lift of 0.01,
    /// layer 2 lies at 0.02; with a lift of 0.004, it lies at 0.01.
    /// </summary>
    private float HeightOf(int layer) => detail.Lift + layer * MathF.Max(LayerHeight, detail.Lift / 2);

    private IEnumerable<SheetPoint[]> Points(Sheet sheet, Patch patch, float height)
    {
        var (columns, rows, cornerSteps) = Divisions(patch);
        return patch
            .Columns(columns, rows, cornerSteps)
            .Select(column => Array.ConvertAll(column, point => sheet(point.X, point.Y).Lifted(height)));
    }

    // Only small patches lie on tightly curved metal, so large ones can do with longer steps.
    private (int Columns, int Rows, int CornerSteps) Divisions(Patch patch) =>
        (
            Math.Clamp((int)MathF.Ceiling((patch.Width - patch.Radius) / detail.PatchStep), 1, detail.MostPatchSteps),
            Math.Clamp((int)MathF.Ceiling(patch.Height / detail.PatchStep), 1, detail.MostPatchSteps / 2),
            Math.Min(detail.CornerSteps, (int)MathF.Ceiling(patch.Radius / 0.02f))
        );
}
