namespace Forecourt.Platform.Graphics;

/// <summary>
/// A flat ribbon through points of the world. Its texture repeats along it once in each <paramref name="repeat"/> of
/// length, with the top leading.
/// </summary>
public sealed class LineView(Material material, float width, float repeat) : MeshView(nothing, material)
{
    private static readonly Mesh nothing = new MeshBuilder().ToMesh();

    // Where the texture stood at each point of the last line, in repeats from its far end.
    private readonly List<(Vector3 Point, float Along)> laid = [];

    /// <summary>Makes a new mesh, so call it when the line changes and not every frame.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        var ribbon = new MeshBuilder();
        var finish = new Finish(Colour.White);
        float toGo = Shift(points);
        laid.Clear();
        for (int index = points.Length - 1; index >= 0; index--)
        {
            var point = points[index];
            var (before, after) = (points[Math.Max(index - 1, 0)], points[Math.Min(index + 1, points.Length - 1)]);
            var heading = ((point - before).Unit + (after - point).Unit).Flat.Unit;
            var side = Vector3.Cross(Vector3.Up, heading) * width / 2;

            // Counted from the far end, the pattern stays put while the near end follows someone.
            toGo += Vector3.Distance(point, after) / repeat;
            laid.Add((point, toGo));
            int left = ribbon.AddVertex(Owner.ToLocal(point - side), Vector3.Up, finish, new Vector2(0, toGo));
            int right = ribbon.AddVertex(Owner.ToLocal(point + side), Vector3.Up, finish, new Vector2(1, toGo));
            if (left > 0)
                ribbon.AddQuad(left, left - 2, right - 2, right);
        }
        Mesh = ribbon.ToMesh();
    }

    // A far end that moves on would carry the whole pattern with it, so the pattern is moved back to stand where it
    // stood on the furthest point that the last line also passed through.
    private float Shift(ReadOnlySpan<Vector3> points)
    {
        float toGo = 0;
        for (int index = points.Length - 1; index >= 0; index--)
        {
            foreach (var (point, along) in laid)
                if (point == points[index])
                    return (along - toGo) % 1;
            if (index > 0)
                toGo += Vector3.Distance(points[index - 1], points[index]) / repeat;
        }
        return 0;
    }
}
