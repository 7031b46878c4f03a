using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Paving laid in rings, listed from the middle outwards.</summary>
public sealed class Rosette(params Rosette.Ring[] rings)
{
    // A multiple of eight, so that a spoke ends in each corner of the square.
    private const int Spokes = 32;

    /// <summary>Fills a square, whose corners take the surrounding finish.</summary>
    public void Draw(MeshBuilder mesh, Area square, Finish surround)
    {
        using var middle = mesh.At(square.Centre);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            var (left, right) = (Direction(spoke), Direction(spoke + 1));
            float inner = 0;
            foreach (var ring in rings)
            {
                Vector3[] corners = [left * inner, left * ring.Radius, right * ring.Radius, right * inner];
                AddSegment(mesh, corners, ring, rises: spoke % 2 == 0);
                inner = ring.Radius;
            }
            mesh.Polygon([left * inner, ToEdge(left), ToEdge(right), right * inner], surround);
        }

        Vector3 ToEdge(Vector3 way) => way * square.Width / 2 / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z));
    }

    private static Vector3 Direction(int spoke) => Spacing.Towards(360f * spoke / Spokes, 1);

    /// <param name="corners">Clockwise from the inner left.</param>
    /// <param name="rises">Whether a ray ends on this segment's right, and not on its left.</param>
    private static void AddSegment(MeshBuilder mesh, Vector3[] corners, Ring ring, bool rises)
    {
        if (corners[0] == corners[3])
            mesh.Polygon(corners.AsSpan(..3), ring.Finish);
        else if (ring.Rays is not { } rays)
            mesh.Polygon(corners, ring.Finish);
        else
        {
            mesh.Polygon([corners[0], corners[rises ? 2 : 1], corners[3]], rays);
            mesh.Polygon([corners[rises ? 0 : 3], corners[1], corners[2]], ring.Finish);
        }
    }

    /// <param name="Radius">Of its outer edge.</param>
    /// <param name="Rays">The finish of a star's points that reach across it, if it has any.</param>
    public readonly record struct Ring(float Radius, Finish Finish, Finish? Rays = null);
}
