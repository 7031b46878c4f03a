/*
 * Furnishes a waiting room with seats, a coffee table, a counter, a water cooler, trophies and a
 * hanging lamp. Each method draws its piece into the furniture batch around its site, and the
 * pieces that stand on the floor also add a solid. The indoor finishes are shared, so changing one
 * recolours several pieces.
 */
namespace Forecourt.Content.Art.City;

/// <summary>What makes the office a place to wait in: seats, coffee and the firm's trophies.</summary>
internal static class OfficeLounge
{
    private static readonly Finish oak = Finish.Matte(0xB9824C).Indoors();
    private static readonly Finish enamel = Palette.White.Indoors();
    private static readonly Finish slate = Finish.Matte(0x2F3B52).Indoors();
    private static readonly Finish brass = Palette.Amber.Indoors();

    extension(Site site)
    {
        /// <summary>A sofa of so many seats: with one, an armchair.</summary>
        public void Sofa(int seats, Finish cloth)
        {
            const float Seat = 0.8f;
            // Everything across the sofa follows from this width, so the seat count has to be at
            // least 1. One seat gives 0.8, three give 2.4.
            float width = seats * Seat;
            var (cushion, frame) = (cloth.Indoors(), cloth.Shaded(0.85f).Indoors());
            site.Draw(
                Batches.Furniture,
                mesh =>
                {
                    mesh.RoundedBox(new(0, 0.5f, -0.35f), new(width + 0.3f, 0.85f, 0.26f), 0.1f, frame);
                    foreach (float x in Spacing.Across(width, seats))
                        mesh.RoundedBox(new(x, 0.28f, 0.05f), new(Seat, 0.4f, 0.8f), 0.08f, cushion);
                    // A single bay yields just its two ends, one for each arm. With one seat the
                    // arms are centred at ±0.5 and reach in to 0.38, which overlaps the cushion's
                    // edge at 0.4 and leaves no slit.
                    foreach (float x in Spacing.Edges(width + 0.2f, 1))
                        mesh.RoundedBox(new(x, 0.36f, 0), new(0.24f, 0.6f, 0.9f), 0.09f, frame);
                }
            );
            site.Blot(width + 1.4f, 1.8f, 0.45f);
            site.Solid(Vector3.Zero, new Vector3(width + 0.4f, 0.9f, 0.9f));
        }

        /// <summary>A round table with magazines, on a round rug.</summary>
        public void CoffeeTable()
        {
            site.Draw(
                Batches.Furniture,
                mesh =>
                {
                    mesh.Turned(brass, 16, (1.5f, 0.02f), (1.38f, 0.02f));
                    // Border and middle lie at the same height and only meet at radius 1.38. If
                    // they overlapped, they would flicker.
                    mesh.Turned(Finish.Matte(0xE9DFC8).Indoors(), 16, (1.38f, 0.02f), (0, 0.02f));
                    mesh.Turned(slate, 6, (0.25f, 0.02f), (0.05f, 0.1f), (0.05f, 0.4f));
                    mesh.Turned(oak, 12, (0.55f, 0.38f), (0.55f, 0.44f), (0, 0.44f));
                    // Three magazines are fanned out over the table top at 0.44: x goes -0.2,
                    // -0.04, 0.12 and the turn 0, 25, 50 degrees. Each lies 0.004 above the last
                    // so that overlapping covers don't share a plane.
                    foreach (var (index, cover) in Palette.Brights.Take(3).Index())
                        using (mesh.At(0.16f * index - 0.2f, 0.445f + 0.004f * index, 0, 25 * index))
                            mesh.Floor(Vector3.Zero, 0.24f, 0.32f, cover.Indoors());
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.9f, 0.45f, 0.9f));
        }

