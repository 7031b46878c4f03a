namespace Forecourt.Platform.Graphics;

/// <summary>What a mesh is made of: vertices, and three indices for each triangle.</summary>
public sealed class Triangles(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int Count => indices.Length / 3;
}
