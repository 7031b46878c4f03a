namespace Forecourt.Platform.Graphics;

/// <summary>Triangles, clockwise as seen from the front. A mesh never changes, so every engine may share it.</summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> geometry;

    internal Mesh(Vertex[] vertices, int[] indices, Bounds bounds)
    {
        geometry = new Lazy<Geometry>(new Geometry(vertices, indices));
        Bounds = bounds;
    }

    private Mesh(Bounds bounds, Func<Mesh> build)
    {
        geometry = new Lazy<Geometry>(() => build().geometry.Value);
        Bounds = bounds;
    }

    public Bounds Bounds { get; }
    public ReadOnlySpan<Vertex> Vertices => geometry.Value.Vertices;
    public ReadOnlySpan<int> Indices => geometry.Value.Indices;
    public int TriangleCount => Indices.Length / 3;

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh();
    }

    /// <summary>A mesh that is built only when it is first drawn, and stays within the given bounds.</summary>
    public static Mesh Deferred(Bounds bounds, Func<Mesh> build) => new(bounds, build);

    private sealed record Geometry(Vertex[] Vertices, int[] Indices);
}
