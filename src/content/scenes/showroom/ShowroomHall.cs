/*
 * Builds the showroom's scenery out of flat colours and simple solids. AddTo puts two meshes into
 * the room: the hall, with its slatted wall, window frames, ceiling and plants, and a textured
 * picture that stands 4 behind the window line and is seen between the posts. AddFloor is separate
 * because its rings depend on the places it is handed, and because its mesh goes to the set and so
 * stays out of the room that the floor reflects. The constants tie the pieces together: the
 * slatted wall ends and the windows begin at WindowsFrom, so moving it moves both.
 */
namespace Forecourt.Content.Scenes;

/// <summary>The showroom's walls, windows, lights and furniture.</summary>
internal static class ShowroomHall
{
    private const float Left = -16;
    private const float Right = 16;
    private const float Back = 9;
    private const float Height = 3.9f;
    private const float WindowsFrom = -1.4f;
    private const float PaneWidth = 2.5f;

    private static readonly Finish steel = new(Colour.Hex(0x20242C), 0.2f, 0.5f);
    private static readonly Finish plaster = Finish.Matte(0x4A5470);
    private static readonly Finish oak = Finish.Matte(0x866444);
    private static readonly Finish daylight = new(Colour.Hex(0xFFF6E8)) { Glow = 0.8f };
    private static readonly Finish amber = new(Colour.Hex(0xF08A20)) { Glow = 0.2f };

    /// <summary>
    /// Built at the first AddTo and kept, so that a later room shares the same mesh; nothing that
    /// varies from room to room may go into it.
    /// </summary>
    private static readonly Lazy<Mesh> hall = new(() =>
        Mesh.Build(mesh =>
        {
            AddSlattedWall(mesh);
            AddWindows(mesh);
            AddCeiling(mesh);
            foreach (float x in new[] { -3.1f, 2.3f, 9.2f })
                AddPlant(mesh, new Vector3(x, 0, Back - 0.9f));
        })
    );

    public static void AddTo(SceneObject room)
    {
        // The picture needs a mesh of its own, since it is unlit and textured while the hall is
        // matte.
        var view = Mesh.Build(mesh =>
            mesh.Picture(new(7, 3, Back + 4), Vector3.Right * 24, Vector3.Up * 6, new Finish(Colour.White))
        );
        room.Add(new MeshView(hall.Value, new Material { Shading = Shading.Matte }));
        room.Add(new MeshView(view, new Material { Shading = Shading.Unlit, Texture = HarbourView.Texture }));
    }

    /// <summary>The floor, with a ring of light round each car's place.</summary>
    public static void AddFloor(SceneObject set, IEnumerable<Pose> places)
    {
        var polish = new Finish(Colour.Hex(0x2A3140, 0.78f));
        var floor = Mesh.Build(mesh =>
        {
            mesh.Floor(Vector3.Zero, Right - Left, Back * 2, polish);
            foreach (var place in places)
            {
                using (mesh.At(place.Position))
                    AddPoolOfLight(mesh);
            }
        });
        set.Add(new MeshView(floor, new Material { Shading = Shading.Unlit }));
    }

    /// <summary>
    /// Lays the bands from the outside in, as 64 segments by 5 strips. Neighbouring entries bound
    /// one strip: 2.685 to 2.65 is the solid ring, with a strip of 0.015 on either side to soften
    /// its edge, and the last strip closes at radius 0. The entries must therefore stay in
    /// descending order of radius.
    /// </summary>
    private static void AddPoolOfLight(MeshBuilder mesh)
    {
        var (pool, ring) = (Colour.Hex(0xB9C2D4), Colour.Hex(0xFFB020));
        (float Radius, Colour Colour)[] bands =
        [
            (2.95f, ring.WithAlpha(0)),
            (2.7f, ring.WithAlpha(0.14f)),
            (2.685f, ring),
            (2.65f, ring),
            (2.635f, pool.WithAlpha(0.42f)),
            (0, pool.WithAlpha(0.7f)),
        ];
        // Both callbacks get shares from 0 to 1. An inwards of 0.4 becomes 0.4 * 5 = 2, the band
        // of radius 2.685. Band rounds before the cast, because a product a hair under 3 would
        // otherwise be cut to 2 and repeat a band.
        mesh.Surface(
            64,
            bands.Length - 1,
            (turn, inwards) => new Vector3(Maths.Cos(turn * 360), 0, Maths.Sin(turn * 360)) * Band(inwards).Radius,
            (_, inwards) => new Finish(Band(inwards).Colour)
        );

        (float Radius, Colour Colour) Band(float inwards) => bands[(int)MathF.Round(inwards * (bands.Length - 1))];
    }

