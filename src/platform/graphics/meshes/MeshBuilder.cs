using System.Runtime.CompilerServices;

namespace Forecourt.Platform.Graphics;

/// <summary>Gathers triangles into a mesh. Corners go clockwise as seen from the front.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private Matrix4x4 normalMatrix = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>The metres that one repeat of the texture covers, on shapes that lay it out by their own size.</summary>
    public Vector2 TileSize { get; set; } = Vector2.One;

    /// <summary>Tells which joints carry a vertex, from its position in the finished mesh.</summary>
    public Func<Vector3, Skin>? Skinning { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>Until the result is disposed, shapes are given in this space, which lies within the present one.</summary>
    public Frame Within(Matrix4x4 space)
    {
        var frame = new Frame(this, matrix);
        Enter(space * matrix);
        return frame;
    }

    public Frame At(Pose pose) => Within(pose.Matrix);

    public Frame At(Vector3 position, float yaw = 0) => At(new Pose(position, yaw));

    public Frame At(float x, float y, float z, float yaw = 0) => At(new Pose(x, y, z, yaw));

    /// <summary>Adds the same shapes twice: as they are given, and mirrored in X.</summary>
    public void BothSides(Action add)
    {
        add();
        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
            add();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int AddVertex(Vector3 position, Vector3 normal, in Finish finish, Vector2 texturePoint = default)
    {
        var placed = Vector3.Transform(position, matrix);
        var turned = Vector3.TransformNormal(normal, normalMatrix).Unit;
        vertices.Add(new Vertex(placed, turned, texturePoint, finish, Skinning?.Invoke(placed) ?? default));
        return vertices.Count - 1;
    }

    public void AddTriangle(int first, int second, int third) =>
        indices.AddRange(first, mirrored ? third : second, mirrored ? second : third);

    public void AddQuad(int first, int second, int third, int fourth)
    {
        AddTriangle(first, second, third);
        AddTriangle(first, third, fourth);
    }

    public void Append(Mesh mesh)
    {
        int start = vertices.Count;
        var triangles = mesh.Read();
        foreach (var vertex in triangles.Vertices)
            vertices.Add(vertex.Transformed(matrix, normalMatrix));

        var corners = triangles.Indices;
        for (int index = 0; index < corners.Length; index += 3)
            AddTriangle(start + corners[index], start + corners[index + 1], start + corners[index + 2]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh ToMesh()
    {
        var bounds = vertices.Count > 0 ? Bounds.Empty : default;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return new Mesh(new Triangles([.. vertices], [.. indices]), bounds);
    }

    private void Enter(Matrix4x4 space)
    {
        matrix = space;
        mirrored = space.GetDeterminant() < 0;
        normalMatrix = Matrix4x4.Invert(space, out var inverse) ? Matrix4x4.Transpose(inverse) : space;
    }

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Enter(outer);
    }
}