        /// <summary>A counter with a coffee machine and its cups.</summary>
        public void CoffeeBar()
        {
            var size = new Vector3(2.4f, 0.92f, 0.6f);
            site.Draw(
                Batches.Furniture,
                mesh =>
                {
                    // Only the sides are needed, as the worktop covers the upper face.
                    mesh.Block(Vector3.Zero, size, slate, Faces.Sides);
                    // Four doors at a pitch of 2.32 / 4 = 0.58 and 0.53 wide leave gaps of 0.05.
                    // They stand 0.01 proud of the counter's front at 0.3.
                    foreach (float x in Spacing.Across(size.X - 0.08f, 4))
                        mesh.Panel(new Vector3(x, 0.5f, 0.31f), 0.53f, 0.72f, oak);
                    // From here to the end of the callback heights count from the counter's top,
                    // so the doors have to be drawn before it.
                    using var top = mesh.At(0, size.Y, 0);
                    mesh.Block(Vector3.Zero, new Vector3(size.X + 0.1f, 0.05f, size.Z + 0.1f), enamel);
                    // The machine is placed by its middle: 0.3 less half of 0.5 puts its underside
                    // at 0.05, on the worktop.
                    mesh.RoundedBox(new(0.6f, 0.3f, -0.04f), new(0.6f, 0.5f, 0.4f), 0.05f, Palette.Red.Indoors());
                    mesh.Panel(new Vector3(0.6f, 0.22f, 0.165f), 0.44f, 0.24f, slate);
                    // The first cup stands before the machine, whose front is at z = 0.16, and the
                    // other three wait beside it. The sign of x picks the finish, so a cup moved
                    // across the middle changes colour.
                    foreach (float x in new[] { 0.6f, -0.1f, -0.28f, -0.46f })
                        mesh.Post(new Vector3(x, 0.05f, 0.22f), 0.11f, 0.05f, x > 0 ? enamel : brass);
                }
            );
            site.Blot(size.X + 1, 1.3f, 0.45f);
            site.Solid(Vector3.Zero, size);
        }

        public void WaterCooler()
        {
            var water = Finish.Matte(0x6FC0F0).Indoors();
            site.Draw(
                Batches.Furniture,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(0.38f, 1, 0.38f), enamel);
                    mesh.Panel(new Vector3(0, 0.74f, 0.2f), 0.24f, 0.24f, slate);
                    // The bottle starts at height 1, on top of the cabinet, and its profile ends
                    // at radius 0 to close the top.
                    mesh.Lathe([new(0.06f, 1), new(0.17f, 1.12f), new(0.17f, 1.45f), new(0, 1.5f)], water, 8);
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.4f, 1.5f, 0.4f));
        }

        /// <summary>A wall shelf with three cups, by the middle of its back edge.</summary>
        public void TrophyShelf() =>
            site.Draw(
                Batches.Furniture,
                mesh =>
                {
                    mesh.Box(Vector3.Forward * 0.14f, new Vector3(1.5f, 0.05f, 0.28f), enamel);
                    foreach (float x in Spacing.Across(1.4f, 3))
                    {
                        // The shelf is 0.05 thick and centred on the site's height, so its top is
                        // at 0.025.
                        using var place = mesh.At(x, 0.025f, 0.15f);
                        // Scaled after the move, so that the cup grows from its own foot and stays
                        // on the shelf. The middle cup becomes 0.34 * 1.3 = 0.44 tall. The test
                        // relies on the middle place being exactly 0; an even number of cups would
                        // have none there.
                        using var size = mesh.Within(Matrix4x4.CreateScale(x == 0 ? 1.3f : 1));
                        mesh.Lathe([new(0.08f, 0), new(0.02f, 0.1f), new(0.09f, 0.2f), new(0.11f, 0.34f)], brass, 6);
                    }
                }
            );

        /// <summary>A lamp that hangs from the ceiling at the site.</summary>
        public void Pendant() =>
            site.Draw(
                Batches.Furniture,
                mesh =>
                {
                    // The site is at the ceiling, so all heights are negative. The cord runs to
                    // -0.6, a little past the shade's top at -0.58, which hides its end.
                    mesh.Tube(Vector3.Zero, Vector3.Up * -0.6f, 0.012f, slate, 3);
                    mesh.Lathe([new(0.32f, -0.88f), new(0.22f, -0.68f), new(0, -0.58f)], brass, 8);
                    // The light fills the shade's mouth just inside its radius of 0.32 and bulges
                    // 0.05 below it, so it shows from the side too.
                    mesh.Turned(Palette.CeilingLight, 8, (0, -0.93f), (0.31f, -0.88f));
                }
            );
    }
}
