/*
 * Models the tall parts of the auction house that show above its roof and at its ends: the
 * fanlight, the gavel and the towers. PutUpAuctionHall, in the other half of the class, decides
 * where they go, and the shapes here are built about their own origins. The fanlight is made ray
 * by ray from wedges placed by On, in angles from 0 on the right to 180 on the left. Its radius
 * also sets the height of the gavel.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

// What is seen of the hall from across the town.
public static partial class AuctionHall
{
    private const float FanRadius = 10.5f;
    /// <summary>
    /// Odd, so that the two outermost rays have the same colour.
    /// </summary>
    private const int FanRays = 15;
    private const float HubRadius = 5.4f;
    private const float PaneRadius = 5.8f;
    private const float TowerWidth = 5;
    private const float TowerHeight = 14;

    /// <summary>A half wheel of rays, each a plum hub, a gilt ring, a pane, a white rim and a plum edge, and a vault behind.</summary>
    private static void Fanlight(MeshBuilder mesh)
    {
        const float Step = 180f / FanRays;
        for (int ray = 0; ray < FanRays; ray++)
        {
            float from = ray * Step;
            AddRay(mesh, from, from + Step, isEven: ray % 2 == 0);
            // Starts at 5.6, within the gilt ring, and ends at 9.6, within the white rim, so both
            // ends of the bar are buried.
            mesh.Rod(On(from, PaneRadius - 0.2f, 0.1f), On(from, FanRadius - 0.9f, 0.1f), 0.11f, Palette.White, 4);
            // Gives -3 and 3 for a step of 12 degrees, so the bulbs sit at 3 and 9 and keep an
            // even 6 degrees apart from one ray to the next. Their radius of 10 is the middle of
            // the white rim.
            foreach (float share in Spacing.Across(Step, 2))
                mesh.Ellipsoid(
                    On(from + Step / 2 + share, FanRadius - 0.5f, 0.55f),
                    new Vector3(0.2f),
                    Bulb with
                    {
                        Colour = Gilt.Colour,
                    },
                    5
                );
        }
    }

    /// <summary>
    /// The bands have different fronts, so that neighbours stand out from one another. The hub
    /// starts at 0.1 because at 0 two corners of the wedge would fall together. The last band is
    /// the vault: it starts 1 behind the front, where the white rim still covers it, and ends at
    /// -16.8, just short of the hall's rear.
    /// </summary>
    private static void AddRay(MeshBuilder mesh, float from, float to, bool isEven)
    {
        var pane = Finish.Matte(isEven ? 0x8F62E0u : 0xFFD684u).Glowing(0.08f).LitAtNight(0.55f);
        Band(0.1f, HubRadius, ahead: 0.2f, depth: 0.4f, Plum.LitAtNight(0.3f));
        Band(HubRadius, PaneRadius, ahead: 0.35f, depth: 0.5f, Gilt.LitAtNight(0.5f));
        Band(PaneRadius, FanRadius - 1, ahead: 0, depth: 0.2f, pane);
        Band(FanRadius - 1, FanRadius, ahead: 0.5f, depth: 1.6f, Palette.White.LitAtNight(0.12f));
        Band(FanRadius, FanRadius + 0.35f, ahead: 0.7f, depth: 2, Plum);
        Band(0.1f, FanRadius - 0.4f, ahead: -1, depth: Depth - 1.2f, Finish.Matte(isEven ? 0x5FB5A0u : 0x55A894u));

        // The front face is at ahead, and the depth goes backwards from there.
        void Band(float inner, float outer, float ahead, float depth, Finish finish) =>
            mesh.Prism(
                [On(from, inner, ahead), On(from, outer, ahead), On(to, outer, ahead), On(to, inner, ahead)],
                -Vector3.Forward * depth,
                finish
            );
    }

    /// <summary>A point of the fanlight, by its angle from the right and its distance from the middle.</summary>
    private static Vector3 On(float angle, float radius, float ahead) =>
        new(Maths.Cos(angle) * radius, Maths.Sin(angle) * radius, ahead);

    /// <summary>
    /// Profiles are (radius, height). The base has no underside, as it starts at -0.6 and is sunk
    /// in the fanlight's edge.
    /// </summary>
    private static void Gavel(MeshBuilder mesh)
    {
        var gold = Gilt.Glowing(0.06f).LitAtNight(0.5f);
        mesh.Turned(Plum, 12, (2, -0.6f), (2, 0.2f), (0, 0.2f));
        mesh.Turned(gold, 12, (1.6f, 0.2f), (1.6f, 0.55f), (0, 0.55f));
        // From here on the shapes are in the tilted head's own space, handle included. The tilt
        // brings the head's lowest edge to about 0.42, a little under the plate's top of 0.55, so
        // the head rests on the plate instead of floating.
        using var _ = mesh.At(new Pose(new Vector3(0.8f, 2.2f, 0), Quaternion.FromAngles(0, 0, -22)));
        mesh.Turned(
            gold,
            12,
            (0, -1.5f),
            (1.05f, -1.5f),
            (1.05f, -0.9f),
            (0.8f, -0.75f),
            (0.8f, 0.75f),
            (1.05f, 0.9f),
            (1.05f, 1.5f),
            (0, 1.5f)
        );
        mesh.Tube(Vector3.Zero, -Vector3.Right * 5.2f, 0.2f, gold, 8, endRadius: 0.34f);
        mesh.Ellipsoid(-Vector3.Right * 5.3f, new Vector3(0.46f), gold, 8);
    }

    /// <summary>
    /// The site is the middle of the tower's foot, with its front towards +Z.
    /// </summary>
    private static void AddTower(Site foot)
    {
        var shaft = new Vector3(TowerWidth, TowerHeight, TowerWidth);
        foot.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Zero, shaft, cream));
        foot.Draw(
            Batches.Structure,
            mesh =>
            {
                mesh.Block(Vector3.Zero, new Vector3(TowerWidth + 0.3f, 1, TowerWidth + 0.3f), Plum.Shaded(0.85f));
                // The steps are 5, 3.7 and 2.4 wide and 1.3 high, so they end at TowerHeight +
                // 3.9, where the spire begins. Another tier or height means changing the spire's
                // numbers too.
                for (int tier = 0; tier < 3; tier++)
                {
                    var (width, level) = (TowerWidth - 1.3f * tier, Vector3.Up * (TowerHeight + 1.3f * tier));
                    mesh.Block(level, new Vector3(width + 0.4f, 0.25f, width + 0.4f), Gilt.LitAtNight(0.6f), Faces.All);
                    mesh.Block(level, new Vector3(width - 0.6f, 1.3f, width - 0.6f), tier == 1 ? Plum : cream);
                }
                mesh.Turned(Gilt.LitAtNight(0.6f), 4, (0.9f, TowerHeight + 3.9f), (0, TowerHeight + 7));
            }
        );
        foreach (var (face, _) in foot.Sides(TowerWidth, TowerWidth))
            face.Draw(Batches.Structure, TowerFins);
        foot.Light(new Vector3(0, 4, 5), reach: 9, strength: 0.6f, colour: 0xD9B8FF);
        // Widened by 0.3 to match the plinth.
        foot.Solid(Vector3.Zero, shaft + new Vector3(0.3f, 0, 0.3f));
    }

    /// <summary>
    /// Drawn once for each face of the tower. Glass and fins are tallest in the middle: the panes
    /// at -1, 0 and 1 end at 11.6, 12.8 and 11.6, and the fins between and beside them end at 13.3
    /// and 12.1, all below the shaft's top of 14.
    /// </summary>
    private static void TowerFins(MeshBuilder mesh)
    {
        var glass = new Finish(CityPlan.Auction.Colour) { NightGlow = 0.8f };
        foreach (float x in Spacing.Across(3, 3))
        {
            float height = 10.6f - 1.2f * MathF.Abs(x);
            mesh.Block(new Vector3(x, 2.2f, 0), new Vector3(0.6f, height, 0.12f), glass);
        }
        foreach (float x in Spacing.Edges(3, 3))
            mesh.Block(new Vector3(x, 1, 0.1f), new Vector3(0.2f, 12.9f - 1.2f * MathF.Abs(x), 0.3f), Palette.White);
    }
}
