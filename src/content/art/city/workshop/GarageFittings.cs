/*
 * Furnishes the workshop halls: benches, tool chests, tyre racks, cones, and wall displays of
 * wheels and paint. RepairHall calls Furnish, which sets pieces along the back and side walls,
 * while TuningHall calls ToolChest, WheelDisplay and PaintDisplay directly. A piece is built in
 * the frame of the Site it is called on, with heights from the floor and its front towards +Z, so
 * the caller moves and turns the site first. Drawing and solidity are separate steps: Draw fills a
 * mesh for a batch, and Solid adds a plain box.
 */
using Forecourt.Content.Plan;
using static Forecourt.Content.Art.City.WorkshopColours;

namespace Forecourt.Content.Art.City;

/// <summary>What stands along the walls of the repair hall and the tuning hall.</summary>
internal static class GarageFittings
{
    /// <summary>
    /// Shared by the worktop, the tool board and the solid box, so they change together. The four
    /// cupboards keep a width of 1.04 and fit only while a quarter of this length, now 1.1, is
    /// wider.
    /// </summary>
    private const float BenchLength = 4.4f;

    extension(Site site)
    {
        /// <summary>Fits out a repair hall, leaving its middle and the way in clear.</summary>
        public void Furnish(float width, float depth)
        {
            // Sets the row 0.65 in from the back wall's centre line. A bench 0.8 deep then starts
            // 0.25 from that line, clear of the repair hall's wall face at 0.2 and of its painted
            // band at 0.23.
            var back = site.At(0, 0, 0.65f - depth / 2);
            back.At(0, 3.3f, -0.4f).Fascia(WorkshopSigns.Repairs, 4);
            back.Workbench();
            back.At(3.4f, 0, 0).ToolChest(Palette.Red);
            back.At(-3.4f, 0, 0).ToolChest(Palette.Red);
            // Offsets from the middle are fixed and do not scale with the width: the bench ends at
            // 2.2, the chests run from 2.7 to 4.1, and drums and tyres gather around 6.6. A much
            // narrower hall would put the outer ones into its side walls.
            foreach (var (index, x) in Spacing.Across(2.4f, 3).Index())
            {
                back.At(6.6f + x, 0, 0).OilDrum(Palette.Brights[index].Indoors());
                // The factor 1.1 spreads the stacks a little wider than the drums, and their
                // counts run 3, 4, 5.
                back.At(-6.6f + x * 1.1f, 0, 0).TyreStack(3 + index);
            }
            // One low box covers the whole row, drums and tyre stacks included, and stops 0.5
            // short of each side wall's line.
            back.Solid(Vector3.Zero, new Vector3(width - 1, 0.9f, 0.7f));

            // The turns make local +Z face into the hall from both walls. Local X then runs
            // opposite ways: positive X leads to the front on the right wall and to the back on
            // the left. The cones at 4.4 and 5.1 therefore stand nearer the way in than the chest
            // at 2.
            var (right, left) = (site.At(width / 2 - 0.65f, 0, 0, -90), site.At(0.65f - width / 2, 0, 0, 90));
            right.At(-2, 0, 0).Workbench();
            right.At(2, 0, 0).ToolChest(Orange);
            // The racks are 3.6 long, so centres 2.2 either side of the middle leave 0.8 between
            // them.
            left.At(2.2f, 0, 0).TyreRack();
            left.At(-2.2f, 0, 0).TyreRack();
            right.At(4.4f, 0, 0.3f).Cone();
            right.At(5.1f, 0, 0.1f).Cone();
        }

