/*
 * Lays the southern edge of the city: paving for the promenade and quay, walls along the water,
 * furniture on the promenade and the sea with its boats. LayOut cuts the quay out of the promenade
 * and walls the stretches that remain, then walls the part of the quay that juts into the sea.
 * AddSeaWall and Furnish work from a site at the water's edge that faces the water, so a negative
 * z leads back on to land.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The promenade, the sea wall and the sea.</summary>
internal static class Seafront
{
    private const float BarrierHeight = 30;

    private static readonly Finish sea = new(Colour.Hex(0x14588C), 0, 0.9f);

    public static void LayOut(Site world, Ground ground)
    {
        var (limits, quay) = (CityPlan.Limits, CityLots.Quay.Area);
        var promenade = limits with { North = quay.North };
        ground.Lay(promenade, Cover.Square);
        // Laid after the promenade, which covers the same ground, so that the apron ends up on
        // top.
        ground.Lay(CityLots.Quay, Cover.Apron);
        foreach (var stretch in promenade.Without(quay))
        {
            var edge = world.Raised.At(stretch.Centre.X, 0, stretch.South, 180);
            AddSeaWall(edge, stretch.Width);
            Furnish(edge, stretch.Width);
        }

        // The part of the quay beyond the city's limits. Its first side, to the north, joins the
        // land and gets no wall, or the barrier would shut the quay off.
        var pier = quay with { North = limits.South };
        foreach (var (side, length) in world.At(pier.Centre).Sides(pier.Width, pier.Depth).Skip(1))
            AddSeaWall(side, length);

        AddSea(world.At(0, CityPlan.SeaLevel, 0), limits);
    }

    /// <summary>A wall that faces the water ahead, under an unseen barrier that nothing can jump.</summary>
    private static void AddSeaWall(Site edge, float length)
    {
        var wall = edge.Spanning(length + 2, 1, 3);
        wall.Draw(
            Batches.Paving,
            mesh => mesh.Walls(new Vector3(0, -2, 0.2f), new Vector3(length + 0.6f, 2, 0.4f), Palette.Stone)
        );
        // The coping's top is at -0.1 + 0.35 = 0.25, the height at which Furnish sets the
        // railings. Change the two together.
        wall.Draw(
            Batches.Structure,
            mesh => mesh.Block(new Vector3(0, -0.1f, 0.2f), new Vector3(length, 0.35f, 0.7f), Palette.White, Faces.All)
        );
        // Reaches from 0.15 behind the edge, level with the back of the coping, to 3.85 out over
        // the water.
        wall.Solid(new Vector3(0, 0, 1.85f), new Vector3(length, BarrierHeight, 4));
    }

    private static void Furnish(Site edge, float length)
    {
        // Bays are as near to 22 long as fits a whole number: a stretch of 100 gives 5 bays of 20.
        // A stretch of 11 or less rounds to 0.
        int bays = (int)MathF.Round(length / 22);
        foreach (var (index, x) in Spacing.Across(length, bays).Index())
        {
            var bay = edge.At(x, 0, 0);
            bay.At(0, 0.25f, 0.2f).Fence(Railings.Pattern.Bars, length / bays, 0.9f, Palette.White);
            bay.At(0, 0, -0.8f).GlobeLamp();
            bay.At(-4, 0, -2).Bench();
            // Bays 1, 4, 7 and so on get a café table, the others a flower bed.
            if (index % 3 == 1)
                bay.At(6, 0, -3).CafeTable(Palette.Brights[2]);
            else
                bay.At(5, 0, -6.6f).FlowerBed(4.5f, 1.2f, height: 0.45f);
        }
    }

    private static void AddSea(Site water, Area land)
    {
        // Begins at the city's southern limit, so the water does not run under the streets, and
        // reaches 1600 out and to either side.
        var open = new Area(land.Centre.X - 1600, land.South - 1600, land.Centre.X + 1600, land.South);
        water.Covering(open).Draw(Batches.Water, mesh => mesh.Slab(open, 0, sea));

        // Each closes the view down one of the two streets that run from the hills to the sea.
        water.At(320, 0, land.South - 45).BigWheel(toShore: 44.4f);
        water.At(440, 0, land.South - 110).Lighthouse();

        // Both rows of boats draw from this one seeded sequence, so another boat by the wall would
        // also shift those under sail.
        var random = new Random(3);
        foreach (float x in Spacing.Across(70, 9))
            water
                .At(392 + x, 0, land.South - 9 - random.Between(0, 2), 180 + random.Between(-8, 8))
                .SailingBoat(random.Pick(Palette.Brights), underSail: false);
        foreach (float x in Spacing.Across(460, 8))
            water
                .At(380 + x, 0, land.South - random.Between(70, 230), random.Between(50, 130))
                .SailingBoat(Palette.White, underSail: true);
    }
}
