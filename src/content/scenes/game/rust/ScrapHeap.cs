/*
 * Models the scrap heap and its gauge in code, as meshes built once and shared by every patch.
 * AddHeap lays two stains, three drums, a stack of tyres, leaning sheets and two pipes into one
 * mesh. One seeded random source is passed through the helpers, so the heap looks the same on each
 * run, but an extra draw anywhere changes all that is drawn after it.
 */
namespace Forecourt.Content.Scenes;

/// <summary>Drums, tyres and sheet metal on a stain of rust, and the gauge that counts down their clearing.</summary>
internal static class ScrapHeap
{
    private static readonly Finish rust = Finish.Matte(0x8A4424);
    private static readonly Finish rubber = Finish.Matte(0x232428);

    /// <summary>
    /// Pairs of radius and height, turned about the upright axis. The last point repeats the first
    /// to close the ring.
    /// </summary>
    private static readonly Vector2[] tyreProfile =
    [
        new(0.2f, 0.02f),
        new(0.31f, 0),
        new(0.35f, 0.05f),
        new(0.35f, 0.15f),
        new(0.31f, 0.2f),
        new(0.2f, 0.18f),
        new(0.2f, 0.02f),
    ];

    /// <summary>The solid middle of the heap.</summary>
    public static Vector3 Bulk => new(1.8f, 0.9f, 1.6f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the finishes and the
    /// tyre profile that AddHeap reads.
    /// </summary>
    public static Mesh Heap { get; } = Mesh.Build(AddHeap);
    public static Mesh GaugeTrack { get; } = Gauge(new Vector3(1.7f, 0.22f, 0.02f), Theme.Ink);
    public static Mesh GaugeBar { get; } = Gauge(new Vector3(1.6f, 0.13f, 0.05f), Theme.Accent);
    public static Material GaugePaint { get; } = new() { Shading = Shading.Matte, Glow = 0.6f };

    private static Mesh Gauge(Vector3 size, Colour colour) =>
        Mesh.Build(mesh => mesh.Box(Vector3.Zero, size, new Finish(colour)));

    private static void AddHeap(MeshBuilder mesh)
    {
        var random = new Random(7);
        // The smaller stain lies slightly higher than the larger, so that the two surfaces do not
        // flicker through each other.
        AddStain(mesh, random, radius: 1.9f, height: 0.012f, Finish.Matte(0x5A4A40));
        AddStain(mesh, random, radius: 1.35f, height: 0.02f, Finish.Matte(0x583A2A));
        AddDrum(mesh, new Pose(-0.55f, 0, 0.4f), Finish.Matte(0x3F6078));
        AddDrum(mesh, new Pose(0.1f, 0, 0.5f), rust.Shaded(0.8f));
        // Tipped over by 90 degrees and raised by about its own radius, so it lies on the ground.
        AddDrum(mesh, new Pose(new Vector3(0.5f, 0.3f, -0.9f), Quaternion.FromAngles(90, 35)), rust);
        // Each tyre rises by 0.2, the height of the profile, so they stack without gaps, a little
        // out of line.
        for (int tyre = 0; tyre < 3; tyre++)
            AddTyre(mesh, new Pose(-0.65f + random.Between(-0.06f, 0.06f), tyre * 0.2f, -0.45f));
        for (int sheet = 0; sheet < 4; sheet++)
            AddSheet(mesh, random, new Vector3(0.55f + sheet * 0.12f, 0.4f, 0.35f - sheet * 0.08f));
        mesh.Tube(new(-1.3f, 0.05f, 1), new(0.3f, 0.95f, -0.2f), 0.04f, rust.Shaded(1.2f));
        mesh.Tube(new(-0.4f, 0.05f, -1.3f), new(1.2f, 0.06f, -1.1f), 0.05f, rust.Shaded(0.7f));
    }

    private static void AddStain(MeshBuilder mesh, Random random, float radius, float height, Finish finish)
    {
        const int Corners = 64;
        int seed = random.Next(1000);
        var outline = Enumerable
            .Range(0, Corners)
            .Select(corner => (float)corner / Corners)
            .Select(turn => Quaternion.FromYaw(turn * 360).Turn(new Vector3(0, height, Reach(turn))));
        mesh.Polygon([.. outline], finish);

        // Noise makes the edge ragged: for the radius of 1.9, a noise value of 0 gives 1.33 and a
        // value of 1 gives 2.09.
        float Reach(float turn) => radius * float.Lerp(0.7f, 1.1f, Noise.Smooth(turn, 0, cells: 9, seed));
    }

    private static void AddDrum(MeshBuilder mesh, Pose pose, Finish paint)
    {
        using (mesh.At(pose))
        {
            mesh.Tube(Vector3.Zero, Vector3.Up * 0.88f, 0.29f, paint, sides: 14);
            // The hoops stand out 0.015 from the drum's side, and the top one ends at 0.895, just
            // above the lid at 0.88, as a rim.
            foreach (float hoop in new[] { 0, 0.28f, 0.57f, 0.86f })
                mesh.Tube(Vector3.Up * hoop, Vector3.Up * (hoop + 0.035f), 0.305f, rust.Shaded(0.9f), sides: 14);
        }
    }

    private static void AddTyre(MeshBuilder mesh, Pose pose)
    {
        using (mesh.At(pose))
            mesh.Lathe(tyreProfile, rubber, sides: 14);
    }

    private static void AddSheet(MeshBuilder mesh, Random random, Vector3 middle)
    {
        // Four draws are made for each sheet, in this order: turn, lean, width and shade.
        using (mesh.At(new Pose(middle, Quaternion.FromAngles(0, random.Between(-20, 20), random.Between(18, 34)))))
            mesh.Box(
                Vector3.Zero,
                new Vector3(0.025f, 0.95f, random.Between(0.6f, 1.1f)),
                rust.Shaded(random.Between(0.7f, 1.3f))
            );
    }
}
