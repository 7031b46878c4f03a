using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, Triangles mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        TriangleCount = mesh.Count;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        uint attribute = 0;
        int offset = 0;
        Declare(3, VertexAttribPointerType.Float);
        Declare(2, VertexAttribPointerType.Float);
        Declare(4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        Declare(4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        Declare(4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        Declare(4, VertexAttribPointerType.UnsignedByte);

        void Declare(int count, VertexAttribPointerType type, bool asFraction = false)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, count, type, asFraction, (uint)sizeof(Vertex), (void*)offset);
            offset += count * (type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
        }
    }

    public int TriangleCount { get; }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)TriangleCount * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
