namespace Forecourt.Content.Art.People;

/// <summary>The strokes that a person is made of. A coarse sculptor makes the same shapes from far fewer faces.</summary>
internal sealed class Sculptor(MeshBuilder mesh, bool fine)
{
    public MeshBuilder Mesh => mesh;
    public bool IsFine => fine;

    public void Carry(Joint joint) => mesh.Skinning = _ => new Skin((int)joint);

    /// <summary>Like the builder's surface, with the counts given for the fine mesh.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Finish> finish) =>
        mesh.Surface(Columns(columns), fine ? rows : (rows + 2) / 3, point, finish);

    /// <summary>Covers a form between two heights, all round or but for an opening of some degrees down each side of the front.</summary>
    public void Wrap(
        Form form,
        (float From, float To) heights,
        int sides,
        Func<Vector3, Finish> finish,
        Func<float, float>? opening = null
    )
    {
        var between = form.Levels.Where((y, index) => y > heights.From && y < heights.To && (fine || index % 3 == 1));
        int columns = Columns(sides);
        Vector3[][] rings = [.. between.Prepend(heights.From).Append(heights.To).Select(Ring)];
        mesh.Loft(rings, (column, row) => finish(rings[row][column]));

        Vector3[] Ring(float y)
        {
            float gap = opening?.Invoke(y) ?? 0;
            var bearings = Enumerable
                .Range(0, columns + 1)
                .Select(at => float.Lerp(gap, 360 - gap, (float)at / columns));
            return [.. bearings.Select(bearing => form.Point(bearing, y))];
        }
    }

    public void Wrap(Form form, int sides, Finish finish) => Wrap(form, (form.Bottom, form.Top), sides, _ => finish);

    /// <summary>A raised ring round a form, such as a cuff, a hem or a belt.</summary>
    public void Hoop(Form form, (float From, float To) heights, int sides, Finish finish, float opening = 0)
    {
        const float Relief = 0.004f;
        const float Depth = 0.012f;
        if (!fine)
            return;

        var (outer, inner) = (form.Padded(Relief), form.Padded(-Depth));
        (Form Form, float Y, float Shade)[] rings =
        [
            (inner, heights.From + Relief, 0.55f),
            (outer, heights.From, 0.95f),
            (outer, heights.To - Relief, 1),
            (form.Padded(-0.001f), heights.To, 1),
        ];
        mesh.Surface(
            sides,
            rings.Length - 1,
            (u, v) => RingAt(v).Form.Point(float.Lerp(opening, 360 - opening, u), RingAt(v).Y),
            (_, v) => finish.Shaded(RingAt(v).Shade)
        );

        (Form Form, float Y, float Shade) RingAt(float v) => rings[(int)MathF.Round(v * (rings.Length - 1))];
    }

    /// <summary>A piece laid on the front of a form, given as its left and right edges at heights from the bottom up.</summary>
    public void Patch(Form form, Finish finish, params (float Y, float From, float To)[] edges)
    {
        const float Grain = 0.035f;
        int columns = 1 + (int)(edges.Max(edge => edge.To - edge.From) / Grain);
        var rows = edges
            .Zip(edges.Skip(1))
            .SelectMany(pair =>
            {
                int steps = 1 + (int)((pair.Second.Y - pair.First.Y) / Grain);
                return Enumerable
                    .Range(0, steps)
                    .Select(at => Vector3.Lerp(Of(pair.First), Of(pair.Second), (float)at / steps));
            })
            .Append(Of(edges[^1]));
        mesh.Loft([.. rows.Select(Row)], (_, _) => finish);

        static Vector3 Of((float Y, float From, float To) edge) => new(edge.From, edge.Y, edge.To);

        Vector3[] Row(Vector3 edge) =>
            [
                .. Enumerable
                    .Range(0, columns + 1)
                    .Select(at => form.Front(float.Lerp(edge.Z, edge.X, (float)at / columns), edge.Y)),
            ];
    }

    /// <summary>A rope along a path, such as a finger or a lock of hair. Its thickness is measured along the given side.</summary>
    public void Strand(
        Func<float, Vector3> path,
        Func<float, (float Width, float Thickness)> radii,
        Func<float, Vector3> side,
        Func<float, float, Finish> finish,
        (int Sides, int Steps) grid
    ) =>
        mesh.Surface(
            grid.Sides,
            grid.Steps,
            (round, along) =>
            {
                var ahead = (path(along + 0.01f) - path(along - 0.01f)).Unit;
                var across = Vector3.Cross(side(along), ahead).Unit;
                var (width, thickness) = radii(along);
                return path(along)
                    + Vector3.Cross(ahead, across) * thickness * Maths.Cos(round * 360)
                    + across * width * Maths.Sin(round * 360);
            },
            finish
        );

    private int Columns(int whenFine) => fine ? whenFine : Math.Max(4, whenFine / 3);
}
