/*
 * Puts together the office corner: paving, room, yard furniture, planting and the terraces beyond.
 * LayOut spreads lawn first and lets OfficePaving cover the forecourt; the planting helpers then
 * lay grass on top of that paving, so they have to run after it. The yard and sale zone are placed
 * on world itself, the greenery and terraces on world.Raised. OfficePlan supplies the bays, gate
 * and first zone, while the planting uses literals matched to the lanes in OfficePaving.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The player's forecourt on its corner, and the houses behind it.</summary>
internal static class OfficeBlock
{
    public static void LayOut(Site world, Ground ground)
    {
        ground.Lay(new Area(330, 70, 418, 129), Cover.Lawn);
        OfficePaving.LayOut(world, ground);
        OfficeRoom.PutUp(world, ground);
        DressYard(world);
        DressFirstZone(world.At(OfficePlan.SaleZones[0].Middle));
        PlantFrontage(world.Raised, ground);
        PlantIslands(world.Raised, ground);
        HangBunting(world.Raised);
        AddBackdrop(world.Raised);
    }

    private static void DressYard(Site world)
    {
        var bays = OfficePlan.TowPoints;
        // The midpoint of the first and last bay is the row's centre as long as the bays are
        // evenly spaced. The list must not be empty, since both ends are indexed.
        var middle = world.At((bays[0].Foot.Position + bays[^1].Foot.Position) / 2, yaw: -90);
        middle.MarkBays(bays.Count, 4, 6, Palette.RoadPaint);
        middle.At(0, 0, -5.6f).StandingSign(OfficeSigns.Deliveries, 4.4f, height: 3.2f);
        var gate = OfficePlan.Forecourt.Driveways[0];
        world
            .At(gate.Centre.X, 0, gate.North + 1)
            .DistrictSign(CityPlan.Office, width: 7.5f, clearance: 4.8f, span: gate.Width + 3);
        world.At(gate.East + 4.6f, 0, gate.North + 0.9f, 180).StandingSign(OfficeSigns.ForSale, 4.4f, height: 4.8f);
        foreach (
            var mast in new Pose[]
            {
                new(363, 0, 122.8f, 180),
                new(392, 0, 122.8f, 190),
                new(405, 0, 97, -90),
                new(331, 0, 103, 110),
                new(382, 0, 76.3f, -70),
            }
        )
            world.At(mast).Floodlight();
    }

    /// <summary>
    /// The sign stands at the back of the row between the masts at its ends, and the ground behind is left open for four
    /// metres, so that a car which runs on past its place stops short of the low wall that closes it.
    /// </summary>
    private static void DressFirstZone(Site zone)
    {
        zone.MarkSaleRow();
        var behind = zone.At(0, 0, -SaleZone.Length / 2 - 0.9f);
        float apart = SaleZone.Width + 1.8f;
        behind.SaleMasts(apart);
        behind.SignBetweenMasts(apart, width: 11);
        // The distance counts from the zone's back edge, not from the masts: they stand 0.9 behind
        // that edge, so the wall is 3.1 past them.
        zone.At(0, 0, -SaleZone.Length / 2 - 4).SaleBackdrop(apart);
    }

    private static void PlantFrontage(Site land, Ground ground)
    {
        // The gaps between these lawns are the ways in: x 361 to 381 takes the drive, and z 89 to
        // 101 the aisle with its rim.
        foreach (
            var lawn in new Area[]
            {
                new(381, 70, 404, 81.5f),
                new(330, 70, 361, 73),
                new(330, 73, 333, 89),
                new(330, 101, 333, 122),
            }
        )
            ground.Lay(lawn, Cover.Lawn);

        land.At(394, 0, 73, 180).FlowerBed(8, 1.6f);
        // The step is 5.6 and the cast cuts towards zero, so -11.2, -5.6, 0, 5.6 and 11.2 give -2,
        // -1, 0, 1 and 2. The remainder of -1 is -1, not 0, so the colours still alternate, with
        // amber at both ends.
        foreach (float x in Spacing.Across(28, 5))
            land.At(345 + x, 0, 71.5f).Flag((int)(x / 5) % 2 == 0 ? Palette.Amber : Palette.Graphite);
        // The same step of 5.6 with one place fewer puts each bed midway between two flags.
        foreach (float x in Spacing.Across(22.4f, 4))
            land.At(345 + x, 0, 71.5f).FlowerBed(4, 1.2f);
        land.At(331.5f, 0, 81, 90).Hedge(14, height: 0.8f);
        land.At(331.5f, 0, 113, 90).Hedge(17, height: 0.8f);
        foreach (
            var spot in new Vector3[]
            {
                new(382.5f, 0, 79.5f),
                new(401.5f, 0, 79),
                new(331.5f, 0, 71.5f),
                new(387.5f, 0, 75.5f),
            }
        )
            land.At(spot).Palm();
        foreach (float x in Spacing.Across(14, 4))
            land.At(392 + x, 0, 80.3f).Shrub(0.8f);
    }

    /// <summary>Greenery that parts the yard into its drive, its aisle and its zones.</summary>
    private static void PlantIslands(Site land, Ground ground)
    {
        foreach (var island in new Area[] { new(357.8f, 73, 361, 87), new(376.5f, 72.5f, 380.5f, 91) })
        {
            ground.Lay(island, Cover.Lawn);
            var middle = land.At(island.Centre);
            middle.At(0, 0, -1.5f, 90).FlowerBed(7, 1.2f);
            // The tree keeps 1.8 from the island's end, at 5.2 in the first and 7.45 in the
            // second, while the bed and lamp have fixed offsets that the shorter island must hold.
            middle.At(0, 0, island.Depth / 2 - 1.8f).Tree(Species.Cherry, 0.75f);
            middle.At(0, 0, 3.2f).GlobeLamp();
        }

        var green = new Area(368, 113.5f, 386, 122);
        ground.Lay(green, Cover.Lawn);
        foreach (float x in Spacing.Across(green.Width + 4, 2))
            land.At(green.Centre).At(x, 0, 2.8f).Palm();
        land.At(366.6f, 0, 111.4f, 150).AirDancer(Palette.Red);
        land.At(378.5f, 0, 73.8f, 200).AirDancer(Palette.Brights[2]);
    }

    /// <summary>Zigzags over the drive between the two islands.</summary>
    private static void HangBunting(Site land)
    {
        const float Height = 6.3f;
        Vector3[] poles = [new(360.4f, 0, 74), new(377.1f, 0, 80), new(360.4f, 0, 86.5f)];
        foreach (var pole in poles)
            land.At(pole).Pole(Height);
        // Pairing the list with itself moved on by one joins each pole to the next, so three poles
        // carry two lengths.
        foreach (var (start, end) in poles.Zip(poles.Skip(1)))
            land.Bunting(start with { Y = Height }, end with { Y = Height });
    }

    private static void AddBackdrop(Site land)
    {
        land.At(367.5f, 0, 124).Hedge(73, height: 1.5f);
        land.At(406, 0, 103, 90).Hedge(42, height: 1.5f);
        foreach (var (index, x) in Spacing.Across(72, 4).Index())
            land.At(378 + x, 0, 127).Tree(index % 3 == 1 ? Species.Cherry : Species.Plane, 1.1f);
        foreach (var (index, z) in Spacing.Across(40, 3).Index())
            land.At(411.5f, 0, 103 + z).Tree(index % 2 == 0 ? Species.Pine : Species.Lime, 1.15f);

        land.At(374, 0, 133, 180).Terrace(88, (2, 3), shops: 0, Faces.Right);
        // This row of 13 fills z 145 to 158, the gap between the rows fronting on 133 and 170 when
        // each of those is 12 deep.
        land.At(330, 0, 151.5f, -90).Terrace(13, (2, 3), shops: 1, exposed: 0);
        land.At(380, 0, 170).Terrace(100, (2, 4), shops: 0.7f, Faces.Left | Faces.Right);
        land.At(430, 0, 114, 90).Terrace(88, (2, 3), shops: 0.6f, Faces.Right | Faces.Back);
    }
}
