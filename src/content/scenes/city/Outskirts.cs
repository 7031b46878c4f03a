/*
 * Surrounds the city's limits on the landward sides with terraces, fields, hills and towers, and
 * leaves the south open to the sea. LayOut measures each of them from the same limits, so they
 * move with the city's edge. The terraces also carry the solid wall that ends the playable ground.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>What closes the city in by land: an unbroken row of houses, then a skyline and hills.</summary>
internal static class Outskirts
{
    /// <summary>
    /// Counted from the city's edge, whereas the hills begin 330 from its centre, so the fields run
    /// on beneath the slopes.
    /// </summary>
    private const float FieldsReach = 330;

    public static void LayOut(Site world)
    {
        var limits = CityPlan.Limits;
        AddHouses(world.Raised.At(limits.Centre), limits);
        AddFields(world, limits);
        Hills.LayOut(world.At(limits.Centre));
        AddSkyline(world, limits);
    }

    private static void AddHouses(Site middle, Area limits)
    {
        // A place in the order in which Sides yields them, counted before the filter. Seafront
        // relies on the same order.
        const int Seaward = 2;
        foreach (var (side, length) in middle.Sides(limits.Width, limits.Depth).Where((_, index) => index != Seaward))
        {
            // Sides face outwards, so the houses are turned to look into the city.
            var inwards = side.At(Vector3.Zero, 180);
            foreach (var (index, x) in Spacing.Across(length, 3).Index())
            {
                bool isMiddle = index == 1;
                var exposed = isMiddle ? 0 : Faces.Left | Faces.Right;
                inwards.At(x, 0, 0).Terrace(length / 3, (1, isMiddle ? 2 : 3), shops: 0.25f, exposed);
            }
            // Fills the 8 units behind the house fronts. The extra 16 in length carries it 8 past
            // each end, which closes the corners.
            side.Solid(new Vector3(0, 0, 4), new Vector3(length + 16, 40, 8));
        }
    }

    private static void AddFields(Site world, Area limits)
    {
        var country = limits.Grown(FieldsReach) with { South = limits.South };
        foreach (var field in country.Without(limits))
        {
            // The top comes to -2.5 + 2.6 = 0.1.
            var foot = field.Centre with { Y = -2.5f };
            var size = new Vector3(field.Width, 2.6f, field.Depth);
            world.Covering(field).Draw(Batches.Distance, mesh => mesh.Block(foot, size, Finish.Matte(0x7FA35A)));
        }
    }

    private static void AddSkyline(Site world, Area limits)
    {
        // The fixed seed gives the same skyline each time. An added or reordered draw changes the
        // towers after it.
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
