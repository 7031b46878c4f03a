/*
 * Draws a lighthouse on rocks, a big wheel on a pier and a yacht, each as a mesh in the structure
 * batch. The lighthouse and the wheel first declare the space they span, then derive their heights
 * from a few constants. The wheel places its parts around one hub point and leaves its platform
 * and walkway to a shared pier helper. Angles are in degrees.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>What stands in the sea or floats on it. The site is at the water line.</summary>
public static class Seamarks
{
    extension(Site site)
    {
        public void Lighthouse()
        {
            const int Bands = 5;
            const float Foot = 4;
            const float Gallery = 26;
            // The roof's tip is at 26 + 6.5 = 32.5, within the height of 35 spanned here. Raise
            // the gallery and this has to grow too.
            site.Spanning(34, 35, 34)
                .Draw(
                    Batches.Structure,
                    mesh =>
                    {
                        // Nine rocks 40 degrees apart advance the sine by 160 degrees each, which
                        // varies their vertical size within 2.3 ± 0.6 without any random numbers.
                        foreach (float yaw in Spacing.Round(9))
                            mesh.Ellipsoid(
                                Spacing.Towards(yaw, 8),
                                new Vector3(5, 2.3f + 0.6f * Maths.Sin(yaw * 4), 5),
                                Finish.Matte(0x9A9188),
                                5
                            );
                        mesh.Turned(Palette.Stone, 12, (7, 0), (6.5f, Foot), (0, Foot));
                        (float, float) Ring(float band) =>
                            (float.Lerp(3.8f, 2.3f, band / Bands), float.Lerp(Foot, Gallery, band / Bands));
                        // Each band ends on the ring where the next begins, so the tower has no
                        // gaps. An odd count makes both the lowest and the highest band white.
                        for (int band = 0; band < Bands; band++)
                            mesh.Turned(band % 2 == 0 ? Palette.White : Palette.Red, 14, Ring(band), Ring(band + 1));
                        mesh.Turned(
                            Palette.Iron,
                            14,
                            (2.3f, Gallery - 0.6f),
                            (3.4f, Gallery),
                            (3.4f, Gallery + 0.7f),
                            (0, Gallery + 0.7f)
                        );
                        mesh.Post(Vector3.Up * Gallery, 3.8f, 1.8f, Palette.LampLight, 10);
                        // Goes out along the underside and back up to the tip, so the roof is
                        // closed from below. It starts at 3.8 over the gallery, just where the
                        // lamp ends.
                        mesh.Turned(Palette.Red, 14, (0, Gallery + 3.8f), (2.5f, Gallery + 3.8f), (0, Gallery + 6.5f));
                    }
                );
        }

        /// <summary>A big wheel on a pleasure pier, which reaches a distance ahead to the shore.</summary>
        public void BigWheel(float toShore)
        {
            const float Deck = 1.7f;
            const float Radius = 19;
            const int Cabins = 16;
            // At 1.7 + 19 + 4 = 24.7. The lowest rim point is then at 5.7 and its cabin hangs 2.8
            // below that, which leaves 1.2 over the deck. The rim's top, at 43.7, fits the 50
            // spanned.
            var hub = Vector3.Up * (Deck + Radius + 4);
            site.Spanning(new Area(-26, -10, 26, toShore), 50)
                .Draw(
                    Batches.Structure,
                    mesh =>
                    {
                        Pier(mesh, new Area(-22, -8, 22, 8), Deck);
                        Pier(mesh, new Area(-3, 8, 3, toShore), Deck);
                        // A turn of 0 is the top of the wheel, since the sine goes to X and the
                        // cosine to Y. The wheel therefore stands in the XY plane, and z moves a
                        // point along the axle.
                        Vector3 Rim(float turn, float z, float radius = Radius) =>
                            hub + new Vector3(Maths.Sin(turn) * radius, Maths.Cos(turn) * radius, z);
                        var lit = Palette.White with { NightGlow = 0.5f };
                        foreach (var (cabin, turn) in Spacing.Round(Cabins).Index())
                        {
                            // Sixteen cabins share four paints in turn, four cabins to each. A
                            // cabin count that four does not divide would break the pattern where
                            // the circle closes.
                            var paint = Palette.Brights[cabin % 4] with { NightGlow = 0.5f };
                            mesh.Tube(hub, Rim(turn, 0), 0.16f, lit, 3, closed: false);
                            // Each pass draws one straight piece of the outer ring and of an inner
                            // one at 19 * 0.72 = 13.68. A piece spans 360 / 16 = 22.5 degrees and
                            // ends where the next cabin's piece starts.
                            foreach (float radius in new[] { Radius, Radius * 0.72f })
                                mesh.Tube(
                                    Rim(turn, 0, radius),
                                    Rim(turn + 360f / Cabins, 0, radius),
                                    0.24f,
                                    lit,
                                    4,
                                    closed: false
                                );
                            // Opened after the spoke and ring pieces, which are measured from the
                            // site, and closed at the end of each pass. It only moves, without
                            // turning, so each cabin hangs upright. The 1.2 sets it in front of
                            // the wheel's plane.
                            using var frame = mesh.At(Rim(turn, 1.2f));
                            mesh.Turned(
                                paint,
                                6,
                                (0, -2.8f),
                                (1.3f, -2.6f),
                                (1.4f, -1.6f),
                                (0.1f, -1.6f),
                                (0.1f, -0.7f),
                                (1.5f, -0.7f),
                                (0, 0)
                            );
                        }
                        mesh.Tube(
                            hub - Vector3.Forward * 3,
                            hub + Vector3.Forward * 3,
                            1.5f,
                            Palette.Red with
                            {
                                NightGlow = 0.6f,
                            },
                            10
                        );
                        // Four legs lean from the corners of a rectangle on the deck to the axle.
                        // Their tops lie at z = 6 * 0.45 = 2.7 on either side, just inside the
                        // axle's ends at 3, so the wheel turns between them.
                        foreach (var foot in new Area(-9, -6, 9, 6).Corners)
                            mesh.Tube(
                                foot with
                                {
                                    Y = Deck,
                                },
                                hub with
                                {
                                    Z = foot.Z * 0.45f,
                                },
                                0.5f,
                                Palette.White,
                                5,
                                closed: false
                            );
                    }
                );
        }

        // Uses the plain draw call with no motion. Hull, deck and cabin come first, and the sails
        // are added only when asked for.
        public void SailingBoat(Finish hull, bool underSail) =>
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    Vector3[] deck =
                    [
                        new(-1, 0.8f, -3.4f),
                        new(-1.3f, 0.8f, 0),
                        new(-0.85f, 0.8f, 2.3f),
                        new(0, 0.8f, 4),
                        new(0.85f, 0.8f, 2.3f),
                        new(1.3f, 0.8f, 0),
                        new(1, 0.8f, -3.4f),
                    ];
                    // Repeats the starting corner at the end, so that the loft also covers the
                    // stern between the first and last deck points.
                    Vector3[] rail = [.. deck.Reverse(), deck[^1]];
                    mesh.Loft(
                        [
                            [.. rail.Select(point => point * new Vector3(0.7f, -0.2f, 0.85f))],
                            rail,
                        ],
                        (_, _) => hull
                    );
                    mesh.Polygon(deck, Finish.Matte(0xE3C596));
                    mesh.Block(new Vector3(0, 0.8f, -0.2f), new Vector3(1.4f, 0.6f, 2.4f), Palette.White);
                    mesh.Post(new Vector3(0, 0.8f, 1), 9, 0.07f, Palette.White, 4);
                    mesh.Tube(new Vector3(0, 2, 1), new Vector3(0.3f, 2, -3), 0.13f, Palette.Joinery[1], 4);
                    // Leaves only this mesh callback. Without sails the boat keeps its bare mast
                    // and boom.
                    if (!underSail)
                        return;

                    var canvas = Palette.White with { Glow = 0.08f };
                    mesh.Sheet([new(0, 2.1f, 0.9f), new(0, 9.6f, 0.9f), new(0.3f, 2.1f, -3)], canvas);
                    mesh.Sheet([new(0, 1.1f, 3.9f), new(0, 8.6f, 1.1f), new(0.6f, 1.6f, 1.1f)], canvas);
                }
            );
    }

    private static void Pier(MeshBuilder mesh, Area deck, float height)
    {
        // The box is placed by its middle, so a slab 0.4 thick set 0.2 lower has its top exactly
        // at the given height.
        mesh.Box(deck.Centre with { Y = height - 0.2f }, new Vector3(deck.Width, 0.4f, deck.Depth), Palette.Timber);
        // Piles stand 0.4 in from the edges. The casts round down to whole bays: a platform 44 by
        // 16 gets 8 by 2, a walkway 6 wide gets 1 across. A deck under 5 wide or 7 deep would ask
        // for 0 bays.
        foreach (float x in Spacing.Edges(deck.Width - 0.8f, (int)(deck.Width / 5)))
        foreach (float z in Spacing.Edges(deck.Depth - 0.8f, (int)(deck.Depth / 7)))
            mesh.Post(deck.Centre + new Vector3(x, 0, z), height - 0.3f, 0.25f, Palette.Bark, 4);
    }
}
