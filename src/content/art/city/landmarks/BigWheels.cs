/*
 * Builds a pier with a turning wheel over it. Pier, axle and legs stand still and form one
 * drawing; the spokes with their rims are one moving mesh, and each cabin is another, all placed
 * at the hub. The wheel and the cabins share one round time, which keeps every cabin at the end of
 * its spoke.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>A big wheel on a pleasure pier. The site is at the water line.</summary>
public static class BigWheels
{
    private const float DeckHeight = 1.7f;
    private const float Radius = 19;
    private const int Cabins = 16;

    /// <summary>The seconds that the wheel takes to go round once.</summary>
    private const float Round = 150;

    /// <summary>
    /// At 1.7 + 19 + 4 = 24.7 the rim's lowest point is 5.7. A cabin hangs 2.8 below that, to 2.9,
    /// and so clears the deck at 1.7.
    /// </summary>
    private static readonly Vector3 hub = Vector3.Up * (DeckHeight + Radius + 4);

    /// <param name="toShore">How far ahead the pier reaches.</param>
    public static void BigWheel(this Site site, float toShore)
    {
        site.Spanning(new Area(-26, -10, 26, toShore), 50)
            .Draw(
                Batches.Structure,
                mesh =>
                {
                    AddPier(mesh, new Area(-22, -8, 22, 8));
                    // The walkway starts where the main deck ends, at 8. It needs a depth of at
                    // least 7, so toShore must be 15 or more.
                    AddPier(mesh, new Area(-3, 8, 3, toShore));
                    AddAxleAndLegs(mesh);
                }
            );
        var axle = site.At(hub);
        axle.DrawMoving(
            Batches.Structure,
            new Motion(Round) { Turn = 360 },
            mesh =>
            {
                foreach (float turn in Spacing.Round(Cabins))
                    AddSpoke(mesh, turn);
            }
        );
        foreach (var (cabin, turn) in Spacing.Round(Cabins).Index())
        {
            var paint = Palette.Brights[cabin % 4].LitAtNight(0.5f);
            // Phase spreads the cabins over the round in steps of 22.5 / 360 = 0.0625, to match
            // the spokes.
            var ride = new Motion(Round)
            {
                Turn = 360,
                Orbit = Radius,
                Phase = turn / 360,
            };
            axle.DrawMoving(Batches.Structure, ride, mesh => AddCabin(mesh, paint));
        }
    }

    /// <summary>
    /// A turn of 0 is straight up and 90 is towards +X.
    /// </summary>
    private static Vector3 OnWheel(float turn, float radius) =>
        new(Maths.Sin(turn) * radius, Maths.Cos(turn) * radius, 0);

    private static void AddPier(MeshBuilder mesh, Area deck)
    {
        mesh.Box(deck.Centre with { Y = DeckHeight - 0.2f }, new Vector3(deck.Width, 0.4f, deck.Depth), Palette.Timber);
        // Whole parts of at least 5 by 7: a deck of 44 by 16 gets 8 by 2 parts, so 9 by 3 posts. A
        // side shorter than its step gives 0 parts, and Edges then divides by zero.
        foreach (float x in Spacing.Edges(deck.Width - 0.8f, (int)(deck.Width / 5)))
        foreach (float z in Spacing.Edges(deck.Depth - 0.8f, (int)(deck.Depth / 7)))
            mesh.Post(deck.Centre + new Vector3(x, 0, z), DeckHeight - 0.3f, 0.25f, Palette.Bark, 4);
    }

    /// <summary>A spoke, and the two rims as far as the next one.</summary>
    private static void AddSpoke(MeshBuilder mesh, float turn)
    {
        var lit = Palette.White.LitAtNight(0.5f);
        mesh.Rod(Vector3.Zero, OnWheel(turn, Radius), 0.16f, lit, sides: 3);
        foreach (float radius in new[] { Radius, Radius * 0.72f })
            mesh.Rod(OnWheel(turn, radius), OnWheel(turn + 360f / Cabins, radius), 0.24f, lit, sides: 4);
    }

    /// <summary>A cabin that hangs from the rim, upright whichever way the wheel has turned.</summary>
    private static void AddCabin(MeshBuilder mesh, Finish paint)
    {
        (float, float)[] tub = [(0, -2.8f), (1.3f, -2.6f), (1.4f, -1.6f), (0.1f, -1.6f)];
        (float, float)[] parasol = [(0.1f, -0.7f), (1.5f, -0.7f), (0, 0)];
        // The origin is the point on the rim. Where the tub's profile runs on into the parasol's,
        // both at radius 0.1, the join forms the pole.
        using (mesh.At(Vector3.Forward * 1.2f))
            mesh.Turned(paint, 6, [.. tub, .. parasol]);
    }

    private static void AddAxleAndLegs(MeshBuilder mesh)
    {
        mesh.Tube(hub - Vector3.Forward * 3, hub + Vector3.Forward * 3, 1.5f, Palette.Red.LitAtNight(0.6f), sides: 10);
        foreach (var corner in new Area(-9, -6, 9, 6).Corners)
        {
            var foot = corner with { Y = DeckHeight };
            // The legs lean in to 6 * 0.45 = 2.7 from the middle, just within the axle's ends at
            // 3.
            var head = hub with { Z = corner.Z * 0.45f };
            mesh.Rod(foot, head, 0.5f, Palette.White, sides: 5);
        }
    }
}
