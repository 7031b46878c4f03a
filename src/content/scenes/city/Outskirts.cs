namespace Forecourt.Content.City;

/// <summary>What closes the city in by land: an unbroken row of houses, then a skyline and hills.</summary>
internal static class Outskirts
{
    private const float HillsFrom = 330;
    private const float HillsTo = 760;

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

        var view = middle.Spanning(2 * HillsTo, 220, 2 * HillsTo);
        view.Draw(Batches.Distance, mesh => mesh.Surface(72, 9, Hill, HillColour));
        view.Draw(Batches.Distance, HillVillages);
        AddSkyline(world, limits);
    }

    private static Vector3 Hill(float along, float up)
    {
        float taper = Maths.SmoothStep(0, 0.16f, MathF.Min(along, 1 - along));
        float height = (25 + 175 * Noise.Layered(along, up * 0.25f, 9, 3)) * Maths.SmoothStep(0, 0.85f, up) * taper;
        return Spacing.Towards(HillsSweep * (2 * along - 1), float.Lerp(HillsFrom, HillsTo, up), height - 3);
    }

    private static Finish HillColour(float along, float up) =>
        new(Colour.Lerp(Colour.Hex(0x3B7440), Colour.Hex(0x9DB35E), Noise.Layered(along, up * 0.3f, 24, 2, seed: 5)));

    private static void HillVillages(MeshBuilder mesh)
    {
        const int Houses = 130;
        var random = new Random(11);
        for (int house = 0; house < Houses; house++)
        {
            using var frame = mesh.At(
                Hill(random.Between(0.04f, 0.96f), random.Between(0.14f, 0.42f)),
                random.Between(0, 90)
            );
            mesh.Block(
                -Vector3.Up * 3,
                new Vector3(10, 9, 8),
                random.OneOf(Palette.Walls) with
                {
                    NightGlow = random.Happens(0.4f) ? 0.2f : 0,
                },
                Faces.Sides
            );
            mesh.Roof(Vector3.Up * 6, new Vector3(11, 3, 9), hip: 3, Palette.Roofs[house % 3]);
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
