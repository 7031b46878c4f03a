/*
 * Describes what sets one kind of tree apart from another: a crown of two colours and a list of
 * lumps, and the height and girth of the trunk. The kinds are built once and shared, so their
 * sizes are for a tree at scale 1 and whoever plants one scales them. Broad and Upright fix two
 * crown shapes and take the colours, each setting a middle lump over a ring of lower ones.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A kind of tree.</summary>
/// <param name="Fork">The height at which the trunk parts into boughs.</param>
public sealed record Species(Crown Crown, float Fork, float Girth = 0.2f)
{
    public static Species Plane { get; } = new(Broad(0x478443, 0x8CC04E), Fork: 2.7f);
    public static Species Lime { get; } = new(Upright(0x5A9038, 0xB4D050), Fork: 2.6f, Girth: 0.17f);
    public static Species Cherry { get; } = new(Broad(0xDB86A6, 0xFFD0DE), Fork: 2.5f, Girth: 0.17f);
    public static Species Maple { get; } = new(Upright(0xCC6A34, 0xFFBB4A), Fork: 2.6f, Girth: 0.17f);

    public static Species Pine { get; } =
        new(
            new Crown(0x3A6E48, 0x62A046, [Lump(0, 7.7f, 0, 2, 1.2f), .. Ring(4, 1.8f, 7, 1.5f, 0.95f)]),
            Fork: 5,
            Girth: 0.24f
        );

    /// <summary>
    /// A fork below 2 makes Trees leave out the boughs, as these lumps come down round the trunk.
    /// </summary>
    public static Species Cypress { get; } =
        new(
            new Crown(0x2F6040, 0x4F8C45, Lump(0, 2.5f, 0, 0.95f, 2), Lump(0, 4.7f, 0, 0.66f, 2.2f)),
            Fork: 0.8f,
            Girth: 0.12f
        );

    private static Crown Broad(uint shaded, uint sunny) =>
        new(shaded, sunny, [Lump(0, 5.7f, 0, 1.75f, 1.5f), .. Ring(4, 1.5f, 4.4f, 1.45f, 1.25f)]);

    private static Crown Upright(uint shaded, uint sunny) =>
        new(shaded, sunny, [Lump(0.1f, 6.1f, 0, 1.4f, 1.6f), .. Ring(3, 0.95f, 4.3f, 1.45f, 1.5f)]);

    private static (Vector3, Vector3) Lump(float x, float y, float z, float radius, float height) =>
        (new Vector3(x, y, z), new Vector3(radius, height, radius));

    /// <summary>
    /// The height shifts by up to 0.3 either way with the yaw, which keeps the lumps of a ring from
    /// sitting level.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3)> Ring(
        int count,
        float distance,
        float y,
        float radius,
        float height
    ) =>
        from yaw in Spacing.Round(count)
        let at = Spacing.Towards(yaw, distance)
        select Lump(at.X, y + 0.3f * Maths.Sin(yaw * 2.3f), at.Z, radius, height);
}
