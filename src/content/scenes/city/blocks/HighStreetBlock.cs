/*
 * Lays the square, rings it and the block with terraces, then dresses the square. LayOut works in
 * world coordinates, while DressSquare moves to a site at (380, 30), so its offsets count from the
 * fountain. The terraces are literals fitted to the square's bounds and to each other, so a change
 * to one edge has to be carried to its neighbours.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>Shops all round a block, and a square with a fountain and a clock tower.</summary>
internal static class HighStreetBlock
{
    private static readonly Area square = new(362, 2, 398, 50);

    public static void LayOut(Site world, Ground ground)
    {
        var land = world.Raised;
        ground.Lay(square, Cover.Square);
        land.At(346, 0, 50).Terrace(32, (2, 3), shops: 1, Faces.Left | Faces.Right);
        land.At(414, 0, 38).Terrace(32, (2, 3), shops: 1, Faces.Left | Faces.Right);
        // Turned by 90 degrees, a row runs along z. This one spans 2 to 38 and the next 2 to 26,
        // each stopping 12 short of the front of its corner row, at 50 and 38.
        land.At(362, 0, 20, 90).Terrace(36, (2, 3), shops: 1, exposed: 0);
        land.At(398, 0, 14, -90).Terrace(24, (2, 3), shops: 1, exposed: 0);
        land.At(380, 0, 2).Terrace(36, (1, 2), shops: 1, exposed: 0);
        land.At(330, 0, 0, -90).Terrace(76, (2, 4), shops: 1, exposed: 0);
        land.At(430, 0, -6, 90).Terrace(64, (2, 4), shops: 1, exposed: 0);
        land.At(380, 0, -50, 180).Terrace(100, (2, 4), shops: 1, Faces.Left | Faces.Right);
        land.At(425, 0, 45).StreetTree(Species.Cherry);
        DressSquare(land);

        foreach (float z in Spacing.Across(72, 4))
            land.Bunting(new Vector3(310, 8.5f, z - 6), new Vector3(330, 8.5f, z));
    }

    private static void DressSquare(Site land)
    {
        var middle = land.At(square.Centre.X, 0, 30);
        middle.Fountain();
        middle.At(0, 0, -18).ClockTower();
        middle.At(0, 0, 18.5f).DistrictSign(CityPlan.HighStreet, width: 9, clearance: 4.6f, span: 13);
        // A yaw of 0 puts the bench at bearing 45 and turns it to 225, back towards the fountain.
        foreach (float yaw in Spacing.Round(4))
            middle.At(Spacing.Towards(yaw + 45, 7.5f), yaw + 225).Bench();

        foreach (int side in new[] { -1, 1 })
        {
            // The west side takes colour 0 throughout and the east alternates 2 and 4, so
            // Palette.Brights needs at least five entries.
            foreach (var (index, z) in Spacing.Across(20, 4).Index())
                middle.At(side * 14, 0, z - 12, 90).CafeTable(Palette.Brights[side < 0 ? 0 : 2 + index % 2 * 2]);
            middle.At(side * 12, 0, 12).StreetTree(Species.Cherry);
            middle.At(side * 12, 0, 18).FlowerBed(6, 1.3f, height: 0.5f);
            foreach (float z in new[] { -12, 6 })
                middle.At(side * 9, 0, z).GlobeLamp();
            foreach (float z in new[] { -24, -8 })
                middle.Bunting(new Vector3(0, 11, -18), new Vector3(side * 18, 7.5f, z));
        }
    }
}
