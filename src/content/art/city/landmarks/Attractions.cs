/*
 * Puts up landmarks through extension methods on a Site: a water tower, a tethered balloon, a
 * wheel on a mast and a grandstand. Each promises the room it fills, then hands over one drawing
 * for Batches.Structure. That drawing may be made later, on another thread or not at all, so it
 * works from parameters and constants only, and boxes that stop cars are added outside it, during
 * the call. If a shape grows, its promised room must grow too, or it may be culled while still in
 * view.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The tall, bright things by which a district is known from afar.</summary>
public static class Attractions
{
    extension(Site site)
    {
        public void WaterTower(Finish tank)
        {
            // The tank's heights are measured from the legs' tops. The roof ends at 19 + 10.5 =
            // 29.5, inside the promised 32.
            const float Legs = 19;
            site.Spanning(14, 32, 14)
                .Draw(
                    Batches.Structure,
                    mesh =>
                    {
                        // Share 0 is a leg's foot, 6 from the middle; share 1 is its top, 4 from
                        // the middle at height 19.
                        Vector3 Leg(float yaw, float share) =>
                            Spacing.Towards(yaw, float.Lerp(6, 4, share), Legs * share);
                        foreach (float yaw in Spacing.Round(6))
                        {
                            mesh.Tube(Leg(yaw, 0), Leg(yaw, 1), 0.26f, Palette.White, 5, closed: false);
                            // Three braces a leg, from shares 0, 1/3 and 2/3, each ending a third
                            // higher on the next leg, 60 degrees on. The limit of 0.9 keeps
                            // rounding in the added thirds from starting a fourth.
                            for (float share = 0; share < 0.9f; share += 1 / 3f)
                                mesh.Tube(
                                    Leg(yaw, share),
                                    Leg(yaw + 60, share + 1 / 3f),
                                    0.1f,
                                    Palette.White,
                                    3,
                                    closed: false
                                );
                        }
                        mesh.Post(Vector3.Zero, Legs, 0.7f, Palette.Steel, 8);
                        // Pairs of radius and height: a shallow cone beneath, a ledge 0.6 wide,
                        // then the wall up to 26. The roof starts at that last ring and closes the
                        // open top.
                        mesh.Turned(
                            Palette.White,
                            16,
                            (0, Legs - 1.5f),
                            (5.6f, Legs),
                            (5.6f, Legs + 0.3f),
                            (5, Legs + 0.3f),
                            (5, Legs + 7)
                        );
                        // Stands 0.05 outside the wall, so that the two surfaces do not coincide
                        // and flicker.
                        mesh.Turned(tank, 16, (5.05f, Legs + 2), (5.05f, Legs + 5));
                        mesh.Turned(tank, 16, (5, Legs + 7), (5.5f, Legs + 7), (0, Legs + 10.5f));
                    }
                );
            // One box up to the tank stands in for the six legs, so the space between them is
            // closed as well.
            site.Solid(Vector3.Zero, new Vector3(10, Legs, 10));
        }

        /// <summary>A striped hot-air balloon on a tether.</summary>
        public void Balloon(float height)
        {
            // Strips of 360 / 12 = 30 degrees. A multiple of the four colours keeps the last
            // strip, colour 3, unlike the first, colour 0.
            const int Gores = 12;
            Vector2[] profile =
            [
                new(1.1f, 3),
                new(3.4f, 6),
                new(5.4f, 9),
                new(5.8f, 11.5f),
                new(4.8f, 14),
                new(2.6f, 15.6f),
                new(0, 16),
            ];
            site.Spanning(14, height + 17, 14)
                .Draw(
                    Batches.Structure,
                    mesh =>
                    {
                        mesh.Post(Vector3.Zero, height, 0.04f, Palette.White, 3);
                        // From here on heights count from the basket's floor, so the tether, which
                        // starts on the ground, has to be drawn before.
                        using var frame = mesh.At(0, height, 0);
                        mesh.Block(Vector3.Zero, new Vector3(1.5f, 1.1f, 1.5f), Palette.Timber, Faces.All);
                        // The 45 degrees put the ropes at the basket's corners.
                        foreach (float yaw in Spacing.Round(4))
                            mesh.Tube(
                                Spacing.Towards(yaw + 45, 1, 1.1f),
                                Spacing.Towards(yaw + 45, 1.1f, 3.1f),
                                0.05f,
                                Palette.Iron,
                                3,
                                closed: false
                            );
                        foreach (var (gore, yaw) in Spacing.Round(Gores).Index())
                            mesh.Loft(
                                [
                                    .. profile.Select(ring =>
                                        new[]
                                        {
                                            Spacing.Towards(yaw + 360f / Gores, ring.X, ring.Y),
                                            Spacing.Towards(yaw, ring.X, ring.Y),
                                        }
                                    ),
                                ],
                                (_, _) => Palette.Brights[gore % 4] with { Glow = 0.04f, NightGlow = 0.2f }
                            );
                    }
                );
        }

        /// <summary>A huge wheel and tyre on a mast.</summary>
        public void TyrePylon(Finish rim)
        {
            const float Hub = 15;
            site.Spanning(10, Hub + 5, 10)
                .Draw(
                    Batches.Structure,
                    mesh =>
                    {
                        mesh.Post(Vector3.Zero, Hub - 3.5f, 0.45f, Palette.Steel, 8);
                        // Lays the turning axis level: in what follows, heights run along the axle
                        // and yaws go round the upright wheel.
                        using var frame = mesh.At(new Pose(Vector3.Up * Hub, Quaternion.FromAngles(90, 0)));
                        // The profile is open on its inner side, at radius 2.5. The rim, from 2.2
                        // to 2.6, covers that gap.
                        mesh.Lathe(
                            [
                                new(2.5f, -0.8f),
                                new(3.4f, -1.1f),
                                new(4, -0.7f),
                                new(4, 0.7f),
                                new(3.4f, 1.1f),
                                new(2.5f, 0.8f),
                            ],
                            Finish.Matte(0x3A3D42),
                            24
                        );
                        var lit = rim with { NightGlow = 0.4f };
                        mesh.Turned(
                            lit,
                            24,
                            (2.2f, -0.85f),
                            (2.6f, -0.85f),
                            (2.6f, 0.85f),
                            (2.2f, 0.85f),
                            (2.2f, -0.85f)
                        );
                        mesh.Tube(-Vector3.Up * 0.8f, Vector3.Up * 0.8f, 0.7f, lit, 10);
                        // The spokes end at 2.3, so that their tips are sunk in the rim.
                        foreach (float yaw in Spacing.Round(5))
                            mesh.Beam(
                                Vector3.Zero,
                                Spacing.Towards(yaw, 2.3f),
                                0.55f,
                                1.2f,
                                Palette.White with
                                {
                                    NightGlow = 0.2f,
                                }
                            );
                    }
                );
            // Only the mast stops cars, since the tyre's lowest point is at 15 - 4 = 11.
            site.Solid(Vector3.Zero, new Vector3(0.9f, Hub, 0.9f));
        }

        /// <summary>Stepped seats under a flying roof. The site is the middle of the front row's foot.</summary>
        /// <param name="crowd">The share of the places that are taken.</param>
        public void Grandstand(float width, Finish trim, float crowd = 0)
        {
            const int Rows = 9;
            const float Tread = 1.3f;
            const float Rise = 0.8f;
            const float Depth = Rows * Tread;
            // The rows climb towards -Z, as far as 9 * 1.3 = 11.7. The extra room behind and in
            // front holds the roof, which overhangs both ways.
            site.Spanning(new Area(-width / 2 - 2, -Depth - 2, width / 2 + 2, 3), 16)
                .Draw(
                    Batches.Structure,
                    mesh =>
                    {
                        for (int row = 0; row < Rows; row++)
                        {
                            var tier = new Vector3(0, 0, -(row + 0.5f) * Tread);
                            // From 1.4 for the front row to 1.4 + 8 * 0.8 = 7.8 for the last.
                            float height = 1.4f + row * Rise;
                            mesh.Block(tier, new Vector3(width, height, Tread), Palette.Stone);
                            // Five blocks of seats with aisles of 1.4 between them, so the width
                            // must exceed 5 * 1.4 = 7. Colours alternate along a row and swap
                            // after three rows, as row / 3 is whole division: row 2 gives 0, row 3
                            // gives 1.
                            foreach (var (section, x) in Spacing.Across(width, 5).Index())
                                mesh.Block(
                                    tier + new Vector3(x, height, -0.3f),
                                    new Vector3(width / 5 - 1.4f, 0.62f, 0.5f),
                                    (section + row / 3) % 2 == 0 ? trim : Palette.White
                                );
                        }
                        // At 11.6 the posts just meet the roof, which slopes from 11.5 behind them
                        // up to 13 at the front.
                        foreach (float x in Spacing.Edges(width - 0.6f, 5))
                            mesh.Block(
                                new Vector3(x, 0, -Depth),
                                new Vector3(0.5f, 11.6f, 0.7f),
                                Palette.White,
                                Faces.Sides
                            );
                        mesh.Beam(
                            new Vector3(0, 11.5f, -Depth - 1),
                            new Vector3(0, 13, 1),
                            width + 2,
                            0.35f,
                            Palette.White
                        );
                        mesh.Box(new Vector3(0, 13, 1.1f), new Vector3(width + 2.2f, 0.9f, 0.3f), trim);
                    }
                );
            // Height and tread must match the tiers drawn above, or people float or sink. A crowd
            // of 0 skips the loop.
            for (int row = 0; crowd > 0 && row < Rows; row++)
                site.At(0, 1.4f + row * Rise, -(row + 0.25f) * Tread).Crowd(width - 1, crowd);
            // One box, a little higher than the last row, so the stand is walked round and not
            // climbed.
            site.Solid(new Vector3(0, 0, -Depth / 2), new Vector3(width, 8, Depth + 0.6f));
        }
    }
}
