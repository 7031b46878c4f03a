/*
 * Furnishes the quay with bollards, a landing pad, a standing spot, a kiosk and a viewpoint sign.
 * Each method draws in the site's own frame, with the front towards +Z, and adds what solids,
 * shade and lights the thing needs. Both signs come from one shared sheet. The kiosk is put
 * together from a corrugated body, KioskTrim and KioskAwning, which are handed the same size so
 * that they fit each other.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The small things of the quay, and the places at which containers are sold and opened.</summary>
public static class QuayFurniture
{
    private static readonly Sign mystery = new("ContainerSign", '\uf06b', Colour.Hex(0xFFB020)) { Ink = Theme.Ink };
    private static readonly Sign viewpoint = new("CraneViewSign", '\uf062', CityPlan.Port.Colour);
    /// <summary>
    /// This reads the two signs as it is made, so it has to stay below them: static fields are set
    /// in the order in which they are written.
    /// </summary>
    private static readonly SignSheet signs = new(512, mystery, viewpoint);
    private static readonly Board jutting = new(
        Batches.Structure,
        Palette.White,
        Rim: 0.1f,
        Depth: 0.1f,
        Standoff: 0.02f
    );

    extension(Site site)
    {
        public void Bollard()
        {
            site.Draw(
                Batches.Fixtures,
                mesh =>
                    mesh.Lathe(
                        [
                            new(0.34f, 0),
                            new(0.2f, 0.12f),
                            new(0.2f, 0.42f),
                            new(0.34f, 0.54f),
                            new(0.26f, 0.66f),
                            new(0, 0.7f),
                        ],
                        Palette.Iron,
                        8
                    )
            );
            site.Solid(Vector3.Zero, new Vector3(0.5f, 0.7f, 0.5f), Surface.Metal);
        }

        /// <summary>A steel plate within a border of warning stripes.</summary>
        public void LandingPad()
        {
            const float Border = 0.5f;
            var plate = new Vector2(4, 8);
            site.Paint(Area.Around(Vector3.Zero, plate.X, plate.Y), Finish.Matte(0x4A525E));
            // The sides are laid out 4.5 by 8.5, which is the middle line of a border 0.5 wide
            // round a plate of 4 by 8.
            foreach (var (side, length) in site.Sides(plate.X + Border, plate.Y + Border))
            foreach (var (index, x) in Spacing.Every(Border, length).Index())
                side.Paint(
                    Area.Around(Vector3.Right * (x + Border / 2), Border, Border),
                    index % 2 == 0 ? Palette.Amber : Palette.Graphite
                );
            site.Light(new Vector3(0, 6, 3), reach: 13, strength: 1.2f, colour: 0xFFF0D0);
        }

        /// <summary>A glowing ring on the ground that asks to be stepped into.</summary>
        public void StandingSpot(float radius) =>
            site.Draw(
                Batches.Markings,
                mesh =>
                {
                    var glow = Palette.Amber.Glowing(0.5f);
                    // The three rings meet at shared radii and lie at one height, so none covers
                    // another. This needs a radius above 0.18 + 0.45 = 0.63, or there is no room
                    // for the dark ring.
                    mesh.Turned(glow, 28, (radius, 0.02f), (radius - 0.18f, 0.02f));
                    mesh.Turned(Palette.Graphite, 28, (radius - 0.18f, 0.02f), (0.45f, 0.02f));
                    mesh.Turned(glow, 28, (0.45f, 0.02f), (0, 0.02f));
                }
            );

        /// <summary>A short container with a hatch, an awning and a sign on its roof.</summary>
        public void FreightKiosk()
        {
            // The kiosk takes its height and depth from the common container and sets only its own
            // width.
            var size = Warehouses.ContainerSize with { X = 4.4f };
            var paint = new Finish(CityPlan.Port.Colour);
            float front = size.Z / 2;
            site.Draw(Batches.Corrugated, mesh => mesh.Block(Vector3.Zero, size, paint));
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    KioskTrim(mesh, size);
                    KioskAwning(mesh, size);
                }
            );
            // The windows start at 0.95, which is the upper face of the counter: 0.88 + 0.07.
            foreach (float x in Spacing.Across(3.5f, 2))
                site.At(x, 0.95f, front).Window(Fittings.Cottage);
            // The board behind has its face 0.1 back from the front, so the sign hangs 0.03 before
            // it. Its height, 0.8, is close to the middle of the board, 0.14 + 1.3 / 2 = 0.79.
            signs.Show(site, mystery, new Vector3(0, size.Y + 0.8f, front - 0.07f), size.X);
            site.Shade(Area.Around(Vector3.Zero, size.X, size.Z), 0.8f);
            site.Solid(Vector3.Zero, size, Surface.Metal);
            // The veil takes up the room of the awning, which drops 0.3 and reaches out 0.9 in
            // KioskAwning. The two have to be changed together.
            site.Veil(new Vector3(0, size.Y - 0.3f, front + 0.45f), new Vector3(size.X, 0.3f, 0.9f));
            site.Light(new Vector3(0, 2.4f, 3), reach: 8);
        }

        /// <summary>A board that juts out beside a ladder.</summary>
        public void ViewpointSign()
        {
            // A board 2.4 wide round -1.75 ends at -0.55, just beside the gallery's mast, which is
            // 1 wide and so ends at -0.5.
            signs.ShowOnBoard(site, viewpoint, new Vector3(-1.75f, 2.7f, -0.2f), 2.4f, jutting);
            site.Light(new Vector3(0, 3, 1.5f), reach: 7);
        }
    }

    private static void KioskTrim(MeshBuilder mesh, Vector3 size)
    {
        float front = size.Z / 2;
        var lid = new Vector3(size.X + 0.3f, 0.14f, size.Z + 0.3f);
        var signBoard = new Vector3(size.X + 0.2f, 1.3f, 0.2f);
        var counter = new Vector3(3.7f, 0.07f, 0.4f);
        foreach (var corner in Area.Around(Vector3.Zero, size.X, size.Z).Corners)
            mesh.Block(corner, new Vector3(0.2f, size.Y, 0.2f), Palette.White);
        mesh.Block(Vector3.Up * size.Y, lid, Palette.White, Faces.All);
        // The sign board stands on the lid, so the lid's thickness is added to the height of the
        // roof.
        mesh.Block(new Vector3(0, size.Y + lid.Y, front - 0.2f), signBoard, Palette.Graphite);
        mesh.Block(new Vector3(0, 0.88f, front + 0.2f), counter, Palette.Timber, Faces.All);
    }

    private static void KioskAwning(MeshBuilder mesh, Vector3 size)
    {
        // An odd number of stripes puts amber at both ends. For a width of 4.4 each is about 0.49
        // wide.
        const int Stripes = 9;
        foreach (var (index, x) in Spacing.Across(size.X, Stripes).Index())
        {
            var top = new Vector3(x, size.Y, size.Z / 2);
            var cloth = index % 2 == 0 ? Palette.Amber : Palette.White;
            mesh.Beam(top, top + new Vector3(0, -0.3f, 0.9f), size.X / Stripes, 0.04f, cloth);
        }
    }
}
