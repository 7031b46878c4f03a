/*
 * Looks up a uniform's location in both stages once, then writes values to each stage that has it.
 * The two stages are separate programs, so the same name may have a different location in each,
 * and both must be set to stay in step. Values go straight to the stage programs, so neither has
 * to be in use. The stages must outlive this struct, which does not own them.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>A uniform of a program by its name, set in whichever of the two stages has it.</summary>
internal readonly unsafe struct Uniform
{
    private readonly GL gl;
    private readonly uint vertices;
    private readonly uint fragments;
    private readonly int inVertices;
    private readonly int inFragments;

    public Uniform(GL gl, uint vertices, uint fragments, string name)
    {
        (this.gl, this.vertices, this.fragments) = (gl, vertices, fragments);
        // GL returns -1 for a name that the stage lacks or does not use, and the setters skip that
        // stage.
        inVertices = gl.GetUniformLocation(vertices, name);
        inFragments = gl.GetUniformLocation(fragments, name);
    }

    /// <summary>
    /// GL has no call for booleans, so they go as the integers 1 and 0.
    /// </summary>
    public void Set(bool value)
    {
        if (inVertices >= 0)
            gl.ProgramUniform1(vertices, inVertices, value ? 1 : 0);
        if (inFragments >= 0)
            gl.ProgramUniform1(fragments, inFragments, value ? 1 : 0);
    }

    public void Set(Vector2 value)
    {
        if (inVertices >= 0)
            gl.ProgramUniform2(vertices, inVertices, value.X, value.Y);
        if (inFragments >= 0)
            gl.ProgramUniform2(fragments, inFragments, value.X, value.Y);
    }

    public void Set(Vector3 value)
    {
        if (inVertices >= 0)
            gl.ProgramUniform3(vertices, inVertices, value.X, value.Y, value.Z);
        if (inFragments >= 0)
            gl.ProgramUniform3(fragments, inFragments, value.X, value.Y, value.Z);
    }

    public void Set(Vector4 value)
    {
        if (inVertices >= 0)
            gl.ProgramUniform4(vertices, inVertices, value.X, value.Y, value.Z, value.W);
        if (inFragments >= 0)
            gl.ProgramUniform4(fragments, inFragments, value.X, value.Y, value.Z, value.W);
    }

    public void Set(in Matrix4x4 matrix)
    {
        fixed (Matrix4x4* first = &matrix)
            Set(first, 1);
    }

    /// <summary>
    /// Fills an array uniform from its first element. More than one matrix needs a uniform declared
    /// as an array.
    /// </summary>
    public void Set(ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            Set(first, (uint)matrices.Length);
    }

    /// <summary>
    /// Not transposed: Matrix4x4 lies in memory row by row and GL reads it column by column, so the
    /// translation in its fourth row becomes the fourth column, as multiplying matrix by column
    /// vector needs.
    /// </summary>
    private void Set(Matrix4x4* first, uint count)
    {
        if (inVertices >= 0)
            gl.ProgramUniformMatrix4(vertices, inVertices, count, false, (float*)first);
        if (inFragments >= 0)
            gl.ProgramUniformMatrix4(fragments, inFragments, count, false, (float*)first);
    }
}
