/*
 * Paves the yard, sets the three buildings behind it, then adds lanes, arrows, planting, bays and
 * floodlights. The halls and the lane goals come from the workshop plan, but the shop, the paving
 * and the planting use literal city coordinates, so a move of the lot has to change both. Planting
 * stands on the raised site, while paving and paint use the plain one.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The workshop's lot: the spares shop, the repair hall and the tuning hall in a row behind an open yard.</summary>
internal static class WorkshopYard
{
    private const float FacingSouth = 180;

    public static void LayOut(Site world, Ground ground)
    {
        Pave(world, ground);
        world.At(WorkshopPlan.RepairHall.Centre, FacingSouth).RepairHall(WorkshopPlan.RepairHall);
        world.At(WorkshopPlan.TuningHall.Centre, FacingSouth).TuningHall(WorkshopPlan.TuningHall);
        world.At(457.9f, 0, 103.5f, FacingSouth).SparesShop();

        LayLane(world, ground, WorkshopPlan.Lift, WorkshopColours.Orange);
        LayLane(world, ground, WorkshopPlan.TuningRing, WorkshopColours.Violet);
        world.At(457, 0, 79.5f, 90).Arrow();
        world.At(457, 0, 84.5f, -90).Arrow();
        // This arrow and the next point opposite ways through the opening between the two front
        // lawns, which runs from x 465 to 487.
        world.At(479, 0, 74).Arrow();
        world.At(473, 0, 74, 180).Arrow();

        PlantFrontage(world.Raised, ground);
        PlantIsland(world.Raised, ground);
        world.At(458, 0, 93, FacingSouth).MarkBays(3, 3.4f, 5, Palette.RoadPaint);
        world.At(451, 0, 91, 120).Floodlight();
        world.At(499.4f, 0, 82, -80).Floodlight();
    }

    /// <summary>A dark yard with a paved apron before the halls, and the rubber of those who left in a hurry.</summary>
    private static void Pave(Site world, Ground ground)
    {
        // The three strips share their edges, at z 86 and 86.6. Move one edge in both of its
        // strips, or they will gap or overlap. LayLane centres its carpets on the same 86.
        ground.Lay(new Area(450, 70, 500, 86), Cover.Blacktop);
        ground.Lay(new Area(450, 86, 500, 86.6f), Cover.Terracotta);
        ground.Lay(new Area(450, 86.6f, 500, 92), Cover.Cobbles);
        world.At(484, 0, 79.5f, 20).TyreMarks(radius: 3.4f, degrees: 300);
        world.At(465, 0, 86, 90).TyreMarks(radius: 7.5f, degrees: 100);
        foreach (float x in new[] { 467, 478.5f })
            world.At(x, 0, 89).Blot(1.6f, 1.2f, 0.3f);
    }

    /// <summary>A carpet of a hall's colour that leads up to its door.</summary>
    private static void LayLane(Site world, Ground ground, Pose goal, Finish paint)
    {
        // Only the goal's depth coordinate is replaced, so the lane keeps in line with its door.
        // With a depth of 12 about z 86 it runs from 80 to 92, over the end of the blacktop and
        // across the whole apron.
        var lane = Area.Around(goal.Position with { Z = 86 }, 4.6f, 12);
        ground.Lay(lane, Cover.Blacktop with { Finish = paint.Shaded(0.72f) });
        foreach (float z in Spacing.Across(lane.Depth, 2))
            world.At(lane.Centre).At(0, 0, z).Arrow();
        // Offsets are measured from the lane's centre. A stripe is centred on its offset, so one
        // at 2.3, half the lane's width, covers 2.2 to 2.4 and straddles the edge.
        foreach (float x in Spacing.Edges(lane.Width, 1))
            world.At(lane.Centre).Paint(Area.Around(Vector3.Right * x, 0.2f, lane.Depth), Palette.RoadPaint);
    }

    /// <summary>Parts the way to the lift from the way to the tuning hall.</summary>
    private static void PlantIsland(Site land, Ground ground)
    {
        var lawn = new Area(480.5f, 85, 484.5f, 92);
        ground.Lay(lawn, Cover.Lawn);
        // The centre is (482.5, 88.5), and the offsets below run along the island's length: the
        // palm comes to z 90.4, the flower bed to 88.3 and the lamp to 85.9, inside the lawn's 85
        // to 92.
        var island = land.At(lawn.Centre);
        island.At(0, 0, 1.9f).Palm();
        island.At(0, 0, -0.2f, 90).FlowerBed(2.4f, 2);
        island.At(0, 0, -2.6f).GlobeLamp();
    }

    private static void PlantFrontage(Site land, Ground ground)
    {
        // The gap between these lawns is the way in from the street, so widening either one
        // narrows it and brings it nearer the arrows at x 473 and 479.
        foreach (var lawn in new Area[] { new(450, 70, 465, 74), new(487, 70, 500, 74) })
        {
            ground.Lay(lawn, Cover.Lawn);
            foreach (float x in Spacing.Every(4.4f, lawn.Width))
                land.At(lawn.Centre).At(x, 0, 0.6f).FlowerBed(3.2f, 1.2f);
        }
        // The offsets are taken from 493.5, the middle of the eastern lawn (487 to 500). Even
        // indices fly violet and odd ones orange, the colours of the two lanes.
        foreach (var (index, x) in Spacing.Across(12, 3).Index())
            land.At(493.5f + x, 0, 70.9f).Flag(index % 2 == 0 ? WorkshopColours.Violet : WorkshopColours.Orange);
        land.At(459.7f, 0, 73.4f, 65).Floodlight();
        land.At(487.4f, 0, 73.4f, -45).Floodlight();
        // Unlike the rest of this method, the hedge stands at the back, at z 114, well beyond the
        // apron's end at 92.
        land.At(475, 0, 114).Hedge(49, height: 1.4f);
    }
}
