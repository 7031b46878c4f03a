/*
 * Builds the fenced car lot, its stalls and the terraces round it. LayOut lays the lawn, then the
 * lot, then its lanes, marks bays from the cars in CityPlaces.SaleDayCars, and hands the lot's
 * area to Fence, HangBunting and AddStalls. Those helpers measure from the lot's edges but also
 * use fixed coordinates, such as the bunting's rows round z = 221.5 and the tables round x = 402,
 * so resizing the lot moves only some of the pieces.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The car market: a fenced lot under bunting, with a balloon above it.</summary>
internal static class MarketBlock
{
    private const float FenceHeight = 1.7f;
    private const float PoleHeight = 7;

    public static void LayOut(Site world, Ground ground)
    {
        var (lot, land) = (CityLots.Market.Area, world.Raised);
        ground.Lay(new Area(330, 190, 418, 252), Cover.Lawn);
        ground.Lay(CityLots.Market, Cover.Tarmac);
        ground.Lay(Area.Around(lot.Centre, 10, lot.Depth), Cover.Drive);
        ground.Lay(lot with { North = lot.South + 9 }, Cover.Drive);
        // Cars form a row when they share an exact Z and lie on the same side of the lot's middle;
        // one exactly on the middle counts as west. The row's count and mean X size and place the
        // marking, which fits while cars stand 5.5 apart. Three cars at X 350, 355.5 and 361, say,
        // give three bays centred on 356.3.
        foreach (
            var row in CityPlaces.SaleDayCars.GroupBy(place =>
                (place.Position.Z, IsEast: place.Position.X > lot.Centre.X)
            )
        )
            world
                .At(row.Average(place => place.Position.X) + 0.8f, 0, row.Key.Z, 180)
                .MarkBays(row.Count(), 5.5f, 6, Palette.RoadPaint);

        Fence(world, lot, CityLots.Market.Driveways[0]);
        HangBunting(world, lot);
        AddStalls(world, lot);

        foreach (var (index, x) in Spacing.Across(lot.Width, 6).Index())
            land.At(lot.Centre.X + x, 0, 249.5f).Tree(index % 2 == 0 ? Species.Maple : Species.Plane, 1.1f);
        land.At(380, 0, 256, 180).Terrace(76, (2, 4), shops: 0, exposed: 0);
        land.At(330, 0, 242, -90).Terrace(72, (2, 3), shops: 0.5f, Faces.Left | Faces.Back);
        land.At(430, 0, 234, 90).Terrace(88, (2, 3), shops: 0.5f, Faces.Right | Faces.Back);
        land.At(380, 0, 290).Terrace(100, (2, 4), shops: 0.4f, Faces.Left | Faces.Right);
    }

    private static void Fence(Site world, Area lot, Area gate)
    {
        var paint = new Finish(CityPlan.AutoMarket.Colour).Shaded(0.8f);
        // Side 2 is left out because it holds the gate; the next loop fences it in two runs that
        // stop 1 short of the driveway on either side.
        foreach (
            var (side, length) in world
                .At(lot.Centre)
                .Sides(lot.Width - 0.4f, lot.Depth - 0.4f)
                .Where((_, index) => index != 2)
        )
            side.Fence(Railings.Pattern.Lattice, length, FenceHeight + 0.4f, Palette.Steel);

        foreach (var (west, east) in new[] { (lot.West, gate.West - 1), (gate.East + 1, lot.East) })
        {
            var run = world.At((west + east) / 2, 0, lot.South + 0.4f);
            run.Fence(Railings.Pattern.Bars, east - west, FenceHeight, paint);
            foreach (var (index, x) in Spacing.Across(east - west, 4).Index())
                run.At(x, 0, 0.8f).Flag(Palette.Brights[index]);
        }
        world
            .At(gate.Centre.X, 0, lot.South + 0.4f)
            .DistrictSign(CityPlan.AutoMarket, width: 12, clearance: 5, span: gate.Width + 1.2f);
    }

    private static void HangBunting(Site world, Area lot)
    {
        float[] rows = [.. Spacing.Edges(44, 4).Select(z => 221.5f + z)];
        foreach (int side in new[] { -1, 1 })
        foreach (var (index, z) in rows.Index())
        {
            var inner = new Vector3(lot.Centre.X + side * 6.4f, PoleHeight, z);
            var outer = inner with { X = lot.Centre.X + side * (lot.Width / 2 - 1) };
            world.At(inner.Flat).Pole(PoleHeight);
            world.At(outer.Flat).Pole(PoleHeight);
            world.Bunting(inner, outer);
            // Both passes reach this row, so one side alone hangs the length across the drive, or
            // it would be doubled.
            if (side < 0)
                world.Bunting(inner, inner with { X = lot.Centre.X + 6.4f });
            if (index % 2 == 1)
                world.At(outer.X + side * 0.2f, 0, z + 2, -90 * side).Floodlight();
            world.Light(inner, reach: 13, strength: 0.6f);
        }
    }

    private static void AddStalls(Site world, Area lot)
    {
        world.At(lot.Centre.X, 0, lot.North - 3).Balloon(height: 15);
        var tent = world.At(lot.Centre.X, 0, lot.North - 4);
        tent.Draw(
            Batches.Structure,
            mesh =>
            {
                // Each pair is a radius and a height: a counter of radius 3 and height 1.1, then a
                // post of radius 0.4 rising to 3, just past the canopy's eave at 2.9.
                mesh.Turned(Palette.White, 12, (3, 0), (3, 1.1f), (0.4f, 1.1f), (0.4f, 3));
                mesh.StripedCone(eave: 2.9f, radius: 3.7f, height: 2, gores: 12, Palette.Red);
            }
        );
        tent.Solid(Vector3.Zero, new Vector3(5.4f, 3, 5.4f));
        foreach (float x in Spacing.Across(15, 3))
            world.At(402 + x, 0, 195).CafeTable(new Finish(CityPlan.AutoMarket.Colour));
        foreach (var (index, x) in Spacing.Across(2.7f, 3).Index())
            world.At(350 + x, 0, 194).TyreStack(5 - index);
        // One box covers the 2.7 over which the three stacks are spread, so the two widths have to
        // change together.
        world.At(350, 0, 194).Solid(Vector3.Zero, new Vector3(2.7f, 1.2f, 0.8f));
    }
}
