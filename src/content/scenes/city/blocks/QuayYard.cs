/*
 * Furnishes the container pier: tarmac, ship, cranes, stacks, freight counter, fences and palms.
 * LayOut lays the ground and moors the ship, then calls one helper for each group, all working on
 * the same Site. The ship, edges and frontage are measured from the quay's area and the crane and
 * counter from PortPlan, but the stacks and floodlights stand at literal coordinates, which a
 * change to the lot does not move.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The container terminal on the pier: two cranes, their stacks, and the ship that they are unloading.</summary>
internal static class QuayYard
{
    private const float RowPitch = 2.7f;
    private const float StackPitch = 6.5f;

    private static readonly Area quay = CityLots.Quay.Area;

    public static void LayOut(Site world, Ground ground)
    {
        ground.Lay(new Area(458, -115, 546, -84.5f), Cover.Tarmac);
        ground.Lay(new Area(490, -84.5f, 506, quay.North), Cover.Tarmac);
        world.At(502, CityPlan.SeaLevel, quay.South - 8.4f, -90).ContainerShip();
        LayOutCranes(world);
        LayOutStacks(world);
        LayOutCounter(world);
        LayOutEdges(world);
        LayOutFrontage(world);
    }

    private static void LayOutCranes(Site world)
    {
        var crane = world.At(PortPlan.Crane);
        crane.GantryCrane(Finish.Matte(0xE8502F));
        crane.ViewingGallery();
        crane.At(30, 0, 0).GantryCrane(Finish.Matte(0x2C84CC));
        // The rails are painted in the first crane's frame, one at each half gauge; the second
        // crane is merely moved 30 along the same x axis, so it stands on them too.
        foreach (float z in new[] { -Cranes.HalfGauge, Cranes.HalfGauge })
            crane.Paint(Area.Around(Vector3.Forward * z, quay.Width - 4, 0.3f), Palette.Graphite);
    }

    private static void LayOutStacks(Site world)
    {
        AddStacks(world.At(473, 0, -93), columns: 3, rows: 4, tallest: 3);
        AddStacks(world.At(473, 0, -109), columns: 3, rows: 3, tallest: 4);
        AddStacks(world.At(529, 0, -94), columns: 4, rows: 3, tallest: 3);
        AddStacks(world.At(532, 0, -110), columns: 2, rows: 3, tallest: 2);
        foreach (var (index, x) in Spacing.Across(3, 4).Index())
            world.At(486 + x, 0, -87 - index % 2 * 0.7f).OilDrum(Palette.Brights[index]);
        world.At(486, 0, -87.3f).Solid(Vector3.Zero, new Vector3(2.9f, 0.9f, 1.3f), Surface.Metal);
    }

    private static void AddStacks(Site yard, int columns, int rows, int tallest)
    {
        // One generator serves the whole group and draws column by column, so an added row changes
        // the heights in later columns too. The 1 added to tallest makes that height reachable, as
        // Next leaves out its upper bound.
        var random = yard.NewRandom();
        foreach (float x in Spacing.Across(columns * StackPitch, columns))
        foreach (float z in Spacing.Across(rows * RowPitch, rows))
            yard.At(x, 0, z).ContainerStack(random.Next(1, tallest + 1));
    }

    private static void LayOutCounter(Site world)
    {
        const float Width = PortPlan.BayCount * PortPlan.BayWidth;
        world.At(PortPlan.Landing).LandingPad();
        world.At(PortPlan.Counter.Foot).StandingSpot(PortPlan.Counter.Size.X / 2);
        world.At(PortPlan.Counter.Foot).At(-5, 0, -1.5f, 35).FreightKiosk();
        // FirstBay is a bay's middle, and half of BayWidth - Width steps from there to the row's
        // middle; a row of one bay would give 0.
        world
            .At(PortPlan.FirstBay)
            .At((PortPlan.BayWidth - Width) / 2, 0, 0)
            .MarkBays(PortPlan.BayCount, PortPlan.BayWidth, 6, Palette.RoadPaint);
    }

    private static void LayOutEdges(Site world)
    {
        // The area is cut off at the city's southern limit, and its first side, the one towards
        // the land, is skipped so that it stays open.
        var pier = quay with { North = CityPlan.Limits.South };
        foreach (var (side, length) in world.At(pier.Centre).Sides(pier.Width, pier.Depth).Skip(1))
        {
            side.At(0, 0.25f, 0.2f).Fence(Railings.Pattern.Bars, length, 0.9f, Palette.Amber);
            foreach (float x in Spacing.Every(11, length))
                side.At(x, 0, -0.8f).Bollard();
        }

        foreach (float x in new[] { 461, 484, 511, 544 })
            world.At(x, 0, -84, 180).Floodlight(height: 12);
        foreach (float x in new[] { 460, 486, 517 })
            world.At(x, 0, -114).Floodlight(height: 12);
        foreach (float x in Spacing.Across(24, 3))
            world.At(470 + x, 0, -76, 180).Flag(new Finish(CityPlan.Port.Colour));
    }

    /// <summary>Palms in raised beds along the street on either side of the gate.</summary>
    private static void LayOutFrontage(Site world)
    {
        var gate = CityLots.Quay.Driveways[0];
        foreach (var (west, east) in new[] { (quay.West + 1, gate.West - 2), (gate.East + 2, quay.East - 1) })
        {
            var bed = world.At((west + east) / 2, 0, quay.North - 1.4f);
            bed.FlowerBed(east - west, 1.4f, height: 0.5f);
            // Taking 4 off the bed's length keeps the palms 2 from either end, and their y of 0.5
            // matches the bed's height, so that they stand on top of it.
            foreach (float x in Spacing.Every(8, east - west - 4))
                bed.At(x, 0.5f, 0).Palm();
        }
    }
}
