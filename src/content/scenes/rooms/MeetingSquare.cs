/*
 * Lays out the square round the origin, from the ground upwards: paving, then the fountain's
 * island, the marked ring for driving, the four sides and the landmarks outside. AddSide is
 * written once for an edge that faces inwards and runs for each edge in turn, so a change there
 * shows on all four. The measures hang together through the constants at the top, and RoomsScene
 * uses Arrivals as the place where cars appear.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>An old-town square given over to cars: a fountain to circle, bays to show off in, and cafés all round.</summary>
public static class MeetingSquare
{
    private const float Side = 80;
    private const float Promenade = 9;
    private const float BayLength = 6;
    private const float Island = 16;
    private const float RingRadius = 21;

    private static readonly Finish cream = Finish.Matte(0xC9BCA2);
    private static readonly Finish basalt = Finish.Matte(0x626A7C);
    /// <summary>
    /// The rings' figures rise to 33, just within the 34 that LayOut leaves from the centre to the
    /// bays: (80 - 2 * 6) / 2.
    /// </summary>
    private static readonly Cover piazza = Cover.Cobbles with
    {
        Rosette = new Rosette(
            new(11.5f, cream),
            new(15, Cover.Terracotta.Finish, Rays: cream),
            new(15.8f, cream),
            new(26, basalt),
            new(26.8f, cream),
            new(32, Cover.Cobbles.Finish, Rays: Cover.Terracotta.Finish),
            new(33, basalt)
        ),
    };

    public static Scenery Scenery { get; } = new("Meeting square", LayOut);

    /// <summary>Well clear of everything, facing the fountain and the clock tower.</summary>
    public static Pose Arrivals { get; } = new(0, 0, -23);

    private static void LayOut(Site world)
    {
        var open = Area.Around(Vector3.Zero, Side, Side);
        var ground = new Ground();
        // The areas go from the outside in, each within the one before: squares of 178, 80 and 68.
        ground.Lay(open.Grown(Promenade + 40), Cover.Square);
        ground.Lay(open, Cover.Drive);
        ground.Lay(open.Grown(-BayLength), piazza);
        ground.PutUp(world);
        world.Floor(open.Grown(Promenade), 0);

        AddIsland(world);
        AddRing(world);
        // AddSide expects an edge that faces inwards, hence the half turn.
        foreach (var (edge, _) in world.Sides(Side, Side))
            AddSide(edge.At(Vector3.Zero, 180));

        // Ahead is towards the fountain here, so a negative Z lies outside the square: the clock
        // tower stands at 40 + 9 + 16 = 65 from the centre.
        var north = world.Raised.At(0, 0, Side / 2, 180);
        north.At(0, 0, -Promenade - 16).ClockTower();
        north.At(0, 0, -1.5f).Gantry(span: 15, clearance: 5, RacewaySigns.Meet, Palette.Brights[2]);
        world.At(48, 0, 75).Balloon(height: 24);
        world.At(-84, 0, 40, 90).DomedHall();
    }

    private static void AddIsland(Site world)
    {
        const float MastHeight = 7;

        var (island, plinth) = (world.Raised, Area.Around(Vector3.Zero, Island, Island));
        world
            .Covering(plinth)
            .Draw(
                Batches.Setts,
                mesh => mesh.Block(Vector3.Zero, new Vector3(Island, Street.KerbHeight, Island), Cover.Square.Finish)
            );
        world.Floor(plinth, Street.KerbHeight);
        island.Fountain();
        foreach (var corner in Area.Around(Vector3.Zero, Island - 3, Island - 3).Corners)
        {
            // The corners lie at 6.5, so the near poles stand at 7.28 on both axes, still on the
            // island, whose edge is at 8. Scaling the unit diagonal by 41 * √2 puts the far poles
            // at 41, one past the open ground's corner at 40.
            var (near, far) = (corner * 1.12f, corner.Unit * (Side / 2 + 1) * MathF.Sqrt(2));
            island.At(corner * 0.85f).Palm();
            island.At(near).Pole(MastHeight);
            island.At(far).Pole(MastHeight + 4);
            island.Bunting(near with { Y = MastHeight }, far with { Y = MastHeight + 4 });
        }
        foreach (var (edge, _) in island.Sides(Island - 2.4f, Island - 2.4f))
            edge.FlowerBed(7, 1.3f, height: 0.4f);
    }

    private static void AddRing(Site world)
    {
        // The site is turned first and moved out second, which spreads the arrows round the
        // circle; the last turn of -90 lays them along it instead of across.
        foreach (float yaw in Spacing.Round(8))
            world.At(Vector3.Zero, yaw + 22.5f).At(0, 0, RingRadius, -90).Arrow();
        // The radii come out as 18.5, 21, 23.5, 18.5 and 21. The marks start 72 degrees apart but
        // span 85, so neighbours overlap in angle and need these different radii to stay separate.
        foreach (var (index, yaw) in Spacing.Round(5).Index())
            world.At(Vector3.Zero, yaw).TyreMarks(RingRadius + 2.5f * (index % 3 - 1), degrees: 85);
    }

    /// <param name="kerb">The middle of one edge of the open ground, facing inwards.</param>
    private static void AddSide(Site kerb)
    {
        const float Frontage = Side + 2 * Promenade;

        // 20 bays of 3.4 take 68 of the 80, which leaves 6, one bay's length, free at each end, so
        // the rows of two sides don't cross in the corners.
        kerb.At(0, 0, BayLength / 2).MarkBays(20, 3.4f, BayLength - 0.4f, Palette.RoadPaint);
        var pavement = kerb.Raised;
        pavement.At(0, 0, -Promenade).Terrace(Frontage, (1, 3), shops: 0.9f, exposed: 0);
        // One box backs the whole terrace. Its front lies on the line of the houses, 9 behind the
        // kerb, and it runs 8 past them at each end.
        pavement.Solid(new Vector3(0, 0, -Promenade - 4), new Vector3(Frontage + 16, 30, 8));

        var random = kerb.NewRandom();
        foreach (var (index, x) in Spacing.Across(Side, 6).Index())
        {
            var bay = pavement.At(x, 0, 0);
            bay.At(-4, 0, -1).StreetLamp();
            bay.At(3.5f, 0, -2).StreetTree(index % 2 == 0 ? Species.Cherry : Species.Lime);
            // Of the six places, 1 and 4 get a tent and the others a café table.
            if (index % 3 == 1)
                bay.At(-1, 0, -5).TeamTent(random.Pick(Palette.Brights));
            else
                bay.At(-0.5f, 0, -5).CafeTable(random.Pick(Palette.Brights));
        }
    }
}
