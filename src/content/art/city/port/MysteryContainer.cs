/*
 * Builds the meshes of a container that opens: a shell without a front, a door leaf, a floor and
 * the ropes. They are separate because they move apart, and each is built round the point it moves
 * from, such as the hinge for the door. The meshes are made once and shared, and Size ties their
 * measures together. Walls are drawn twice over, with paint on the outer face and lining on the
 * inner.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The parts of the container that opens. It lies along Z, with its doors ahead.</summary>
public static class MysteryContainer
{
    private const float Sheet = 0.04f;
    private const float Frame = 0.16f;

    /// <summary>
    /// Static initialisers run from top to bottom, and the meshes below are drawn with these two
    /// finishes, so both must stay above them.
    /// </summary>
    private static readonly Finish paint = new(Colour.Hex(0xFFB020), 0.1f, 0.45f) { Glow = 0.14f, NightGlow = 0.1f };
    private static readonly Finish lining = Finish.Matte(0xE8B868).Glowing(0.2f);

    public static Vector3 Size => new(2.7f, 2.6f, 6.2f);

    /// <summary>Three walls and the roof, with the crane's spreader on top.</summary>
    public static Mesh Shell { get; } = Mesh.Build(DrawShell);

    /// <summary>Reaches from its hinge towards -X, and is the same on both faces, so that it serves for either side.</summary>
    public static Mesh Door { get; } = Mesh.Build(DrawDoor);

    /// <summary>Reaches ahead from the origin, to which it is drawn back from under the car.</summary>
    public static Mesh Floor { get; } =
        Mesh.Build(mesh =>
            mesh.Block(Vector3.Forward * Size.Z / 2, Size with { Y = Sheet }, Palette.Graphite, Faces.All)
        );

    /// <summary>Four, hanging a metre down from the origin.</summary>
    public static Mesh Ropes { get; } =
        Mesh.Build(mesh =>
        {
            // The ropes are 1 long with their tops at the origin, so scaling them upright by 5
            // gives ropes of 5 that still hang from the same point.
            foreach (var corner in Area.Around(Vector3.Zero, 1.4f, 4).Corners)
                mesh.Post(corner - Vector3.Up, 1, 0.035f, Palette.Graphite, 4);
        });

    private static void DrawShell(MeshBuilder mesh)
    {
        var top = Vector3.Up * Size.Y;
        mesh.BothSides(() => DrawWall(mesh));
        // The same thin box is drawn twice with a different face each time, which gives the sheet
        // its two colours.
        mesh.Block(-Vector3.Forward * Size.Z / 2, Size with { Z = Sheet }, paint, Faces.Back);
        mesh.Block(-Vector3.Forward * Size.Z / 2, Size with { Z = Sheet }, lining, Faces.Front);
        foreach (float x in Spacing.Every(0.36f, Size.X - Frame))
            mesh.Block(new Vector3(x, 0, -Size.Z / 2 - Sheet), new Vector3(0.18f, Size.Y, Sheet), paint.Shaded(0.88f));
        mesh.Box(top, Size with { Y = Sheet }, paint, Faces.Top);
        mesh.Box(top, Size with { Y = Sheet }, lining, Faces.Bottom);
        foreach (float z in new[] { -Size.Z / 2, Size.Z / 2 })
        {
            // The extra 0.02 in depth sets this beam's faces 0.01 beyond those of the posts below
            // it.
            mesh.Box(top with { Z = z }, new Vector3(Size.X + Frame, Frame, Frame + 0.02f), Palette.Graphite);
            mesh.Block(top with { Z = z * 0.94f }, new Vector3(Size.X, 0.36f, 0.36f), Palette.Red);
        }
        mesh.Block(top + Vector3.Up * 0.1f, new Vector3(1.7f, 0.36f, Size.Z * 0.9f), Palette.Red);
    }

    /// <summary>
    /// Draws the wall at +X, for BothSides to mirror. The ribs are 0.12 thick round a sheet of 0.04
    /// and so show on both faces.
    /// </summary>
    private static void DrawWall(MeshBuilder mesh)
    {
        var foot = Vector3.Right * Size.X / 2;
        mesh.Block(foot, Size with { X = Sheet }, paint, Faces.Right);
        mesh.Block(foot, Size with { X = Sheet }, lining.Shaded(0.85f), Faces.Left);
        foreach (float z in Spacing.Every(0.36f, Size.Z - Frame))
            mesh.Block(foot + Vector3.Forward * z, new Vector3(3 * Sheet, Size.Y, 0.18f), paint.Shaded(0.88f));
        foreach (float z in new[] { -Size.Z / 2, Size.Z / 2 })
            mesh.Block(foot with { Z = z }, new Vector3(Frame, Size.Y, Frame), Palette.Graphite, Faces.All);
        // The rails are 0.01 thinner than the posts so that their faces do not coincide where they
        // meet. The upper one starts at 2.6 - 0.08 = 2.52, which is also the height of a door.
        foreach (float y in new[] { 0, Size.Y - Frame / 2 })
            mesh.Block(foot with { Y = y }, new Vector3(Frame - 0.01f, Frame, Size.Z), Palette.Graphite, Faces.All);
        var badge = foot + Vector3.Up * Size.Y / 2;
        // The badge ends 0.08 out from the middle of the wall, clear of the ribs, which end at
        // 0.06.
        mesh.Tube(badge, badge + Vector3.Right * 0.08f, 0.95f, Palette.Graphite, 24);
    }

    private static void DrawDoor(MeshBuilder mesh)
    {
        // A leaf is 1.34 wide, so a pair of them in an opening of 2.7 leaves 0.02 to spare.
        var leaf = new Vector3(Size.X / 2 - 0.01f, Size.Y - Frame / 2, 0.06f);
        var foot = -Vector3.Right * leaf.X / 2;
        mesh.Block(foot, leaf, paint, Faces.All);
        // The offsets are counted from the middle of the leaf, so half its height is added to
        // measure them from the ground.
        foreach (float y in Spacing.Across(leaf.Y, 5))
            mesh.Box(foot with { Y = y + leaf.Y / 2 }, new Vector3(leaf.X - 0.26f, 0.3f, 0.11f), paint.Shaded(0.88f));
        // Bars and handles are thicker than the leaf and centred on it, so they stand out on both
        // faces and the door can be turned round for the other side.
        foreach (float x in new[] { -0.45f, -1.1f })
        {
            mesh.Block(Vector3.Right * x, new Vector3(0.04f, leaf.Y, 0.19f), Palette.Steel);
            mesh.Box(new Vector3(x + 0.12f, 1, 0), new Vector3(0.28f, 0.05f, 0.22f), Palette.Graphite);
        }
    }
}
