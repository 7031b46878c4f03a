/*
 * Lays covers and places props for the auction grounds, from the stage to the collection bays.
 * LayOut is the entry: it puts up the hall, then runs five helpers that share a Site for objects
 * and a Ground for covers. Where covers overlap the later one shows, so the order of calls
 * matters: the approach's carpet runs on over the paving of the stalls and has to follow it. Some
 * positions come from AuctionPlan and others are literals set round x = 500, so moving the plan's
 * hall leaves the literals behind.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The auction's open-air theatre: the hall, its stage, the seats, and the gardens on the way there.</summary>
internal static class AuctionGrounds
{
    private static readonly Cover boards = new(Batches.Paving, Finish.Matte(0x6A6478), Height: 0);
    private static readonly Cover carpet = new(Batches.Asphalt, Finish.Matte(0xC22F45), Height: 0);
    /// <summary>
    /// The arguments run west, south, east, north, with z growing northwards; taking the stage's
    /// south edge as the last one closes the stalls up to the stage.
    /// </summary>
    private static readonly Area stalls = new(490, 209, 510, AuctionPlan.Stage.South);

    public static void LayOut(Site world, Ground ground)
    {
        world.At(AuctionPlan.Hall).PutUpAuctionHall();
        LayOutStage(world, ground);
        LayOutStalls(world, ground);
        LayOutApproach(world, ground);
        LayOutGarden(world.Raised, ground);
        LayOutBays(world, ground);
    }

    private static void LayOutStage(Site world, Ground ground)
    {
        var stage = AuctionPlan.Stage;
        ground.Lay(stage, boards);
        foreach (var gate in AuctionPlan.Gates)
        {
            // Area.From takes both x bounds and then both z bounds in the gate's own frame, unlike
            // Area's constructor. The strip is 3.2 wide and 6.4 long, and its gilt copy, grown by
            // 0.1, goes down first so that just a rim of it shows.
            var runner = Area.From(gate, -1.6f, 1.6f, -6.2f, 0.2f);
            ground.Lay(runner.Grown(0.1f), carpet with { Finish = AuctionHall.Gilt });
            ground.Lay(runner, carpet);
            world.At(gate).Light(new Vector3(0, 4, -3.5f), reach: 9, strength: 0.9f);
        }
    }

    private static void LayOutStalls(Site world, Ground ground)
    {
        ground.Lay(stalls, Cover.Drive);
        world.At(AuctionPlan.Chair).GoldenChair();
        foreach (var seat in AuctionPlan.Seats)
            world.At(seat).AudienceChair();

        foreach (int side in new[] { -1, 1 })
        {
            // Each rope covers 7.2 about x = 494.6 or 505.4, which leaves 498.2 to 501.8 open for
            // the aisle's carpet.
            world.At(stalls.Centre.X + side * 5.4f, 0, 217).RopeBarrier(length: 7.2f);
            var (front, back) = (Corner(side, 216.6f), Corner(side, stalls.South));
            world.At(front).Pole(5.6f);
            world.At(back).Pole(5.6f);
            world.StringOfLights(Top(front), Top(back));
            // This string ends at the other side's back corner, so the two passes of the loop
            // cross over the seats.
            world.StringOfLights(Top(front), Top(Corner(-side, stalls.South)));
            world.Light(Top((front + back) / 2) - Vector3.Right * side * 5, reach: 12, strength: 0.8f);
        }

        static Vector3 Corner(int side, float z) => new(stalls.Centre.X + side * stalls.Width / 2, 0, z);
        static Vector3 Top(Vector3 foot) => foot with { Y = 5.5f };
    }

    private static void LayOutApproach(Site world, Ground ground)
    {
        var aisle = new Area(498.6f, 196, 501.4f, 216.6f);
        ground.Lay(aisle.Grown(0.1f), carpet with { Finish = AuctionHall.Gilt });
        ground.Lay(aisle, carpet);
        world.At(AuctionPlan.TicketBooth).TicketBooth();
        foreach (int side in new[] { -1, 1 })
        {
            world.At(500 + side * 2.6f, 0, 207.5f).GlobeLamp();
            world.At(500 + side * 11, 0, 191.5f).GlobeLamp();
            world.At(500 + side * 2.2f, 0, 198.8f, 90).RopeBarrier(length: 3.6f);
            world.At(500 + side * 6.6f, 0, 208.4f).FlowerBed(5.6f, 0.9f, height: 0.45f);
            foreach (float x in Spacing.Across(12, 3))
                world.At(500 + side * (27 + x), 0, 227, 180).Flag(new Finish(CityPlan.Auction.Colour));
        }
    }

    private static void LayOutGarden(Site land, Ground ground)
    {
        var lawn = new Area(465, 194, 483, 214);
        ground.Lay(lawn, Cover.Lawn);
        ground.Lay(new Area(465, 228, 478, 245), Cover.Lawn);
        ground.Lay(new Area(522, 228, 535, 245), Cover.Lawn);
        ground.Lay(new Area(515, 190, 535, 195), Cover.Lawn);
        land.At(lawn.Centre).Pond(7, 9);
        foreach (var corner in lawn.Grown(-2.2f).Corners)
            land.At(corner).Palm();
        foreach (float z in Spacing.Across(9, 2))
            land.At(481.6f, 0, lawn.Centre.Z + z, 90).Bench();
        land.At(481.8f, 0, lawn.Centre.Z).GlobeLamp();
        foreach (float x in Spacing.Across(18, 3))
            land.At(525 + x, 0, 192.5f).FlowerBed(4.5f, 1.6f);
        foreach (int side in new[] { -1, 1 })
        foreach (float z in new[] { 232, 240 })
            land.At(500 + side * 28.5f, 0, z).Tree(Species.Cherry);
    }

    private static void LayOutBays(Site world, Ground ground)
    {
        const float Width = AuctionPlan.BayCount * AuctionPlan.BayWidth;
        // FirstBay is the middle of an end bay, and the row runs from it towards negative x. With
        // five bays of 4, (4 - 20) / 2 moves the site by -8, to the third bay, which is the row's
        // middle.
        var row = world.At(AuctionPlan.FirstBay).At((AuctionPlan.BayWidth - Width) / 2, 0, 0);
        ground.Lay(Area.From(row.Pose, -Width / 2 - 2, Width / 2 + 2, -3.8f, 3.4f), Cover.Tarmac);
        row.MarkBays(AuctionPlan.BayCount, AuctionPlan.BayWidth, 6, Palette.Amber);
        row.At(0, 0, -3.8f).CollectionCanopy(Width + 4);
    }
}
