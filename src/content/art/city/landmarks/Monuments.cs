/*
 * Puts up a domed hall and a bandstand. Each first promises one room for the whole building, which
 * sites derived by At or Sides keep, so the dome, portico and windows need no room of their own.
 * Dome and Portico draw relative to the place they are given: the top of the walls and the foot of
 * the front.
 */
namespace Forecourt.Content.Art.City;

/// <summary>The copper-roofed halls of the old town.</summary>
public static class Monuments
{
    extension(Site site)
    {
        /// <summary>A hall with a portico and a copper dome. The site is the middle of its floor.</summary>
        public void DomedHall()
        {
            var size = new Vector3(44, 14, 22);
            var hall = site.Spanning(size.X + 4, 38, size.Z + 10);
            hall.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Zero, size, Palette.Walls[2]));
            // Random is drawn from the site's place, so the roof comes out the same each time.
            hall.FlatRoof(size, Palette.Walls[2], site.NewRandom());
            foreach (var (face, length) in hall.Sides(size.X, size.Z))
            foreach (float x in Spacing.Every(3.6f, length - 2))
            foreach (float y in new[] { 1.4f, 5.6f, 9.8f })
                face.At(x, y, 0).Window(Fittings.FrenchDoor);
            hall.At(0, size.Y, 0).Draw(Batches.Structure, Dome);
            hall.At(0, 0, size.Z / 2).Draw(Batches.Structure, Portico);
            // Deeper by 3.2 and moved forward by half of that, so the back stays at -11 while the
            // front takes in the portico.
            hall.Solid(new Vector3(0, 0, 1.6f), size + new Vector3(0, 0, 3.2f));
        }

        public void Bandstand()
        {
            var stand = site.Spanning(12, 9, 12);
            stand.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Turned(Palette.Stone, 8, (4.6f, 0), (4.6f, 0.8f), (0, 0.8f));
                    foreach (float yaw in Spacing.Round(8))
                        mesh.Post(Spacing.Towards(yaw, 4.1f, 0.8f), 3.4f, 0.13f, Palette.White);
                    mesh.Turned(Palette.White.LitAtNight(0.3f), 8, (0, 4.2f), (5, 4.2f), (5.1f, 4.6f));
                    mesh.Lathe([new(5.2f, 4.6f), new(2.6f, 5.5f), new(0.7f, 6.8f), new(0, 8.2f)], Palette.Copper, 8);
                }
            );
            // Two square boxes, 45 degrees apart, come close to the eight-sided floor.
            foreach (float yaw in new[] { 22.5f, 67.5f })
                stand.At(Vector3.Zero, yaw).Solid(Vector3.Zero, new Vector3(7.4f, 4, 7.4f));
            stand.Light(Vector3.Up * 4, reach: 12);
        }
    }

    private static void Dome(MeshBuilder mesh)
    {
        mesh.Turned(Palette.White, 16, (7.5f, 0), (7.5f, 6), (8.2f, 6), (8.2f, 6.6f), (0, 6.6f));
        // The panes lie at 7.56, just outside the drum's radius of 7.5, so that it does not hide
        // them.
        foreach (float yaw in Spacing.Round(12))
            using (mesh.At(Vector3.Zero, yaw))
                mesh.Panel(new Vector3(0, 3.6f, 7.56f), 1.3f, 3, Finish.Matte(0x6B7F99).LitAtNight(0.5f));
        // Six rings from 0 to 80 degrees, which stop at radius 1.3 and height 15.5. The white
        // turret starts lower, at 15, and wider, so it covers the hole.
        mesh.Lathe(
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(step => new Vector2(7.6f * Maths.Cos(16 * step), 6.6f + 9 * Maths.Sin(16 * step))),
            ],
            Palette.Copper,
            16
        );
        mesh.Turned(Palette.White, 8, (1.5f, 15), (1.3f, 18));
        mesh.Turned(Palette.Amber, 8, (0, 18), (1.7f, 18), (0, 21.5f));
    }

    private static void Portico(MeshBuilder mesh)
    {
        const float Width = 22;
        // Six columns, an even number, leave the middle open: the inner two stand at -1.8 and 1.8.
        foreach (float x in Spacing.Edges(Width - 4, 5))
            mesh.Post(new Vector3(x, 0, 2.3f), 12, 0.6f, Palette.White, 10);
        mesh.Block(new Vector3(0, 12, 1.6f), new Vector3(Width - 1, 1.5f, 3.2f), Palette.Stone, Faces.All);
        mesh.Prism(
            [new(-Width / 2, 13.5f, 0), new(0, 17.5f, 0), new(Width / 2, 13.5f, 0)],
            Vector3.Forward * 3.5f,
            Palette.White
        );
    }
}
