/*
 * Puts up the auction house on a site whose origin is the middle of the front's foot, with the
 * hall reaching back along -Z. PutUpAuctionHall draws the walls and marquee, stands the skyline's
 * parts on the eaves, and then repeats bays, pilasters and towers along the front. Gates and
 * pilasters are spaced over Width - 2, so the hall grows with the number and pitch of gates in the
 * plan. Shutter is separate: it draws only the slats, for a caller to hang.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The auction house: four bays under a marquee, a fanlight crowned with a gavel, and a tower at each end.</summary>
public static partial class AuctionHall
{
    public const float GateWidth = 3.8f;
    public const float BoardWidth = 4;

    /// <summary>
    /// Taken from the game's own rules, so the opening, the walls above it and the shutter keep to
    /// the same height.
    /// </summary>
    private const float GateHeight = Game.Economy.AuctionManager.GateHeight;
    /// <summary>
    /// The extra 2 leaves 1 of wall beyond the middle of each outermost pilaster.
    /// </summary>
    private const float Width = AuctionPlan.GateCount * AuctionPlan.GatePitch + 2;
    private const float Depth = 17;
    private const float BayDepth = 6.2f;
    private const float Eaves = 7.4f;
    private const float MarqueeHeight = 5.7f;

    private static readonly Finish cream = Finish.Matte(0xF6E2BE).LitAtNight(0.1f);

    public static Finish Plum => Finish.Matte(0x55308F);
    public static Finish Gilt => new(Colour.Hex(0xF5BC42), 0.35f, 0.65f);
    public static Finish Bulb => Finish.Matte(0xFFEFC4).Glowing(0.45f).LitAtNight(1);

    /// <summary>The middle of the price board's face, from the threshold of its gate, on the audience's side.</summary>
    public static Vector3 BoardCentre => new(0, 4.4f, 0.24f);

    /// <summary>The site is the middle of the front's foot.</summary>
    public static void PutUpAuctionHall(this Site site)
    {
        // The area and height must hold what is drawn below: the towers' ledges reach Width / 2 +
        // 5.2, and the gavel's handle about 23.2.
        var hall = site.Spanning(new Area(-Width / 2 - 7, -Depth - 2, Width / 2 + 7, 3), 26);
        hall.Draw(Batches.Plaster, Walls);
        hall.Draw(Batches.Structure, Marquee);
        hall.At(0, Eaves, 0).Draw(Batches.Structure, Fanlight);
        // The gavel's base starts 0.6 below this point, at the white rim's radius, so it is sunk
        // 0.35 into the plum edge above.
        hall.At(0, Eaves + FanRadius + 0.6f, -0.6f).Draw(Batches.Structure, Gavel);
        hall.At(0, Eaves + 1.6f, 0.75f).NameBoard(CityPlan.Auction, 15);
        // Across gives the middles of the gates, one pitch apart, and Edges below gives the lines
        // between and beside them, one more than there are gates.
        foreach (float x in Spacing.Across(Width - 2, AuctionPlan.GateCount))
            hall.At(x, 0, 0).Draw(Batches.Structure, Bay);
        foreach (float x in Spacing.Edges(Width - 2, AuctionPlan.GateCount))
            AddPilaster(hall.At(x, 0, 0));
        // Half of both widths together makes the tower touch the hall's end, and the depth brings
        // its front to 0.8 ahead of the hall's.
        foreach (int side in new[] { -1, 1 })
            AddTower(hall.At(side * (Width + TowerWidth) / 2, 0, 0.8f - TowerWidth / 2));
        // Leaves out the first side, the front, which has the bays instead of windows.
        foreach (var (wall, length) in hall.At(0, 0, -Depth / 2).Sides(Width, Depth).Skip(1))
        foreach (float x in Spacing.Every(3.4f, length - 2))
            wall.At(x, 3.6f, 0).Window(Fittings.FrenchDoor);

        hall.Shade(new Area(-Width / 2, -Depth, Width / 2, 0), 1.3f);
        // One box for the whole hall, bays included, so the open gates can be seen into but not
        // entered.
        hall.Solid(new Vector3(0, 0, -Depth / 2), new Vector3(Width, Eaves, Depth - 0.2f));
    }

    /// <summary>A gate's slats, which hang from the origin and are seen from behind it.</summary>
    public static void Shutter(MeshBuilder mesh)
    {
        const int Slats = 10;
        // Across is centred on 0, so half the height is taken off to hang the slats from 0 down to
        // -GateHeight.
        foreach (var (index, y) in Spacing.Across(GateHeight, Slats).Index())
        {
            var paint = index is 0 or 5 ? Gilt : new Finish(CityPlan.Auction.Colour, 0.2f, 0.5f);
            var size = new Vector3(GateWidth + 0.2f, GateHeight / Slats - 0.05f, 0.04f);
            mesh.Box(new Vector3(0, y - GateHeight / 2, 0.26f), size, paint);
        }
        // The backing's middle is 0.02 further forward than the slats', so from behind the slats
        // stand in front and plum shows through the 0.05 gaps.
        mesh.Box(new Vector3(0, -GateHeight / 2, 0.28f), new Vector3(GateWidth + 0.2f, GateHeight, 0.03f), Plum);
    }

    private static void Walls(MeshBuilder mesh)
    {
        // The closed part of the hall, from -6.2 to -17. The bays in front of it stay hollow,
        // between the mass over the gates and the piers.
        var rear = -Vector3.Forward * (Depth + BayDepth) / 2;
        mesh.Walls(rear, new Vector3(Width, Eaves, Depth - BayDepth), cream);
        mesh.Block(
            new Vector3(0, GateHeight, -BayDepth / 2),
            new Vector3(Width, Eaves - GateHeight, BayDepth),
            cream,
            Faces.All
        );
        foreach (float x in Spacing.Edges(Width - 2, AuctionPlan.GateCount))
        {
            // Piers fill the space between two gates. The outer ones are cut off at the hall's
            // ends: with a pitch of 6, say, a pier would reach 1.1 to either side, but there is
            // only 1 of wall left.
            float left = MathF.Max(-Width / 2, x - (AuctionPlan.GatePitch - GateWidth) / 2);
            float right = MathF.Min(Width / 2, x + (AuctionPlan.GatePitch - GateWidth) / 2);
            mesh.Block(
                new Vector3((left + right) / 2, 0, -BayDepth / 2),
                new Vector3(right - left, GateHeight, BayDepth),
                cream,
                Faces.Sides
            );
        }
    }

    private static void Bay(MeshBuilder mesh)
    {
        var curtain = Finish.Matte(0xB5283C).Glowing(0.25f);
        mesh.Floor(new Vector3(0, 0.02f, -BayDepth / 2), GateWidth, BayDepth, curtain.Shaded(0.8f));
        // Stands 0.05 in front of the bay's rear wall, as the two would flicker in the same plane.
        mesh.Panel(new Vector3(0, GateHeight / 2, 0.05f - BayDepth), GateWidth, GateHeight, curtain);
        mesh.Block(new Vector3(0, GateHeight, 0.1f), new Vector3(GateWidth + 0.6f, 0.26f, 0.24f), Gilt, Faces.All);
        mesh.BothSides(() =>
        {
            mesh.Block(new Vector3(GateWidth / 2 + 0.15f, 0, 0.1f), new Vector3(0.3f, GateHeight, 0.24f), Gilt);
            mesh.Block(new Vector3(GateWidth / 2 + 0.95f, 0, 0.04f), new Vector3(1.3f, 0.9f, 0.12f), Plum);
            foreach (float z in Spacing.Across(BayDepth - 1, 4))
                mesh.Block(
                    new Vector3(GateWidth / 2, 0.3f, z - BayDepth / 2),
                    new Vector3(0.1f, 2.5f, 0.14f),
                    Palette.CeilingLight
                );
        });

        var board = new Vector3(BoardWidth + 0.3f, 1.5f, 0.2f);
        // The dark board's face is at 0.2, so BoardCentre, at 0.24, lies just ahead of it. The
        // plum frame is larger by 0.22 on each side but thinner, with its face at 0.17, and the
        // bulbs run along the middle of that border.
        var middle = BoardCentre with { Z = 0.1f };
        mesh.Box(middle, board, Finish.Matte(0x14121C));
        mesh.Box(middle, board + new Vector3(0.44f, 0.44f, -0.06f), Plum);
        foreach (float x in Spacing.Edges(board.X + 0.22f, 12))
        foreach (int edge in new[] { -1, 1 })
            mesh.Ellipsoid(middle + new Vector3(x, edge * (board.Y / 2 + 0.11f), 0.1f), new Vector3(0.06f), Bulb, 4);
    }

    private static void AddPilaster(Site foot)
    {
        foot.Draw(
            Batches.Structure,
            mesh =>
            {
                mesh.Block(Vector3.Forward * 0.2f, new Vector3(1.5f, 1, 0.6f), Plum.Shaded(0.85f));
                mesh.Block(Vector3.Forward * 0.12f, new Vector3(1.2f, MarqueeHeight, 0.36f), Palette.White);
                // The strips go from the plinth's top at 1 to MarqueeHeight - 0.5, exactly where
                // the gilt capital starts.
                foreach (float x in Spacing.Across(1.1f, 3))
                    mesh.Block(new Vector3(x, 1, 0.32f), new Vector3(0.2f, MarqueeHeight - 1.5f, 0.1f), cream);
                mesh.Block(new Vector3(0, MarqueeHeight - 0.5f, 0.2f), new Vector3(1.45f, 0.5f, 0.5f), Gilt, Faces.All);
                // Moves the origin to the lamp for what follows, so the pilaster's blocks must
                // come before it.
                using var _ = mesh.At(0, 2.6f, 0.45f);
                mesh.Turned(Gilt, 6, (0, 0), (0.14f, 0.3f));
                mesh.Turned(Bulb, 6, (0.12f, 0.3f), (0.24f, 0.85f), (0, 0.85f));
            }
        );
        foot.Solid(Vector3.Forward * 0.2f, new Vector3(1.5f, MarqueeHeight, 0.6f));
    }

    private static void Marquee(MeshBuilder mesh)
    {
        const float Reach = 1.3f;
        var foot = new Vector3(0, MarqueeHeight, Reach / 2);
        mesh.Block(foot, new Vector3(Width, 0.12f, Reach + 0.1f), Gilt, Faces.All);
        mesh.Block(foot, new Vector3(Width, 0.7f, Reach), Plum, Faces.Sides);
        mesh.Block(foot + Vector3.Up * 0.7f, new Vector3(Width, 0.12f, Reach + 0.2f), Gilt, Faces.All);
        // The bulbs are half way up the plum band that shows between the gilt slabs, from 0.12 to
        // 0.7 above the marquee's foot.
        foreach (float x in Spacing.Every(0.6f, Width))
            mesh.Ellipsoid(new Vector3(x, MarqueeHeight + 0.41f, Reach + 0.03f), new Vector3(0.1f), Bulb, 4);
        // The roof slab stands out 0.3 beyond the walls all round.
        mesh.Block(
            new Vector3(0, Eaves, -Depth / 2),
            new Vector3(Width + 0.6f, 0.35f, Depth + 0.6f),
            Palette.White,
            Faces.All
        );
    }
}
