/*
 * Draws a round fountain and a rectangular pond, with stone, water and spray in separate batches
 * because their materials differ. The fountain's stonework and spray are profiles turned around
 * the Y axis, and they have to agree on the radii and heights of the pool and the bowls.
 */
namespace Forecourt.Content.Art.City;

/// <summary>The water of the town's squares and its park.</summary>
public static class Waterworks
{
    private static readonly Finish pool = new(Colour.Hex(0x2A7F98), 0, 0.92f);

    /// <summary>A stem that carries a wide bowl and a narrow one.</summary>
    private static readonly Vector2[] bowls =
    [
        new(0.8f, 0.3f),
        new(0.35f, 1),
        new(0.4f, 1.5f),
        new(1.7f, 1.95f),
        new(1.75f, 2.1f),
        new(0.25f, 2),
        new(0.2f, 2.9f),
        new(0.8f, 3.2f),
        new(0, 3.25f),
    ];

    extension(Site site)
    {
        public void Fountain()
        {
            site.Draw(Batches.Structure, Stonework);
            // The disc reaches the basin's inner wall at radius 3.6, and its height lies between
            // the wall's bottom at 0.3 and the rim at 0.62.
            site.Draw(Batches.Water, mesh => mesh.Turned(pool, 16, (3.6f, 0.42f), (0, 0.42f)));
            site.Draw(Batches.Glass, Spray);
            // Two square boxes, one turned by 45 degrees, approximate the round basin. Together
            // they reach between about 3.46 and 4.53 from the middle.
            foreach (float yaw in new[] { 0, 45 })
                site.At(Vector3.Zero, yaw).Solid(Vector3.Zero, new Vector3(6.4f, 1, 6.4f));
            site.Light(Vector3.Up, reach: 9, colour: 0xBFE4FF);
        }

        /// <summary>A sheet of water within a low stone rim.</summary>
        public void Pond(float length, float width)
        {
            var pond = site.Spanning(length + 2, 1, width + 2);
            pond.Draw(Batches.Water, mesh => mesh.Floor(Vector3.Up * 0.2f, length, width, pool));
            foreach (var (side, run) in pond.Sides(length, width))
                side.Draw(
                    Batches.Structure,
                    mesh => mesh.Block(Vector3.Right * 0.3f, new Vector3(run, 0.42f, 0.6f), Palette.Stone)
                );
            pond.Solid(Vector3.Zero, new Vector3(length + 0.6f, 1.2f, width + 0.6f));
        }
    }

    private static void Stonework(MeshBuilder mesh)
    {
        mesh.Turned(Palette.Stone, 16, (4, 0), (4, 0.45f), (4.15f, 0.62f), (3.6f, 0.62f), (3.6f, 0.3f));
        mesh.Lathe(bowls, Palette.White);
    }

    private static void Spray(MeshBuilder mesh)
    {
        // The curtain falls from just off the wide bowl's lip, at radius 1.75 and height 2.1, to
        // the pool's surface at 0.42. Change the bowl or the water level and these ends must
        // follow.
        mesh.Lathe([new(2.1f, 0.42f), new(2, 1.5f), new(1.76f, 2.12f)], Water(opacity: 0.25f));
        // The jet narrows to radius 0 at the top, which closes it.
        mesh.Lathe([new(1.1f, 2.05f), new(0.9f, 3.3f), new(0.45f, 4.1f), new(0, 4.2f)], Water(opacity: 0.45f));

        static Finish Water(float opacity) => new(Colour.Hex(0xDDF3FF, opacity), 0, 0.9f) { Glow = 0.1f };
    }
}
