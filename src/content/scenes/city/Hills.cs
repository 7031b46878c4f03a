using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>A horseshoe of wooded hills with a village on each stretch. It ends in two headlands in the sea.</summary>
internal static class Hills
{
    private const float InnerRadius = 330;
    private const float OuterRadius = 760;
    private const float Height = 190;

    /// <summary>The degrees that they reach to either side of north.</summary>
    private const float Sweep = 138;

    /// <summary>They start so far below the streets that their feet are under the fields and the sea.</summary>
    private const float Footing = 3;

    private const int Stretches = 9;
    private const int Columns = 12;
    private const int Rows = 10;

    public static void LayOut(Site middle)
    {
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            var (from, to) = ((float)stretch / Stretches, (stretch + 1f) / Stretches);
            var outline = new[] { from, (from + to) / 2, to }
                .SelectMany(along => new[] { PointAt(along, 0), PointAt(along, 1) })
                .Aggregate(Bounds.Empty, (all, point) => all.Including(point));
            var site = middle.At(0, -Footing, 0).Spanning(Area.Between(outline.Min, outline.Max).Grown(10), Height);
            site.Draw(Batches.Hills, mesh => Slopes(mesh, from, to));
            site.Draw(Batches.Distance, mesh => Village(mesh, (from + to) / 2));
        }
    }

    /// <param name="along">From the western headland to the eastern, 0 to 1.</param>
    /// <param name="up">From the foot to the ridge, 0 to 1.</param>
    private static Vector3 PointAt(float along, float up)
    {
        float taper = Maths.SmoothStep(0, 0.16f, MathF.Min(along, 1 - along));
        float height = Height * Noise.Layered(along, up * 0.25f, 12, 3) * Maths.SmoothStep(0, 0.85f, up) * taper;
        return Spacing.Towards(Sweep * (2 * along - 1), float.Lerp(InnerRadius, OuterRadius, up), height);
    }

    private static void Slopes(MeshBuilder mesh, float from, float to)
    {
        const float Step = 0.004f;
        for (int row = 0; row <= Rows; row++)
        for (int column = 0; column <= Columns; column++)
        {
            var (along, up) = (float.Lerp(from, to, (float)column / Columns), (float)row / Rows);
            var point = PointAt(along, up);
            var normal = Vector3.Cross(PointAt(along, up + Step) - point, PointAt(along + Step, up) - point);
            int vertex = mesh.AddVertex(
                point,
                normal,
                new Finish(Colour.White),
                new Vector2(point.X, point.Z) / mesh.TileSize
            );
            if (row > 0 && column > 0)
                mesh.AddQuad(vertex - Columns - 2, vertex - 1, vertex, vertex - Columns - 1);
        }
    }

    private static void Village(MeshBuilder mesh, float along)
    {
        const int Houses = 13;
        var random = new Random((int)(along * 1000));
        float up = random.Between(0.2f, 0.4f);
        for (int house = 0; house < Houses; house++)
        {
            var spot = PointAt(along + random.Between(-0.018f, 0.018f), up + random.Between(-0.07f, 0.07f));
            var wall = Palette.White.LitAtNight(house % 3 == 0 ? 0.15f : 0);
            using var frame = mesh.At(spot, random.Between(0, 90));
            mesh.Block(-Vector3.Up * 3, new Vector3(8, 7, 6), wall, Faces.Sides);
            mesh.Roof(Vector3.Up * 4, new Vector3(9.5f, 3, 7.5f), hip: 3, Palette.Roofs[house % 2]);
        }
    }
}
