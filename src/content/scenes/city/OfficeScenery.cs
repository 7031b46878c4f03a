/*
 * Lays out the canopy and the showroom, each round the middle of its sale zone and sized from
 * SaleZone, so that they follow the zone if it is moved or resized. CityScenery bakes the
 * obstacles of both into the walkers' footpaths whether or not they have been built. Moving a
 * solid part here therefore also changes where people walk before the upgrade.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The parts of the forecourt that the upgrades reveal. Each is built where it stands in the city.</summary>
public static class OfficeScenery
{
    /// <summary>The roof over the second sale zone.</summary>
    public static Scenery Canopy { get; } = new("Canopy", world => AddCanopy(world.At(OfficePlan.SaleZones[1].Middle)));

    /// <summary>The glass hall round the third sale zone, open towards the yard.</summary>
    public static Scenery Showroom { get; } =
        new("Showroom", world => AddShowroom(world.At(OfficePlan.SaleZones[2].Middle)));

    private static void AddCanopy(Site zone)
    {
        const float Height = 4.6f;
        const float Width = SaleZone.Width + 4;
        const float Depth = SaleZone.Length + 2;
        zone.PaveSaleRow();
        zone.SaleMasts(Width + 1.6f);
        zone.At(0, Height, 0).FlyingRoof(Width, Depth);
        // The columns stand 1.2 outside the zone's long edges but 0.5 within its ends, since Width
        // has 4 added and loses 1.6, while Depth has 2 added and loses 3.
        foreach (var corner in Area.Around(Vector3.Zero, Width - 1.6f, Depth - 3).Corners)
        {
            var column = zone.At(corner);
            column.Draw(Batches.Structure, mesh => mesh.Post(Vector3.Zero, Height, 0.2f, Palette.White, 10));
            column.Draw(
                Batches.Structure,
                mesh => mesh.Turned(Palette.Graphite, 10, (0.28f, 0), (0.28f, 1), (0.2f, 1.05f))
            );
            column.Solid(Vector3.Zero, new Vector3(0.5f, Height, 0.5f));
        }
        // The turn comes before the step outwards, so the second pass puts a sign at the opposite
        // end, facing the other way.
        foreach (float yaw in new[] { 0, 180 })
            zone.At(0, Height, 0, yaw).At(0, 0, Depth / 2 - 0.3f).StandingSign(OfficeSigns.ForSale, 5, height: 1.45f);
    }

    private static void AddShowroom(Site zone)
    {
        const float Height = 5.6f;
        const float Width = SaleZone.Width + 5;
        const float Depth = SaleZone.Length + 6;
        // The span takes in the roof's overhang of 1 on each side, and the sign, which stands on
        // the roof 0.6 beyond the hall's front and is 1.8 high.
        var hall = zone.Spanning(Width + 2, Height + 3, Depth + 2);
        var tiles = new Finish(Colour.Hex(0xE9E6E0), 0, 0.85f) { Glow = 0.05f };
        hall.Draw(Batches.Fixtures, mesh => mesh.Floor(Vector3.Up * 0.012f, Width, Depth, tiles));
        // The row is marked from the height of the tiles, which would otherwise cover it.
        hall.At(0, 0.012f, 0).MarkSaleRow();
        hall.At(0, Height, 0).FlyingRoof(Width + 2, Depth + 2);
        hall.At(0, Height, Depth / 2 + 0.6f).StandingSign(OfficeSigns.Showroom, 8, height: 1.8f);
        zone.At(0, 0, Depth / 2).SaleMasts(Width + 2.4f);

        var back = new Vector3(Width + 0.4f, Height, 0.4f);
        var wall = hall.At(0, 0, -Depth / 2);
        wall.Draw(Batches.Corrugated, mesh => mesh.Walls(Vector3.Zero, back, Finish.Matte(0x46536A).Glowing(0.05f)));
        // Half the wall's thickness of 0.4 brings the sign to its inner face.
        wall.At(0, 3.7f, 0.2f).WallSign(OfficeSigns.ForSale, 6);
        wall.Solid(Vector3.Zero, back);
        foreach (int side in new[] { -1, 1 })
        {
            hall.At(side * Width / 2, 0, 0, 90).GlassWall(Depth, Height);
            // Short panes beside the entrance. Each reaches from 0.1 to 1.7 inside the hall's
            // side, which leaves an opening of Width - 3.4 for cars.
            hall.At(side * (Width / 2 - 0.9f), 0, Depth / 2).GlassWall(1.6f, Height);
            zone.At(side * (Width / 2 - 1), 0, 1 - Depth / 2).PotPlant();
        }
    }
}
