/*
 * Lays out four outer districts, each through its own entry method, with no state passed between
 * them. Each method lays its covers first and then places landmarks, planting and terraces on the
 * raised site, mostly at literal coordinates. Mirrored pieces come from loops over side = -1 and
 * 1, which multiply the offset and, where a pair has to turn opposite ways, the yaw as well.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The streets and landmarks round the raceway's gate, the port, the workshop and the auction hall.</summary>
internal static class OuterBlocks
{
    /// <summary>Where the port's name spans the quay street, facing both ways along it.</summary>
    private static Vector3 PortSign => new(470, 0, CityPlan.Grid.South);

    public static void LayOutRaceway(Site world, Ground ground)
    {
        var (district, land) = (CityPlan.Raceway, world.Raised);
        ground.Lay(new Area(222, -38, 310, 50), Cover.Lawn);
        ground.Lay(CityLots.RacewayGate, Cover.Tarmac);
        land.At(260, 0, 4).Grandstand(46, new Finish(district.Colour), crowd: 0.3f);
        land.At(260, 15.3f, 5).NameBoard(district, 14);
        foreach (int side in new[] { -1, 1 })
        {
            land.At(260 + side * 27, 0, 8, -25 * side).Floodlight(height: 18);
            foreach (var (index, z) in Spacing.Across(36, 5).Index())
                land.At(260 + side * 26.5f, 0, 31 + z).Flag(index % 2 == 0 ? Palette.Red : Palette.White);
        }
        foreach (var (index, z) in Spacing.Across(24, 3).Index())
            land.At(296 + 4 * (index % 2), 0, 28 + z).Tree(Species.Pine);

        land.At(210, 0, 6, -90).Terrace(88, (1, 2), shops: 0.4f);
        land.At(310, 0, -13, 90).Terrace(50, (2, 3), shops: 1, Faces.Left | Faces.Back);
        land.At(268, 0, -50, 180).Terrace(84, (2, 3), shops: 0.8f);
    }

    public static void LayOutPort(Site world, Ground ground)
    {
        var land = world.Raised;
        ground.Lay(CityPlan.Port.Land, Cover.Pavement with { Batch = Batches.Asphalt });
        land.At(470, 0, -45, 180).Warehouse(3, 12, 26, Palette.Brick, brick: true);
        land.At(530, 0, -45, 180).Warehouse(3, 12, 30, Finish.Matte(0x5B9BC9));
        land.At(455, 0, 24, -90).Warehouse(2, 11, 26, Finish.Matte(0xE0B458));
        land.At(547, 0, 12, 90).Warehouse(3, 12, 24, Palette.Brick, brick: true);
        land.At(508, 0, 50).Terrace(84, (1, 3), shops: 0.5f);
        foreach (float x in Spacing.Across(15, 2))
        foreach (float z in Spacing.Across(44, 6))
        {
            var stack = land.At(500 + x, 0, z - 20);
            // Next leaves out its upper bound, so a stack takes 1, 2 or 3. Each stack asks its own
            // site for a generator, unlike QuayYard.AddStacks, where one serves the whole group.
            stack.ContainerStack(stack.NewRandom().Next(1, 4));
        }
        foreach (float z in Spacing.Across(18, 3))
            land.At(468, 0, z - 4, 90).ContainerStack(2);

        land.At(PortSign, 90).DistrictSign(CityPlan.Port, width: 10, clearance: 5.4f, span: 14.4f);
    }

    public static void LayOutService(Site world, Ground ground)
    {
        var (district, land) = (CityPlan.Service, world.Raised);
        ground.Lay(CityLots.Workshop, Cover.Apron);
        ground.Lay(new Area(500, 70, 512, 115), Cover.Lawn);
        land.At(506, 0, 76, 215).TyrePylon(new Finish(district.Colour));
        // The board repeats the pylon's position and yaw, and the second At moves it 0.6 along its
        // own turned z, off the pylon's axis. A change to the pylon's pose has to be made here
        // too.
        land.At(506, 8.6f, 76, 215).At(0, 0, 0.6f).NameBoard(district, 9);
        foreach (float z in Spacing.Across(30, 3))
            land.At(506, 0, 99 + z).Tree(Species.Lime);

        land.At(531, 0, 78, 180).Warehouse(3, 11, 28, Finish.Matte(0x6FB3A0));
        land.At(488, 0, 122, 180).Warehouse(4, 12, 24, Palette.Brick, brick: true);
        // One set of offsets serves both groups: 1.35 and 0.45 either way for the tyres, and 0.8
        // of that, 1.08 and 0.36, for the drums. The stacks take 3, 4, 5 and 3.
        foreach (var (index, x) in Spacing.Across(3.6f, 4).Index())
        {
            land.At(525.5f + x, 0, 76.8f).TyreStack(3 + index % 3);
            land.At(536.5f + x * 0.8f, 0, 77).OilDrum(Palette.Brights[index]);
        }
        // Each group gets one box rather than one for each piece, so these sizes have to follow
        // the spreads above.
        land.At(525.5f, 0, 76.8f).Solid(Vector3.Zero, new Vector3(4.4f, 0.9f, 0.8f));
        land.At(536.5f, 0, 77).Solid(Vector3.Zero, new Vector3(2.9f, 0.9f, 0.7f));
        // Both side rows end at z 158, as 139 + 19 and 135 + 23, which is 12 short of the closing
        // row's front at 170.
        land.At(450, 0, 139, -90).Terrace(38, (1, 3), shops: 0.5f, Faces.Left | Faces.Back);
        land.At(550, 0, 135, 90).Terrace(46, (2, 3), shops: 0.3f, Faces.Right | Faces.Back);
        land.At(500, 0, 170).Terrace(100, (2, 3), shops: 0.6f);
    }

    public static void LayOutAuction(Site world, Ground ground)
    {
        var (district, land) = (CityPlan.Auction, world.Raised);
        // The order matters where these overlap: lawn over the district, then the square round the
        // domed hall, then the lot on top.
        ground.Lay(district.Land, Cover.Lawn);
        ground.Lay(new Area(465, 245, 535, 290), Cover.Square);
        ground.Lay(CityLots.Auction, Cover.Apron);
        land.At(500, 0, 270, 180).DomedHall();
        land.At(457.5f, 0, 194, 195).DistrictSign(district, width: 9, clearance: 3);
        foreach (int side in new[] { -1, 1 })
        {
            land.At(500 + side * 37, 0, 223, 90).Hedge(44);
            foreach (float z in Spacing.Across(42, 6))
                land.At(500 + side * 40.5f, 0, 224 + z).Tree(Species.Cypress, 1.3f);
            land.At(500 + side * 50, 0, 270, 90 * side).Terrace(40, (2, 3), shops: 0.3f);
            land.At(500 + side * 29, 0, 256).StreetTree(Species.Plane);
        }
    }
}
