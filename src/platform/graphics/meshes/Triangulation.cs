/*
 * Turns a flat outline, convex or not, into triangles over vertices the builder already holds.
 * NormalOf finds the facing that Fill needs to tell outward corners from inward ones. Fill then
 * cuts off one corner at a time, chosen by FindEar, until a last triangle remains.
 */
using System.Runtime.CompilerServices;

namespace Forecourt.Platform.Graphics;

/// <summary>Cuts a flat outline into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        // Sums a fan from the first corner. Where the outline bends inwards the cross product
        // points backwards and cancels the excess, so a concave outline still gets the right
        // normal. Fewer than three corners give zero.
        var sum = Vector3.Zero;
        for (int index = 2; index < corners.Length; index++)
            sum += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);
        return sum.Unit;
    }

    /// <summary>
    /// Corner i must already be vertex firstVertex + i. Fewer than three corners add nothing.
    /// </summary>
    public static void Fill(MeshBuilder mesh, ReadOnlySpan<Vector3> corners, Vector3 normal, int firstVertex)
    {
        Span<int> left = stackalloc int[corners.Length];
        for (int index = 0; index < left.Length; index++)
            left[index] = index;

        for (; left.Length >= 3; left = left[..^1])
        {
            int ear = left.Length == 3 ? 1 : FindEar(corners, left, normal);
            var (before, after) = Neighbours(left, ear);
            mesh.AddTriangle(firstVertex + before, firstVertex + left[ear], firstVertex + after);
            // Closes the gap, and the loop then drops the last slot: cutting ear 1 from 0,1,2,3
            // leaves 0,2,3.
            left[(ear + 1)..].CopyTo(left[ear..]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int FindEar(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> left, Vector3 normal)
    {
        for (int ear = 0; ear < left.Length; ear++)
        {
            var (before, after) = Neighbours(left, ear);
            var (first, tip, last) = (corners[before], corners[left[ear]], corners[after]);
            bool clear = Turn(first, tip, last) > 0;
            foreach (int other in left)
            {
                var point = corners[other];
                // Compares positions, not indices, so a repeated corner does not block its twin's
                // ear.
                bool isCorner = point == first || point == tip || point == last;
                clear &=
                    isCorner
                    || Turn(first, tip, point) < 0
                    || Turn(tip, last, point) < 0
                    || Turn(last, first, point) < 0;
            }
            if (clear)
                return ear;
        }
        // With no clear ear the first corner is cut anyway, so Fill still ends.
        return 0;

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
    }

    private static (int Before, int After) Neighbours(ReadOnlySpan<int> ring, int index) =>
        (ring[(index + ring.Length - 1) % ring.Length], ring[(index + 1) % ring.Length]);
}
