/*
 * Draws pavement furniture from simple shapes and gives each piece a plain box as its solid. The
 * drawn shape and the solid are sized separately, so a change to one has to be carried over to the
 * other by hand. Small pieces go into the details batch, the café table and fence posts into
 * fixtures, and fence panels into railings. StripedCone is a mesh helper with no solid of its own;
 * the café parasol uses it here and the team tents use it elsewhere.
 */
namespace Forecourt.Content.Art.City;

/// <summary>The small things that stand on pavements.</summary>
public static class StreetFurniture
{
    extension(Site site)
    {
        public void Bench()
        {
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    // Three slats share 0.48, so their middles are 0.16 apart and a gap of 0.03
                    // shows between them.
                    foreach (float z in Spacing.Across(0.48f, 3))
                        mesh.Block(new Vector3(0, 0.42f, z), new Vector3(1.8f, 0.04f, 0.13f), Palette.Timber);
                    foreach (float y in new[] { 0.56f, 0.73f })
                        mesh.Block(new Vector3(0, y, -0.27f), new Vector3(1.8f, 0.13f, 0.04f), Palette.Timber);
                    mesh.BothSides(() =>
                    {
                        // The rear leg runs up to 0.88 because the back slats rest against its
                        // front face at -0.29.
                        mesh.Block(new Vector3(0.75f, 0, -0.32f), new Vector3(0.06f, 0.88f, 0.06f), Palette.Iron);
                        // The front leg stops at 0.62, where the armrest begins and covers its
                        // top, so only the sides are drawn.
                        mesh.Block(
                            new Vector3(0.75f, 0, 0.2f),
                            new Vector3(0.06f, 0.62f, 0.06f),
                            Palette.Iron,
                            Faces.Sides
                        );
                        mesh.Block(new Vector3(0.75f, 0.62f, -0.03f), new Vector3(0.07f, 0.04f, 0.54f), Palette.Iron);
                    });
                }
            );
            site.Blot(2.8f, 1.2f, 0.25f);
            site.Solid(Vector3.Zero, new Vector3(1.8f, 0.85f, 0.6f));
        }

        public void Bin()
        {
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Turned(Finish.Matte(0x2F6B52), 8, (0.22f, 0), (0.28f, 0.78f));
                    // The lid starts at 0.76, under the bin's rim at 0.78, and is wider than it,
                    // so no gap shows. Ending the profile at radius 0 closes the top.
                    mesh.Turned(Palette.Iron, 8, (0.31f, 0.76f), (0.3f, 0.87f), (0, 0.95f));
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.5f, 0.9f, 0.5f));
        }

        public void Hydrant()
        {
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Turned(
                        Palette.Red,
                        7,
                        (0.17f, 0),
                        (0.11f, 0.1f),
                        (0.11f, 0.58f),
                        (0.16f, 0.6f),
                        (0.09f, 0.74f),
                        (0, 0.79f)
                    );
                    // One tube right through the body makes both outlets: the body's radius there
                    // is 0.11 and the tube reaches 0.21 each way.
                    mesh.Tube(new Vector3(-0.21f, 0.44f, 0), new Vector3(0.21f, 0.44f, 0), 0.06f, Palette.Steel, 5);
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.4f, 0.8f, 0.34f));
        }

        /// <summary>A café table with two stools under a striped parasol.</summary>
        public void CafeTable(Finish stripe)
        {
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    // The pole ends at 2.6, inside the parasol, whose peak is at 2.2 + 0.6 = 2.8.
                    mesh.Post(Vector3.Zero, 2.6f, 0.03f, Palette.White, 4);
                    mesh.Turned(Palette.White, 10, (0.04f, 0.68f), (0.5f, 0.7f), (0.5f, 0.75f), (0, 0.75f));
                    mesh.StripedCone(2.2f, radius: 1.5f, height: 0.6f, 10, stripe);
                    foreach (float x in new[] { -0.85f, 0.85f })
                        using (mesh.At(x, 0, 0))
                            mesh.Turned(Palette.Timber, 6, (0.17f, 0), (0.06f, 0.38f), (0.23f, 0.45f), (0, 0.47f));
                }
            );
            // The solid stops at a height of 1, so the parasol overhead blocks nothing.
            site.Solid(Vector3.Zero, new Vector3(1.9f, 1, 0.9f));
        }

        /// <summary>A run of fence along X, with a post every few metres.</summary>
        public void Fence(Railings.Pattern pattern, float length, float height, Finish finish)
        {
            var run = site.Spanning(length + 1, height + 1, 1);
            var end = Vector3.Right * length / 2;
            run.Draw(Batches.Railings, mesh => mesh.Railing(pattern, end, -end, height, finish));
            run.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    // Rounding up keeps each bay to 4 metres at most: a length of 10 gives 3 bays
                    // of 3.33 and so 4 posts, ends included. The posts stand 0.08 above the
                    // railing.
                    foreach (float x in Spacing.Edges(length, (int)MathF.Ceiling(length / 4)))
                        mesh.Block(new Vector3(x, 0, 0), new Vector3(0.11f, height + 0.08f, 0.11f), finish);
                }
            );
            run.Solid(Vector3.Zero, new Vector3(length, height, 0.2f));
        }
    }

    /// <summary>A tent roof whose gores are white and coloured by turns.</summary>
    public static void StripedCone(
        this MeshBuilder mesh,
        float eave,
        float radius,
        float height,
        int gores,
        Finish stripe
    )
    {
        // Each gore is a triangle from two points on the eave to the shared peak, and its second
        // point is the next gore's first, which closes the ring. Give an even number of gores:
        // with an odd one the first and last, which are neighbours, would both be striped.
        foreach (var (gore, yaw) in Spacing.Round(gores).Index())
        {
            var (first, second) = (
                Spacing.Towards(yaw, radius, eave),
                Spacing.Towards(yaw + 360f / gores, radius, eave)
            );
            mesh.Sheet([first, second, Vector3.Up * (eave + height)], gore % 2 == 0 ? stripe : Palette.White);
        }
    }
}
