namespace Forecourt.Content.Art.City;

/// <summary>Outdoor lamps, each with its pool of light.</summary>
public static class Lights
{
    /// <summary>The foot of a street lamp's lantern, from the foot of its post.</summary>
    private static readonly Vector3 lantern = new(0, 5.2f, 1.15f);

    extension(Site site)
    {
        /// <summary>A lantern that hangs from an arm over the kerb ahead.</summary>
        public void StreetLamp()
        {
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    AddLampPost(mesh);
                    using var _ = mesh.At(lantern);
                    AddLantern(mesh);
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.26f, 5, 0.26f));
            site.Halo(lantern + Vector3.Up * 0.1f, radius: 1.3f);
            site.Light(lantern + Vector3.Forward, reach: 15, colour: 0xFFD394);
        }

        /// <summary>A globe on a short post, for parks and the promenade.</summary>
        public void GlobeLamp()
        {
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    mesh.Lathe(
                        [new(0.14f, 0), new(0.06f, 0.8f), new(0.045f, 3.2f), new(0.15f, 3.35f)],
                        Palette.Iron,
                        6
                    );
                    mesh.Ellipsoid(new Vector3(0, 3.56f, 0), new Vector3(0.28f), Palette.LampLight, 8);
                }
            );
            site.Solid(Vector3.Zero, new Vector3(0.22f, 3, 0.22f));
            site.Halo(Vector3.Up * 3.56f, radius: 1.1f);
            site.Light(Vector3.Up * 3.5f, reach: 11, strength: 0.8f);
        }

        /// <summary>Two crossed discs that fade towards their rims, and so glow from every side.</summary>
        public void Halo(Vector3 centre, float radius) =>
            site.Draw(
                Batches.Haloes,
                mesh =>
                {
                    const int Sides = 8;
                    int Point(Vector3 at, float alpha) =>
                        mesh.AddVertex(at, Vector3.Up, new Finish(Colour.Hex(0xFFC070, alpha)) { NightGlow = 1 });

                    foreach (float yaw in new[] { 45, 135 })
                    {
                        using var frame = mesh.At(new Pose(centre, Quaternion.FromAngles(90, yaw)));
                        int middle = Point(Vector3.Zero, 0.4f);
                        int[] rim = [.. Spacing.Round(Sides).Select(turn => Point(Spacing.Towards(turn, radius), 0))];
                        for (int side = 0; side < Sides; side++)
                            mesh.AddTriangle(middle, rim[side], rim[(side + 1) % Sides]);
                    }
                }
            );

        /// <summary>A mast with a bar of white lamps, which light the ground ahead.</summary>
        public void Floodlight(float height = 9)
        {
            site.Spanning(4, height + 1, 4)
                .Draw(
                    Batches.Structure,
                    mesh =>
                    {
                        mesh.Rod(Vector3.Zero, Vector3.Up * height, 0.17f, Palette.Steel, 6, 0.09f);
                        using var _ = mesh.At(new Pose(new Vector3(0, height, 0.15f), Quaternion.FromAngles(35, 0)));
                        mesh.Box(Vector3.Zero, new Vector3(2.1f, 0.6f, 0.25f), Palette.Graphite);
                        foreach (float x in Spacing.Across(2, 3))
                            mesh.Panel(new Vector3(x, 0, 0.15f), 0.55f, 0.44f, Palette.White.LitAtNight(1));
                    }
                );
            site.Solid(Vector3.Zero, new Vector3(0.34f, 5, 0.34f));
            site.Light(new Vector3(0, height, 7), reach: 24, strength: 1.1f, colour: 0xF4F2E8);
        }
    }

    /// <summary>A tapering iron post whose arm curves out to the lantern.</summary>
    private static void AddLampPost(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.16f, 0), new(0.13f, 0.9f), new(0.075f, 1.1f), new(0.055f, 5.6f)], Palette.Iron, 6);
        Vector3[] arm = [new(0, 5.55f, 0), new(0, 6.05f, 0.3f), new(0, 6.1f, 0.85f), lantern with { Y = 5.75f }];
        foreach (var (from, to) in arm.Zip(arm.Skip(1)))
            mesh.Rod(from, to, 0.045f, Palette.Iron, 4);
    }

    /// <summary>A glowing bowl under an iron hood, from its foot.</summary>
    private static void AddLantern(MeshBuilder mesh)
    {
        mesh.Lathe([new(0, 0), new(0.2f, 0.1f), new(0.25f, 0.34f)], Palette.LampLight, 6);
        mesh.Turned(Palette.Iron, 6, (0.2f, 0.33f), (0.38f, 0.33f), (0.04f, 0.62f));
    }
}
