namespace Forecourt.Platform.Graphics;

/// <summary>Triangles, clockwise as seen from the front. A mesh never changes, so every engine may share it.</summary>
public sealed class Mesh
{
    private readonly Func<Triangles> read;

    internal Mesh(Triangles triangles, Bounds bounds)
        : this(() => triangles, bounds) { }

    private Mesh(Func<Triangles> read, Bounds bounds) => (this.read, Bounds) = (read, bounds);

    public Bounds Bounds { get; }

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh();
    }

    /// <summary>
    /// A mesh that stays within the given bounds and is built only when it is read. Nothing is kept: a renderer reads
    /// it once, and has its own copy from then on.
    /// </summary>
    public static Mesh Deferred(Bounds bounds, Func<Mesh> build) => new(() => build().Read(), bounds);

    public Triangles Read() => read();
}
