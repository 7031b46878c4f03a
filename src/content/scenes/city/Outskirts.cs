using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>What closes the city in by land: an unbroken row of houses, then a skyline and hills.</summary>
internal static class Outskirts
{
    private const float FieldsReach = 330;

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
            limits.West - FieldsReach,
            limits.South,
            limits.East + FieldsReach,
            limits.North + FieldsReach
        );
        foreach (var field in country.Without(limits))
            world
                .Covering(field)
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

        Hills.LayOut(world.At(limits.Centre));
        AddSkyline(world, limits);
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
                .GlassBlock(size, random.Pick([Palette.White, Palette.Stone, Palette.Steel]));
        }
    }
}