    private static void AddSlattedWall(MeshBuilder mesh)
    {
        const float Pitch = 0.24f;
        var middle = new Vector3((Left + WindowsFrom) / 2, Height / 2, Back);
        mesh.Box(middle, new Vector3(WindowsFrom - Left, Height, 0.2f), plaster.Shaded(0.5f));
        // Slats of 0.14 stand at a pitch of 0.24, which leaves gaps of 0.1 where the darker wall
        // shows. The first is at -1.64, one pitch left of the windows.
        for (float x = WindowsFrom - Pitch; x > Left; x -= Pitch)
        {
            // Slats darken with distance from the windows: at x = -4.9, half of the 7 units, the
            // factor is 0.65.
            float dimming = float.Lerp(1, 0.3f, Maths.Progress(WindowsFrom, WindowsFrom - 7, x));
            // Dividing by the pitch gives neighbouring slats different whole numbers (-6, -7, -8
            // and so on), and so a noise cell of their own. The shade stays the same from one
            // build to the next.
            var grain = oak.Shaded(dimming * (0.85f + 0.25f * Noise.Cell((int)(x / Pitch), 0)));
            mesh.Box(
                new Vector3(x, Height / 2, Back - 0.16f),
                new Vector3(0.14f, Height, 0.1f),
                grain,
                Faces.Back | Faces.Right
            );
        }
        // The skirting stands in front of the slats and hides their feet; the amber strip runs
        // just above it.
        mesh.Box(middle with { Y = 0.1f, Z = Back - 0.25f }, new Vector3(WindowsFrom - Left, 0.2f, 0.1f), steel);
        mesh.Box(middle with { Y = 0.22f, Z = Back - 0.25f }, new Vector3(WindowsFrom - Left, 0.03f, 0.1f), amber);
    }

    private static void AddWindows(MeshBuilder mesh)
    {
        // Posts stand at -1.4, 1.1, 3.6 and so on to 13.6. The first is wider, to cover the joint
        // with the slatted wall; comparing floats exactly works here because x starts as that very
        // constant.
        for (float x = WindowsFrom; x < Right; x += PaneWidth)
            mesh.Box(
                new Vector3(x, Height / 2, Back),
                new Vector3(x == WindowsFrom ? 0.4f : 0.09f, Height, 0.5f),
                steel
            );
        foreach (var (y, thickness) in new[] { (0.1f, 0.2f), (3.05f, 0.06f) })
            mesh.Box(
                new Vector3((WindowsFrom + Right) / 2, y, Back),
                new Vector3(Right - WindowsFrom, thickness, 0.2f),
                steel
            );
    }

    private static void AddCeiling(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, Height + 0.1f, 0), new Vector3(Right - Left, 0.2f, Back * 2), plaster, Faces.Bottom);
        // Half a pane's offset centres the light strips between the posts, at -0.15, 2.35 and so
        // on. Their tops are level with the ceiling's underside, so they hang 0.04 below it.
        for (float x = WindowsFrom + PaneWidth / 2; x < Right; x += PaneWidth)
            mesh.Box(
                new Vector3(x, Height - 0.02f, 3.5f),
                new Vector3(0.16f, 0.04f, 9),
                daylight,
                Faces.Bottom | Faces.Back
            );
    }

    /// <summary>
    /// Leaves run from young to old: leaf 0 starts at height 1.05, leans 6 degrees and is
    /// brightest, while leaf 17, of age 0.5, starts at 0.85, leans 30 and is shaded by 0.85.
    /// Turning by the golden angle keeps successive leaves from lining up.
    /// </summary>
    private static void AddPlant(MeshBuilder mesh, Vector3 place)
    {
        const int Leaves = 34;
        const float GoldenAngle = 137.5f;
        // Stays in force to the end of the method, so the leaves' poses are relative to the pot.
        using var pot = mesh.At(place);
        mesh.Lathe([new(0.22f, 0), new(0.33f, 0.7f), new(0.33f, 0.7f), new(0, 0.66f)], Finish.Matte(0xC9C6BE), 16);
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            float age = (float)leaf / Leaves;
            using (
                mesh.At(
                    new Pose(Vector3.Up * (1.05f - 0.4f * age), Quaternion.FromAngles(6 + 48 * age, leaf * GoldenAngle))
                )
            )
                mesh.Ellipsoid(
                    Vector3.Up * 0.52f,
                    new Vector3(0.06f, 0.55f, 0.015f),
                    Finish.Matte(0x3E7A44).Shaded(1.1f - 0.5f * age),
                    6
                );
        }
    }
}