        public void ToolChest(Finish paint)
        {
            var size = new Vector3(1.4f, 1.2f, 0.62f);
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    // The plinth is a tenth of the height, 0.12, which is just where the body
                    // starts: its centre at 0.68 less half of 1.12.
                    mesh.Block(Vector3.Zero, size * new Vector3(0.9f, 0.1f, 0.9f), Rubber);
                    mesh.RoundedBox(Vector3.Up * 0.68f, size with { Y = 1.12f }, 0.04f, paint.Indoors());
                    // The strips are centred on the front face, so half of their 0.05 depth stands
                    // out from it.
                    foreach (float y in Spacing.Across(1, 5))
                        mesh.Box(
                            new Vector3(0, 0.7f + y, size.Z / 2),
                            new Vector3(1.15f, 0.035f, 0.05f),
                            Palette.White.Indoors()
                        );
                }
            );
            site.Solid(Vector3.Zero, size);
        }

        public void Cone() =>
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(0.42f, 0.04f, 0.42f), Orange);
                    mesh.Turned(Orange, 8, (0.16f, 0), (0.03f, 0.7f), (0, 0.7f));
                    // The white band follows the cone's slope just outside it. At height 0.3 the
                    // orange has narrowed to a radius of about 0.104, and the band is 0.112; equal
                    // radii would make the two surfaces flicker.
                    mesh.Turned(Palette.White, 8, (0.112f, 0.3f), (0.082f, 0.46f));
                }
            );

        /// <summary>Two rows of wheels on a wall.</summary>
        public void WheelDisplay(float length) =>
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    foreach (var (column, x) in Spacing.Across(length + 1.4f, 4).Index())
                    foreach (
                        var (place, offset) in new Vector2[]
                        {
                            new(-0.7f, 1.5f),
                            new(0.7f, 1.5f),
                            new(-0.7f, 2.9f),
                            new(0.7f, 2.9f),
                        }.Index()
                    )
                    {
                        // Places 0 and 3, one diagonal of each block of four, are white. The other
                        // two step through the palette without repeating a colour: column 0 takes
                        // entries 2 and 4, column 1 takes 5 and 7, column 2 takes 8 and 0, column
                        // 3 takes 1 and 3.
                        var rim = place % 3 == 0 ? Palette.White : Rainbow[(3 * column + 2 * place) % Rainbow.Count];
                        // AddWheel builds a wheel with its axle upright, so a quarter turn about X
                        // makes it face out from the wall. The pose ends with the using, before
                        // the next wheel is placed.
                        using (mesh.At(new Pose(new Vector3(x + offset.X, offset.Y, 0), Quaternion.FromAngles(90, 0))))
                            AddWheel(mesh, rim.Indoors(), spokes: 5 + (column + place) % 4);
                    }
                }
            );

        /// <summary>Glossy samples of paint on a wall, above a shelf of tins.</summary>
        public void PaintDisplay(float length) =>
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    mesh.Box(new Vector3(0, 1, 0.15f), new Vector3(length, 0.06f, 0.3f), Palette.White.Indoors());
                    // Pairs each colour with one column of panels and tins. The panels keep a
                    // width of 1.1, so ten columns need a length above 11, or neighbours overlap.
                    foreach (var (paint, x) in Rainbow.Zip(Spacing.Across(length, Rainbow.Count)))
                    {
                        // The shading factors for rows 0 to 2 are 0.55, 0.8 and 1.05.
                        foreach (var (row, y) in Spacing.Across(2.1f, 3).Index())
                            mesh.RoundedBox(
                                new Vector3(x, 2.75f + y, 0.06f),
                                new Vector3(1.1f, 0.58f, 0.12f),
                                0.05f,
                                paint.Shaded(0.55f + 0.25f * row).Glowing(0.15f)
                            );
                        foreach (float tin in Spacing.Across(0.9f, 3))
                            mesh.Tube(new(x + tin, 1.03f, 0.16f), new(x + tin, 1.3f, 0.16f), 0.11f, paint.Indoors());
                    }
                }
            );

        /// <summary>A bench under a board of spanners.</summary>
        private void Workbench()
        {
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    AddBench(mesh);
                    AddToolBoard(mesh);
                    // Rests on the worktop: its underside is at 0.955 and the timber's top at
                    // 0.96.
                    mesh.RoundedBox(
                        new Vector3(1.3f, 1.08f, 0),
                        new Vector3(0.6f, 0.25f, 0.28f),
                        0.04f,
                        Palette.Red.Indoors()
                    );
                }
            );
            site.Solid(Vector3.Zero, new Vector3(BenchLength, 1, 0.8f));
        }

        private void TyreRack()
        {
            var size = new Vector3(3.6f, 2.9f, 0.7f);
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    foreach (var corner in Area.Around(Vector3.Zero, size.X, size.Z).Corners)
                        mesh.Block(corner, new Vector3(0.07f, size.Y, 0.07f), Orange.Indoors());
                    foreach (float shelf in new[] { 0.15f, 1.1f, 2.05f })
                    {
                        mesh.Block(Vector3.Up * shelf, size with { Y = 0.05f }, Palette.Steel.Indoors(), Faces.All);
                        // A tyre of radius 0.34 centred 0.39 above the shelf's foot rests on the
                        // shelf's 0.05 thickness. Its top is at 0.73, below the next shelf, which
                        // is 0.95 higher.
                        foreach (float x in Spacing.Across(size.X - 0.2f, 9))
                            mesh.Tube(
                                new(x - 0.13f, shelf + 0.39f, 0),
                                new(x + 0.13f, shelf + 0.39f, 0),
                                0.34f,
                                Rubber,
                                sides: 10
                            );
                    }
                }
            );
            site.Solid(Vector3.Zero, size);
        }
    }

    /// <summary>A timber top on four steel cupboards, each with its handle.</summary>
    private static void AddBench(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Up * 0.88f, new Vector3(BenchLength, 0.08f, 0.8f), Palette.Timber.Indoors());
        foreach (float x in Spacing.Across(BenchLength, 4))
        {
            mesh.Block(Vector3.Right * x, new Vector3(1.04f, 0.88f, 0.7f), Palette.Steel.Indoors());
            // Stands 0.03 out from the cupboard but stays under the worktop, whose edge is at 0.4.
            mesh.Box(new Vector3(x, 0.72f, 0.36f), new Vector3(0.5f, 0.04f, 0.04f), Palette.Graphite);
        }
    }

    /// <summary>A board behind the bench, with a row of white spanners and then of orange ones, longest last.</summary>
    private static void AddToolBoard(MeshBuilder mesh)
    {
        const int Tools = 14;
        mesh.Box(new Vector3(0, 1.95f, -0.38f), new Vector3(BenchLength, 1.2f, 0.06f), Palette.Graphite.Indoors());
        foreach (var (index, x) in Spacing.Across(BenchLength - 0.4f, Tools).Index())
        {
            var hook = new Vector3(x, 2.35f, -0.33f);
            var tool = (index < Tools / 2 ? Palette.White : Orange).Indoors();
            // The remainder restarts the lengths for the second colour, so both sets run from 0.35
            // to 0.77. Tools has to stay even for the two halves to match. The longest hangs down
            // to 1.58, above the board's lower edge at 1.35.
            float length = 0.35f + 0.07f * (index % (Tools / 2));
            mesh.Beam(hook, hook - Vector3.Up * length, 0.05f, 0.03f, tool);
            mesh.Tube(hook, hook + Vector3.Forward * 0.03f, 0.065f, tool, sides: 6);
        }
    }

    /// <summary>A wheel lying on its back.</summary>
    private static void AddWheel(MeshBuilder mesh, Finish rim, int spokes)
    {
        mesh.Lathe([new(0.52f, 0), new(0.52f, 0.16f), new(0.46f, 0.22f), new(0.4f, 0.2f)], Rubber, sides: 12);
        // The rim starts at 0.41, just outside the tyre's last ring at 0.4, which closes the seam,
        // and then drops to 0.04 to form a dish.
        mesh.Turned(rim, 12, (0.41f, 0.21f), (0.36f, 0.21f), (0.35f, 0.04f));
        mesh.Turned(Rubber, 12, (0.36f, 0.04f), (0, 0.04f));
        // A spoke is a flat strip from the middle out to 0.365, meeting the rim's inner edge at
        // 0.36. At height 0.19 it lies just below the lip.
        foreach (float yaw in Spacing.Round(spokes))
            using (mesh.At(Vector3.Zero, yaw))
                mesh.Floor(new Vector3(0, 0.19f, 0.18f), 0.07f, 0.37f, rim);
    }
}
