using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The forecourt's floor: two dark lanes through cobbles, which meet at a star in the firm's colours.</summary>
internal static class OfficePaving
{
    private static readonly Area drive = new(363.5f, 70, 372.5f, 89);
    private static readonly Area aisle = new(330, 91, 362, 99);
    private static readonly Area deliveryLane = new(374, 97.5f, 402.5f, 102);
    private static readonly Area deliveryYard = new(389, 97.5f, 402.5f, 114.5f);
    private static readonly Area junction = new(362, 89, 374, 101);

    private static readonly Finish gold = OfficeSigns.RowGold;
    private static readonly Finish cream = Finish.Matte(0xCFC4AC);

    /// <summary>
    /// The first sale row is laid in the firm's gold within a dark rim, the colours of the sign that hangs over it. Seen
    /// along the ground from the road a row is a strip a few pixels high, so it is its colour, which nothing else on the
    /// forecourt has, that shows it: a dark one would pass for another lane. The rows still to be built are bare slabs
    /// until they are, and then each brings its gold with it.
    /// </summary>
    private static readonly Cover saleGround = Cover.Slate with { Finish = gold };
    private static readonly Cover saleRim = Cover.Slate with { Finish = OfficeSigns.RowInk };
    private static readonly Cover star = Cover.Terracotta with
    {
        Rosette = new Rosette(
            new(1.1f, gold),
            new(2, Cover.Slate.Finish),
            new(5, Cover.Slate.Finish, Rays: gold),
            new(5.7f, cream)
        ),
    };

    public static void LayOut(Site world, Ground ground)
    {
        ground.Lay(OfficePlan.Forecourt, Cover.Cobbles);
        ground.Lay(OfficePlan.Room.Grown(2.5f), Cover.Drive);
        Area[] lanes = [drive, aisle, deliveryLane, deliveryYard];
        foreach (var lane in lanes)
            ground.Lay(lane.Grown(0.6f).Within(OfficePlan.Forecourt.Area), Cover.Terracotta);
        foreach (var lane in lanes)
            ground.Lay(lane, Cover.Blacktop);
        foreach (var (index, zone) in OfficePlan.SaleZones.Index())
        {
            var bays = Area.Around(zone.Middle.Position, SaleZone.Width + 0.6f, SaleZone.Length + 0.6f);
            if (index == 0)
                ground.Lay(bays, saleGround, border: saleRim);
            else
                ground.Lay(bays, Cover.Apron);
        }
        ground.Lay(junction, star);

        MarkLanes(world);
        AddWear(world);
    }

    private static void MarkLanes(Site world)
    {
        foreach (float z in Spacing.Across(drive.Depth, 5))
            world.At(drive.Centre).Paint(Area.Around(new Vector3(0, 0, z), 0.14f, 2), Palette.Amber);
        foreach (float x in Spacing.Across(aisle.Width, 8))
            world.At(aisle.Centre).Paint(Area.Around(new Vector3(x, 0, 0), 2, 0.14f), Palette.Amber);
        world.At(370.3f, 0, 77).Arrow();
        world.At(365.7f, 0, 77, 180).Arrow();
        world.At(338, 0, 93, 90).Arrow();
        world.At(338, 0, 97, -90).Arrow();
        world.At(391, 0, deliveryLane.Centre.Z, -90).Arrow();
        world
            .At(OfficePlan.Room.Centre.X, 0, deliveryLane.Centre.Z)
            .MarkCrossing(deliveryLane.Depth, Palette.RoadPaint);
    }

    private static void AddWear(Site world)
    {
        foreach (var bay in OfficePlan.TowPoints)
            world.At(bay.Foot).At(0, 0, 1).Blot(1, 1.5f, 0.22f);
        world.At(387, 0, 106, 60).TyreMarks(radius: 6, degrees: 110);
        world.At(352, 0, 103, 170).TyreMarks(radius: 7, degrees: 80);
    }
}
