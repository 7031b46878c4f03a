/*
 * Joins the walkable outlines, subtracts the joined obstacles, shrinks the rest by the clearance
 * and returns its triangles as one flat array of corners. The array is empty if nothing is left,
 * and NavigationMesh.Bake then throws.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;
using NetTopologySuite.Triangulate.Polygon;

namespace Forecourt.Platform.Navigation;

/// <summary>What is left of the walkable ground when the obstacles are cut out.</summary>
internal static class FreeGround
{
    private const double StepsPerMetre = 100;

    /// <summary>The corners, three to a triangle and anticlockwise.</summary>
    public static Vector2[] Triangulate(
        IEnumerable<Footprint> walkable,
        IEnumerable<Footprint> obstacles,
        float clearance
    )
    {
        var factory = new GeometryFactory();
        var free = Union(walkable)
            .Difference(Union(obstacles))
            .Buffer(-clearance, new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 });
        // Rounds to hundredths, so 3.146 becomes 3.15, before the triangles are cut, so that
        // neighbours share the rounded corners.
        var snapped = GeometryPrecisionReducer.Reduce(free, new PrecisionModel(StepsPerMetre));
        var triangles = PolygonExtracter.GetPolygons(ConstrainedDelaunayTriangulator.Triangulate(snapped));
        return [.. triangles.SelectMany(Anticlockwise)];

        // The empty polygon gives the union something to work on when there are no footprints,
        // such as a scene without obstacles.
        Geometry Union(IEnumerable<Footprint> footprints) =>
            OverlayNGRobust.Union((IEnumerable<Geometry>)[factory.CreatePolygon(), .. footprints.Select(Outline)]);

        Geometry Outline(Footprint footprint) =>
            factory.CreatePolygon([
                .. footprint.Corners.Append(footprint.Corners[0]).Select(corner => new Coordinate(corner.X, corner.Y)),
            ]);
    }

    /// <summary>
    /// The ring's fourth coordinate repeats its first, so three are taken. NavigationMesh relies on
    /// this winding to tell the inside of an edge.
    /// </summary>
    private static Vector2[] Anticlockwise(Geometry triangle)
    {
        Vector2[] corners = [.. triangle.Coordinates.Take(3).Select(at => new Vector2((float)at.X, (float)at.Y))];
        if (Plan.Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0)
            Array.Reverse(corners);
        return corners;
    }
}
