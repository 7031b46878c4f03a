/*
 * Tests boxes against the left, right, bottom and top planes of a projection, leaving out near and
 * far.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>The four sides of what a projection sees.</summary>
internal readonly struct Frustum(in Matrix4x4 projection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(projection);

    public bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre, 1);
        var extents = new Vector4(bounds.Extents, 0);
        return Reaches(columns.W + columns.X)
            && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y)
            && Reaches(columns.W - columns.Y);

        // Measures the corner furthest along the plane's normal; below zero, the whole box lies
        // outside.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
