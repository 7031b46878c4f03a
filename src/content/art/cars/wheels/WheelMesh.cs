/*
 * Adds one wheel to the mesh builder it is given, either in full or in a coarse form with few
 * sides. Both are modelled lying down, with profiles given as (radius, height) and the face
 * upwards, and are turned upright by a pose that stays in force until the method ends. The bars
 * come from Spoke and are scaled by the rim, then set into a slightly dished face by AddSpoke.
 */
namespace Forecourt.Content.Art.Cars;

/// <summary>A wheel with its tyre, at its true size, turning about X with its face to the left.</summary>
internal sealed class WheelMesh(WheelDesign design, MeshBuilder mesh)
{
    private const float Radius = Hull.WheelRadius;
    /// <summary>
    /// Half the wheel's width: the tyre runs from -Face at the back to about +Face at the front.
    /// </summary>
    private const float Face = 0.112f;

    private readonly float rim = design.Rim;
    private readonly Finish alloy = new(design.Colour, 0.55f, 0.7f);

    // The wheel is drawn lying down, face up.
    private static Pose Upright => new(Vector3.Zero, Quaternion.FromAngles(0, 0, 90));

    /// <summary>The share of the rim's radius that is solid in the middle.</summary>
    public static float HubShare(WheelDesign design) => design.Pattern == SpokePattern.Disc ? 0.64f : 0.26f;

    public void AddDetailed()
    {
        const int Sides = 24;
        // Must come before the first shape, as what is added earlier would stay lying down.
        using var upright = mesh.At(Upright);
        float wall = (Radius + rim) / 2;
        // The profile starts on the axis, which closes the wheel's back, then goes up the tread
        // and over the side wall to the rim.
        mesh.Lathe(
            [
                new(0, -Face),
                new(Radius, -Face + 0.02f),
                new(Radius, Face - 0.04f),
                new(Radius - 0.018f, Face - 0.006f),
                new(wall, Face + 0.004f),
                new(rim, Face - 0.008f),
            ],
            CarFinishes.Tyre,
            Sides
        );
        var lip = design.Pattern is SpokePattern.Crossed or SpokePattern.Forked ? CarFinishes.Chrome : alloy;
        // The lip straddles the rim by 0.006 on either side, so it overlaps the tyre's inner edge.
        mesh.Lathe(
            [new(rim + 0.006f, Face - 0.008f), new(rim - 0.006f, Face + 0.004f), new(rim - 0.022f, Face - 0.03f)],
            lip,
            Sides
        );
        mesh.Lathe([new(rim + 0.01f, Face - 0.034f), new(0, Face - 0.1f)], CarFinishes.Gap, Sides / 2);
        // Lies at Face - 0.045, in front of the dark bowl but behind the spokes, whose sides go no
        // deeper than about Face - 0.044 at the root.
        mesh.Lathe(
            [new(rim * 0.66f, Face - 0.045f), new(0, Face - 0.045f)],
            CarFinishes.Gunmetal with
            {
                Occlusion = 0.5f,
            }
        );

        foreach (var spoke in Spoke.Of(design))
            AddSpoke(spoke, withSides: true);
        float hub = rim * HubShare(design);
        // The hub's outer edge starts at Face - 0.02, lower than the spokes at that radius, so it
        // rises through them without a gap.
        mesh.Lathe([new(hub, Face - 0.02f), new(hub * 0.85f, Face - 0.002f), new(0.028f, Face + 0.002f)], alloy);
        mesh.Lathe([new(0.03f, Face), new(0, Face + 0.008f)], CarFinishes.PianoBlack, 8);
    }

    public void AddCoarse()
    {
        const int Sides = 10;
        using var upright = mesh.At(Upright);
        mesh.Lathe([new(Radius, -Face), new(Radius, Face - 0.02f), new(rim, Face)], CarFinishes.Tyre, Sides);
        // No hub is drawn here, and a disc's bars only start at 0.55 of the rim, so for that
        // pattern the bowl itself is alloy to keep the middle solid.
        mesh.Lathe(
            [new(rim, Face), new(0, Face - 0.04f)],
            design.Pattern == SpokePattern.Disc ? alloy : CarFinishes.Plastic,
            Sides
        );
        foreach (var spoke in Spoke.Of(design))
            AddSpoke(spoke, withSides: false);
    }

    /// <summary>
    /// Heights go from Face - 0.002 at the rim to about Face - 0.014 at a root of 0.15. The face
    /// takes the corners backwards so that it winds the same way as the two sides, each seen from
    /// its own outside. The short ends get no polygons.
    /// </summary>
    private void AddSpoke(Spoke spoke, bool withSides)
    {
        // The face is dished: deepest at the hub.
        var top = Array.ConvertAll(
            spoke.Corners(),
            corner => new Vector3(corner.X * rim, Face - 0.014f * (1 - corner.Length()) - 0.002f, corner.Y * rim)
        );
        mesh.Polygon([top[3], top[2], top[1], top[0]], alloy);
        if (!withSides)
            return;

        var depth = Vector3.Up * -0.03f;
        mesh.Polygon([top[0], top[1], top[1] + depth, top[0] + depth], alloy.Shaded(0.7f));
        mesh.Polygon([top[2], top[3], top[3] + depth, top[2] + depth], alloy.Shaded(0.7f));
    }
}
