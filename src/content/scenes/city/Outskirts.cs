namespace Forecourt.Content.City;

/// <summary>What closes the city in by land: an unbroken row of houses, then a skyline and hills.</summary>
internal static class Outskirts
{
    private const float HillsFrom = 330;
    private const float HillsTo = 760;

    /// <summary>The hills start so far below the streets, so that their feet are under the fields and the sea.</summary>
    private const float Foothills = 3;
    private const int HillColumns = 110;
    private const int HillRows = 10;

    /// <summary>The hills reach so many degrees to either side of north, and end as headlands in the sea.</summary>
    private const float HillsSweep = 138;

    public static void LayOut(Site world)
    {
        var limits = CityPlan.Limits;
        var middle = world.Raised.At(limits.Centre);
        foreach (var (side, length) in middle.Sides(limits.Width, limits.Depth).Where((_, index) => index != 2))
        {
            var inwards = side.At(Vector3.Zero, 180);
            foreach (var (index, x) in Spacing.Across(length, 3).Index())
                inwards
                    .At(x, 0, 0)
                    .Terrace(
                        length / 3,
                        index == 1 ? (1, 2) : (1, 3),
                        shops: 0.25f,
                        exposed: index == 1 ? 0 : Faces.Left | Faces.Right
                    );
            side.Solid(new Vector3(0, 0, 4), new Vector3(length + 16, 40, 8));
        }

        var country = new Area(
            limits.West - HillsFrom,
            limits.South,
            limits.East + HillsFrom,
            limits.North + HillsFrom
        );
        foreach (var field in country.Without(limits))
            world
                .Spanning(field, 1)
                .Draw(
                    Batches.Distance,
                    mesh =>
                        mesh.Block(
                            field.Centre with
                            {
                                Y = -2.5f,
                            },
                            new Vector3(field.Width, 2.6f, field.Depth),
                            Finish.Matte(0x7FA35A)
                        )
                );

        var view = middle.At(0, -Foothills, 0).Spanning(2 * HillsTo, 220, 2 * HillsTo);
        view.Draw(Batches.Hills, Hills);
        view.Draw(Batches.Distance, HillVillages);
        AddSkyline(world, limits);
    }

    private static Vector3 Hill(float along, float up)
    {
        float taper = Maths.SmoothStep(0, 0.16f, MathF.Min(along, 1 - along));
        float height = (190 * Noise.Layered(along, up * 0.25f, 12, 3)) * Maths.SmoothStep(0, 0.85f, up) * taper;
        return Spacing.Towards(HillsSweep * (2 * along - 1), float.Lerp(HillsFrom, HillsTo, up), height);
    }

    private static void Hills(MeshBuilder mesh)
    {
        const float Step = 0.004f;
        for (int row = 0; row <= HillRows; row++)
        for (int column = 0; column <= HillColumns; column++)
        {
            var (along, up) = ((float)column / HillColumns, (float)row / HillRows);
            var point = Hill(along, up);
            var normal = Vector3.Cross(Hill(along, up + Step) - point, Hill(along + Step, up) - point);
            int vertex = mesh.AddVertex(
                point,
                normal,
                new Finish(Colour.White),
                new Vector2(point.X, point.Z) / mesh.TileSize
            );
            if (row > 0 && column > 0)
                mesh.AddQuad(vertex - HillColumns - 2, vertex - 1, vertex, vertex - HillColumns - 1);
        }
    }

    private static void HillVillages(MeshBuilder mesh)
    {
        const int Villages = 9;
        const int Houses = 13;
        var random = new Random(11);
        foreach (float along in Spacing.Across(0.94f, Villages))
        {
            float up = random.Between(0.2f, 0.4f);
            for (int house = 0; house < Houses; house++)
            {
                var spot = Hill(0.5f + along + random.Between(-0.018f, 0.018f), up + random.Between(-0.07f, 0.07f));
                var wall = Palette.White with { NightGlow = house % 3 == 0 ? 0.15f : 0 };
                using var frame = mesh.At(spot, random.Between(0, 90));
                mesh.Block(-Vector3.Up * 3, new Vector3(8, 7, 6), wall, Faces.Sides);
                mesh.Roof(Vector3.Up * 4, new Vector3(9.5f, 3, 7.5f), hip: 3, Palette.Roofs[house % 2]);
            }
        }
    }

    private static void AddSkyline(Site world, Area limits)
    {
        var random = new Random(5);
        foreach (float x in Spacing.Across(330, 8))
        {
            var size = new Vector3(3 * random.Next(7, 11), 3.6f * random.Next(10, 22), 3 * random.Next(7, 10));
            world
                .At(limits.West + 130 + x, 0, limits.North + random.Between(45, 110))
                .Spanning(size.X + 2, size.Y + 2, size.Z + 2)
                .GlassBlock(size, random.OneOf([Palette.White, Palette.Stone, Palette.Steel]));
        }
    }
}
