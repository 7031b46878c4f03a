/*
 * Draws sheds, containers, tyres and drums as extensions of a site whose origin is at their foot.
 * Warehouse raises one box of walls for the whole shed, then goes bay by bay, giving each a gabled
 * roof and, through AddLoadingDoor, a door at front and back. A shed and a container stack also
 * register a solid shape; tyres and drums are only drawn, so a caller that needs them solid must
 * see to that itself.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Sheds and the goods that stand about them.</summary>
public static class Warehouses
{
    public static Vector3 ContainerSize => new(6.1f, 2.6f, 2.45f);

    extension(Site site)
    {
        /// <summary>A row of gabled bays with a roller door in each. The site is the middle of the front's foot.</summary>
        public void Warehouse(int bays, float bayWidth, float depth, Finish cladding, bool brick = false)
        {
            const float Eaves = 7.5f;
            var size = new Vector3(bays * bayWidth, Eaves, depth);
            var shed = site.At(0, 0, -depth / 2).Spanning(size.X + 3, 13, depth + 4);
            var batch = brick ? Batches.Brick : Batches.Corrugated;
            shed.Draw(batch, mesh => mesh.Walls(Vector3.Zero, size, cladding));
            shed.Draw(
                Batches.Trim,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(size.X + 0.16f, 1.1f, depth + 0.16f), Palette.Concrete);
                    mesh.Block(
                        Vector3.Up * (Eaves - 0.3f),
                        new Vector3(size.X + 0.3f, 0.3f, depth + 0.3f),
                        Palette.White,
                        Faces.Sides | Faces.Bottom
                    );
                }
            );
            foreach (float x in Spacing.Across(size.X, bays))
            {
                // Each bay is turned a quarter, so the shed's depth becomes the roof's X, along
                // which the ridge runs. A bay 10 wide rises by 2.4 to a ridge at 9.9.
                // JambAndBargeBoard repeats the factor 0.24, and the two must change together.
                var roof = new Vector3(depth, bayWidth * 0.24f, bayWidth);
                var bay = shed.At(x, Eaves, 0, 90);
                bay.Draw(batch, mesh => mesh.Gables(Vector3.Zero, roof, cladding));
                bay.Draw(
                    Batches.Corrugated,
                    mesh => mesh.Roof(Vector3.Zero, roof with { X = depth + 0.3f }, hip: 0, Palette.Steel)
                );
                // The turn is made at the bay's own x, so the back door stands directly behind the
                // front one.
                foreach (float yaw in new[] { 0, 180 })
                    shed.At(x, 0, 0, yaw).At(0, 0, depth / 2).AddLoadingDoor(bayWidth, roof.Y + Eaves);
            }
            foreach (float yaw in new[] { 90, -90 })
            foreach (float along in Spacing.Every(4.5f, depth))
                shed.At(Vector3.Zero, yaw).At(along, 4.4f, size.X / 2).Window(Fittings.Cottage);
            shed.Shade(Area.Around(Vector3.Zero, size.X, depth), 1.3f);
            shed.Solid(Vector3.Zero, size);
        }

        /// <summary>Shipping containers, one on another, lying along X.</summary>
        public void ContainerStack(int count)
        {
            var random = site.NewRandom();
            for (int level = 0; level < count; level++)
            {
                var paint = random.Pick(Palette.Brights).Shaded(0.88f);
                // Each box slides up to 0.1 along X for an untidy look, while the solid shape
                // below is one straight column.
                var box = site.At(random.Between(-0.1f, 0.1f), level * ContainerSize.Y, 0);
                box.Draw(
                    Batches.Corrugated,
                    mesh => mesh.Block(Vector3.Zero, ContainerSize - new Vector3(0.1f, 0.04f, 0.1f), paint)
                );
                box.Draw(Batches.Fixtures, mesh => ContainerFrame(mesh, paint.Shaded(0.75f)));
            }
            site.Solid(Vector3.Zero, ContainerSize with { Y = count * ContainerSize.Y }, Surface.Metal);
        }

        /// <param name="paint">The rubber, or a coat of paint as a barrier has.</param>
        public void TyreStack(int count, Finish? paint = null) =>
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    // Tyres sit 0.24 apart, the height of the profile, and shift by at most 0.05.
                    // The shift comes from the index and not from chance, so stacks of the same
                    // count are alike, and the lowest tyre stays centred.
                    for (int tyre = 0; tyre < count; tyre++)
                        using (mesh.At(0.05f * Maths.Sin(tyre * 130), 0.24f * tyre, 0))
                            mesh.Lathe(
                                [
                                    new(0.3f, 0),
                                    new(0.38f, 0.06f),
                                    new(0.38f, 0.18f),
                                    new(0.3f, 0.24f),
                                    new(0.2f, 0.22f),
                                    new(0.2f, 0),
                                ],
                                paint ?? Finish.Matte(0x303236),
                                9
                            );
                }
            );

        // The pairs are radius and height. A rib at 0.45 bulges by 0.03, and the lid dips from 0.9
        // at the rim to 0.88 in the middle.
        public void OilDrum(Finish paint) =>
            site.Draw(
                Batches.Details,
                mesh =>
                    mesh.Turned(
                        paint,
                        9,
                        (0.29f, 0),
                        (0.29f, 0.42f),
                        (0.32f, 0.45f),
                        (0.29f, 0.48f),
                        (0.29f, 0.9f),
                        (0, 0.88f)
                    )
            );

        // The ridge is measured from the ground, eaves included. The door does not scale with the
        // bay, and its canopy is 6 wide, so narrower bays would have canopies that run into each
        // other.
        private void AddLoadingDoor(float bayWidth, float ridge)
        {
            var door = new Vector2(5, 4.4f);
            site.Draw(
                Batches.Fittings,
                mesh => mesh.Fit(Fittings.RollerDoor, new Vector3(0, 0, 0.16f), Palette.White, door)
            );
            foreach (float x in Spacing.Across(6, 3))
                site.At(x, 5.4f, 0).Window(Fittings.Cottage);
            site.Draw(
                Batches.Trim,
                mesh =>
                {
                    DoorCanopy(mesh, door);
                    mesh.BothSides(() => JambAndBargeBoard(mesh, door, bayWidth, ridge));
                }
            );
            site.Light(new Vector3(0, 4, 2), reach: 9, strength: 0.7f);
        }
    }

    private static void ContainerFrame(MeshBuilder mesh, Finish paint)
    {
        const float Rail = 0.14f;
        var post = new Vector3(0.18f, ContainerSize.Y, 0.18f);
        var band = ContainerSize with { Y = Rail };
        // Posts are centred 0.07 in from the container's edge but reach 0.09 to each side, so they
        // stand 0.02 proud of the bands and their faces do not coincide.
        foreach (var corner in Area.Around(Vector3.Zero, ContainerSize.X - Rail, ContainerSize.Z - Rail).Corners)
            mesh.Block(corner, post, paint, Faces.Sides);
        foreach (float y in new[] { 0, ContainerSize.Y - Rail })
            mesh.Block(Vector3.Up * y, band, paint, Faces.Sides);
    }

    private static void DoorCanopy(MeshBuilder mesh, Vector2 door)
    {
        var (canopy, lamp) = (new Vector3(door.X + 1, 0.22f, 1), new Vector3(1, 0.1f, 0.25f));
        mesh.Block(new Vector3(0, door.Y, 0.5f), canopy, Palette.Graphite, BuildingShapes.Proud);
        mesh.Block(new Vector3(0, door.Y - lamp.Y, 0.6f), lamp, Palette.LampLight, Faces.All);
    }

    /// <summary>
    /// Gives the right half only; AddLoadingDoor runs it through BothSides for the other. The board
    /// falls from the ridge to the eave at the bay's edge: with a bay 10 wide and a ridge at 9.9,
    /// it ends at 9.9 - 2.4 = 7.5, where x is 5.
    /// </summary>
    private static void JambAndBargeBoard(MeshBuilder mesh, Vector2 door, float bayWidth, float ridge)
    {
        const float Ahead = 0.15f;
        var jamb = new Vector3(0.25f, door.Y, 0.3f);
        var eave = new Vector3(bayWidth / 2, ridge - bayWidth * 0.24f, Ahead);
        mesh.Block(new Vector3(door.X / 2 + 0.12f, 0, Ahead), jamb, Palette.Amber, Faces.Sides);
        mesh.Beam(new Vector3(0, ridge, Ahead), eave, 0.3f, 0.3f, Palette.White);
    }
}
