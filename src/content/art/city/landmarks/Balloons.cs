/*
 * Puts up a striped balloon as one drawing: a tether from the ground, then, in a frame raised to
 * the given height, a basket with ropes and twelve strips of cloth. It adds no box, so it stops
 * nothing.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A striped hot-air balloon on a tether.</summary>
public static class Balloons
{
    private const int Gores = 12;

    /// <summary>
    /// Heights count from the basket's floor. The radius of 0 closes the crown at 16, just inside
    /// the promised height + 17.
    /// </summary>
    private static readonly (float Radius, float Height)[] envelope =
    [
        (1.1f, 3),
        (3.4f, 6),
        (5.4f, 9),
        (5.8f, 11.5f),
        (4.8f, 14),
        (2.6f, 15.6f),
        (0, 16),
    ];

    public static void Balloon(this Site site, float height) =>
        site.Spanning(14, height + 17, 14)
            .Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Post(Vector3.Zero, height, 0.04f, Palette.White, sides: 3);
                    // Lifts only what follows, so the tether must come first.
                    using var frame = mesh.At(0, height, 0);
                    AddBasket(mesh);
                    foreach (var (gore, yaw) in Spacing.Round(Gores).Index())
                        AddGore(mesh, yaw, Palette.Brights[gore % 4].Glowing(0.04f).LitAtNight(0.2f));
                }
            );

    private static void AddBasket(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new Vector3(1.5f, 1.1f, 1.5f), Palette.Timber, Faces.All);
        foreach (float yaw in Spacing.Round(4))
        {
            var (rim, mouth) = (Spacing.Towards(yaw + 45, 1, 1.1f), Spacing.Towards(yaw + 45, 1.1f, 3.1f));
            mesh.Rod(rim, mouth, 0.05f, Palette.Iron, sides: 3);
        }
    }

    private static void AddGore(MeshBuilder mesh, float yaw, Finish cloth)
    {
        mesh.Loft([.. envelope.Select(Across)], (_, _) => cloth);

        // The ring's points on the strip's two edges, 30 degrees apart. Neighbours share an edge,
        // which leaves no gap.
        Vector3[] Across((float Radius, float Height) ring) =>
            [
                Spacing.Towards(yaw + 360f / Gores, ring.Radius, ring.Height),
                Spacing.Towards(yaw, ring.Radius, ring.Height),
            ];
    }
}
