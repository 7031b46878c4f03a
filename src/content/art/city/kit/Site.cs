using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>
/// A place in a <see cref="Scenery"/> at which things are put up. Points are given relative to it, and whatever is
/// put up faces its +Z.
/// </summary>
public readonly struct Site
{
    /// <summary>How far drawings and floors may reach below a site.</summary>
    private const float Depth = 3;

    private static readonly Bounds propExtent = new(new Vector3(-4.5f, -Depth, -4.5f), new Vector3(4.5f, 12, 4.5f));

    private readonly SceneryParts parts;
    private readonly Bounds? extent;

    internal Site(SceneryParts parts, Pose pose, Bounds? extent = null) =>
        (this.parts, Pose, this.extent) = (parts, pose, extent);

    public Pose Pose { get; }

    /// <summary>The same place, up on the pavement.</summary>
    public Site Raised => At(0, Street.KerbHeight, 0);

    /// <summary>Choices that depend only on where the site is, so that no change elsewhere alters them.</summary>
    public Random NewRandom() => new((int)(Pose.Position.X * 7919 + Pose.Position.Z * 613 + Pose.Rotation.Yaw));

    public Site At(Pose local) => new(parts, Pose.ToWorld(local), extent);

    public Site At(Vector3 position, float yaw = 0) => At(new Pose(position, yaw));

    public Site At(float x, float y, float z, float yaw = 0) => At(new Pose(x, y, z, yaw));

    /// <summary>The middle of each side of a rectangle round the site, facing outwards: front, right, back, left.</summary>
    public (Site Side, float Length)[] Sides(float width, float depth) =>
        [
            (At(0, 0, depth / 2), width),
            (At(width / 2, 0, 0, 90), depth),
            (At(0, 0, -depth / 2, 180), width),
            (At(-width / 2, 0, 0, -90), depth),
        ];

    /// <summary>
    /// Promises the room that drawings made from here on stay within, since they are culled before they are ever
    /// made. With no promise, each gets the room of a street tree.
    /// </summary>
    public Site Spanning(Area ground, float height)
    {
        var room = new Bounds(
            new Vector3(ground.West, -Depth, ground.South),
            new Vector3(ground.East, height, ground.North)
        );
        return new Site(parts, Pose, room.Transformed(Pose.Matrix));
    }

    public Site Spanning(float width, float height, float depth) =>
        Spanning(Area.Around(Vector3.Zero, width, depth), height);

    /// <summary>Promises that drawings lie flat, so that they are drawn after what hides them.</summary>
    public Site Covering(Area ground) => Spanning(ground, 0.15f);

    /// <summary>The drawing is made later, on any thread or never: it may not use a shared <see cref="Random"/>.</summary>
    public void Draw(Batch batch, Action<MeshBuilder> drawing) =>
        parts.ChunkFor(batch, extent ?? propExtent.Transformed(Pose.Matrix)).Add(Pose, drawing);

    /// <summary>
    /// A drawing that moves as one round the site, so it is a mesh of its own that casts no shadow: keep such drawings
    /// few and small. It is made when the scenery is first built.
    /// </summary>
    public void DrawMoving(Batch batch, Motion motion, Action<MeshBuilder> drawing) =>
        parts.Movers.Add(new Mover(batch, Pose, motion, drawing));

    /// <summary>A box, by the middle of its underside, that stops cars and walkers and that paths go round.</summary>
    public void Solid(Vector3 foot, Vector3 size, Surface surface = Surface.Asphalt) =>
        parts.Solids.Add(
            new Solid(Pose.ToWorld(new Pose(foot + Vector3.Up * size.Y / 2)), size, surface, IsFloor: false)
        );

    /// <summary>
    /// A lump of leaves by its middle, its radii across and up, which hides what is behind it and stops nothing. Its
    /// turn about the upright is lost.
    /// </summary>
    public void Leaves(Vector3 middle, Vector3 radii)
    {
        float across = 2 * Math.Max(radii.X, radii.Z);
        var size = new Vector3(across, 2 * radii.Y, across);
        parts.Leaves.Add(new Leaves(Pose.ToWorld(new Pose(middle)), size, IsRound: true));
    }

    /// <summary>
    /// A box of leaves or of cloth, by the middle of its underside, which hides what is behind it and stops nothing. The
    /// chase camera keeps out of it, and in front of it.
    /// </summary>
    public void Veil(Vector3 foot, Vector3 size) =>
        parts.Leaves.Add(new Leaves(Pose.ToWorld(new Pose(foot + Vector3.Up * size.Y / 2)), size, IsRound: false));

    /// <summary>Ground to walk and drive on.</summary>
    public void Floor(Area area, float height, Surface surface = Surface.Asphalt)
    {
        var middle = Pose.ToWorld(new Pose(area.Centre with { Y = height - Depth / 2 }));
        parts.Solids.Add(new Solid(middle, new Vector3(area.Width, Depth, area.Depth), surface, IsFloor: true));
    }

    /// <summary>A pool of light at night.</summary>
    public void Light(Vector3 position, float reach, float strength = 1, uint colour = 0xFFDDAA) =>
        parts.Lights.Add(new LightPool(Pose.ToWorld(position), reach, strength, Colour.Hex(colour)));

    /// <summary>A soft, round patch of shade or of dirt on the ground.</summary>
    public void Blot(float width, float length, float darkness) =>
        Covering(Area.Around(Vector3.Zero, width, length))
            .Draw(Batches.Shade, mesh => mesh.Blot(width, length, darkness));

    /// <summary>Darkens the ground round a footprint, so that what stands there does not seem to float.</summary>
    public void Shade(Area footprint, float spread, float darkness = 0.3f) =>
        Covering(footprint.Grown(spread)).Draw(Batches.Shade, mesh => mesh.Skirt(footprint, spread, darkness));
}
