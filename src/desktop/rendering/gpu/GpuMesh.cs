/*
 * Uploads a triangle mesh once and then draws it in runs of neighbouring clusters. The constructor
 * fills the two buffers, records the vertex layout, and works out one bounding volume for each
 * cluster of indices. Draw tests those bounds against a frustum and joins neighbouring clusters
 * that pass into a single GL call through DrawRun. The GL calls need the context's thread, and the
 * three GL objects live until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>A mesh on the graphics card, in clusters that are left out one by one when they cannot be seen.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Three indices a triangle, so 96 triangles a cluster. It must stay a multiple of three, or a
    /// cluster would begin in the middle of a triangle.
    /// </summary>
    private const int ClusterIndices = 3 * 96;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int indexCount;
    private readonly int indexSize;
    private readonly Bounds[] clusters;

    public GpuMesh(GL gl, Triangles mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (indexCount, clusters) = (mesh.Indices.Length, BoundClusters(mesh));
        // The vertex array must be bound first, as it records the index buffer and the attributes
        // set below.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // With 65,535 vertices the highest index is 65,534, which still fits in two bytes; a
        // larger mesh keeps four.
        indexSize = mesh.Vertices.Length <= ushort.MaxValue ? sizeof(ushort) : sizeof(int);
        var indexBytes = indexSize == sizeof(int) ? MemoryMarshal.AsBytes(mesh.Indices) : Narrowed(mesh.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexBytes, BufferUsageARB.StaticDraw);

        uint attribute = 0;
        int offset = 0;
        // The calls follow the order of the fields in Vertex: 12 + 8 + 4 × 4 = 36 bytes. A change
        // to either must be made to both, and to the shaders' attribute numbers.
        Declare(3, VertexAttribPointerType.Float);
        Declare(2, VertexAttribPointerType.Float);
        Declare(4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        Declare(4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        Declare(4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        // Without asFraction a byte of 7 reaches the shader as 7.0, not as 7/255.
        Declare(4, VertexAttribPointerType.UnsignedByte);

        void Declare(int count, VertexAttribPointerType type, bool asFraction = false)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, count, type, asFraction, (uint)sizeof(Vertex), (void*)offset);
            offset += count * (type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
        }
    }

    /// <summary>Draws the parts that a frustum in the mesh's own space touches, or all, and counts their triangles.</summary>
    public int Draw(in Frustum? frustum)
    {
        gl.BindVertexArray(layout);
        int drawn = 0;
        int runStart = 0;
        for (int cluster = 0; cluster < clusters.Length; cluster++)
        {
            // With no frustum the comparison is null != false, which is true, so nothing is left
            // out and the whole mesh goes in one run.
            if (frustum?.Touches(clusters[cluster]) != false)
                continue;

            // A hidden cluster ends the run before it. If only cluster 1 is hidden, 0 to 288 is
            // drawn here and the next run starts at 576.
            drawn += DrawRun(runStart, cluster * ClusterIndices);
            runStart = (cluster + 1) * ClusterIndices;
        }
        return drawn + DrawRun(runStart, indexCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static ReadOnlySpan<byte> Narrowed(ReadOnlySpan<int> indices) =>
        MemoryMarshal.AsBytes<ushort>(Array.ConvertAll([.. indices], index => (ushort)index));

    // Triangles are added thing by thing, so those that follow each other lie close together.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds[] BoundClusters(Triangles mesh)
    {
        // Rounds up, so that 300 indices give two clusters, the second with only 12.
        var bounds = new Bounds[(mesh.Indices.Length + ClusterIndices - 1) / ClusterIndices];
        Array.Fill(bounds, Bounds.Empty);
        for (int index = 0; index < mesh.Indices.Length; index++)
        {
            ref var cluster = ref bounds[index / ClusterIndices];
            cluster = cluster.Including(mesh.Vertices[mesh.Indices[index]].Position);
        }
        return bounds;
    }

    private int DrawRun(int from, int to)
    {
        // Empty when hidden clusters follow each other, and negative when a part-filled last
        // cluster is hidden: 300 indices leave a start of 576.
        if (to <= from)
            return 0;

        // With a buffer bound, the last argument is an offset in bytes: index 288 of two bytes
        // each starts at 576.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(to - from),
            indexSize == sizeof(int) ? DrawElementsType.UnsignedInt : DrawElementsType.UnsignedShort,
            (void*)(from * indexSize)
        );
        return (to - from) / 3;
    }
}
