using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The stone landmarks of the old town.</summary>
public static class Monuments
{
    private static readonly Finish copper = Finish.Matte(0x5FB5A0);
    private static readonly Finish pool = new(Colour.Hex(0x2A7F98), 0, 0.92f);

    extension(Site site)
    {
        public void ClockTower()
        {
            const float Side = 6.5f;
            const float Shaft = 25;
            const float Belfry = 5;
            var tower = site.Spanning(Side + 4, 42, Side + 4);
            tower.Draw(
                Batches.Brick,
                mesh => mesh.Walls(Vector3.Zero, new Vector3(Side, Shaft, Side), Finish.Matte(0xE59A6C))
            );
            tower.Draw(
                Batches.Plaster,
                mesh => mesh.Walls(Vector3.Up * Shaft, new Vector3(Side - 1, Belfry, Side - 1), Palette.White)
            );
            tower.Draw(
                Batches.RoofTiles,
                mesh =>
                    mesh.Roof(
                        Vector3.Up * (Shaft + Belfry + 0.4f),
                        new Vector3(Side, 8, Side),
                        Side / 2 - 0.01f,
                        copper
                    )
            );
            tower.Draw(
                Batches.Structure,
                mesh =>
                {
                    foreach (float y in new[] { 4.2f, 17.6f, Shaft, Shaft + Belfry })
                        mesh.Block(
                            Vector3.Up * y,
                            new Vector3(Side + 0.9f, 0.45f, Side + 0.9f),
                            Palette.White,
                            Faces.All
                        );
                    mesh.Ellipsoid(Vector3.Up * (Shaft + Belfry + 8.6f), new Vector3(0.45f), Palette.Amber, 6);
                }
            );
            foreach (var (face, _) in tower.Sides(Side, Side))
            {
                face.Draw(
                    Batches.Structure,
                    mesh =>
                        mesh.Block(
                            Vector3.Right * (Side / 2 - 0.25f),
                            new Vector3(0.9f, Shaft, 0.4f),
                            Palette.Stone,
                            Faces.Sides
                        )
                );
                face.Doorway(Palette.Joinery[2]);
                foreach (float y in new[] { 7, 12.5f })
                    face.At(0, y, 0).Window(Fittings.FrenchDoor);
                foreach (float x in Spacing.Across(4.4f, 2))
                    face.At(x, Shaft + 1.4f, -0.5f).Window(Fittings.FrenchDoor);
                face.At(0, 21.4f, 0.1f).Draw(Batches.Structure, ClockFace);
            }
            tower.Shade(Area.Around(Vector3.Zero, Side, Side), 1.4f);
            tower.Solid(Vector3.Zero, new Vector3(Side + 0.4f, Shaft, Side + 0.4f));
        }

        public void Fountain()
        {
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Turned(Palette.Stone, 16, (4, 0), (4, 0.45f), (4.15f, 0.62f), (3.6f, 0.62f), (3.6f, 0.3f));
                    mesh.Lathe(
                        [
                            new(0.8f, 0.3f),
                            new(0.35f, 1),
                            new(0.4f, 1.5f),
                            new(1.7f, 1.95f),
                            new(1.75f, 2.1f),
                            new(0.25f, 2),
                            new(0.2f, 2.9f),
                            new(0.8f, 3.2f),
                            new(0, 3.25f),
                        ],
                        Palette.White,
                        12
                    );
                }
            );
            site.Draw(Batches.Water, mesh => mesh.Turned(pool, 16, (3.6f, 0.42f), (0, 0.42f)));
            site.Draw(
                Batches.Glass,
                mesh =>
                {
                    var spray = new Finish(Colour.Hex(0xDDF3FF, 0.45f), 0, 0.9f) { Glow = 0.1f };
                    mesh.Lathe(
                        [new(2.1f, 0.42f), new(2, 1.5f), new(1.76f, 2.12f)],
                        spray with
                        {
                            Colour = spray.Colour.WithAlpha(0.25f),
                        },
                        12
                    );
                    mesh.Lathe([new(1.1f, 2.05f), new(0.9f, 3.3f), new(0.45f, 4.1f), new(0, 4.2f)], spray, 12);
                }
            );
            foreach (float yaw in new[] { 0, 45 })
                site.At(Vector3.Zero, yaw).Solid(Vector3.Zero, new Vector3(6.4f, 1, 6.4f));
            site.Light(Vector3.Up, reach: 9, colour: 0xBFE4FF);
        }

        /// <summary>A hall with a portico and a copper dome. The site is the middle of its floor.</summary>
        public void DomedHall()
        {
            var size = new Vector3(44, 14, 22);
            var hall = site.Spanning(size.X + 4, 38, size.Z + 10);
            hall.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Zero, size, Palette.Walls[2]));
            hall.FlatRoof(size, Palette.Walls[2], site.NewRandom());
            foreach (var (face, length) in hall.Sides(size.X, size.Z))
            foreach (float x in Spacing.Every(3.6f, length - 2))
            foreach (float y in new[] { 1.4f, 5.6f, 9.8f })
                face.At(x, y, 0).Window(Fittings.FrenchDoor);
            hall.At(0, size.Y, 0).Draw(Batches.Structure, Dome);
            hall.At(0, 0, size.Z / 2).Draw(Batches.Structure, Portico);
            hall.Solid(new Vector3(0, 0, 1.6f), size + new Vector3(0, 0, 3.2f));
        }

        public void Bandstand()
        {
            var stand = site.Spanning(12, 9, 12);
            stand.Draw(
                Batches.Structure,
                mesh =>
                {
                    mesh.Turned(Palette.Stone, 8, (4.6f, 0), (4.6f, 0.8f), (0, 0.8f));
                    foreach (float yaw in Spacing.Round(8))
                        mesh.Post(Spacing.Towards(yaw, 4.1f, 0.8f), 3.4f, 0.13f, Palette.White);
                    mesh.Turned(Palette.White with { NightGlow = 0.3f }, 8, (0, 4.2f), (5, 4.2f), (5.1f, 4.6f));
                    mesh.Lathe([new(5.2f, 4.6f), new(2.6f, 5.5f), new(0.7f, 6.8f), new(0, 8.2f)], copper, 8);
                }
            );
            foreach (float yaw in new[] { 22.5f, 67.5f })
                stand.At(Vector3.Zero, yaw).Solid(Vector3.Zero, new Vector3(7.4f, 4, 7.4f));
            stand.Light(Vector3.Up * 4, reach: 12);
        }

        /// <summary>A sheet of water within a low stone rim.</summary>
        public void Pond(float length, float width)
        {
            var pond = site.Spanning(length + 2, 1, width + 2);
            pond.Draw(Batches.Water, mesh => mesh.Floor(Vector3.Up * 0.2f, length, width, pool));
            foreach (var (side, run) in pond.Sides(length, width))
                side.Draw(
                    Batches.Structure,
                    mesh => mesh.Block(Vector3.Right * 0.3f, new Vector3(run, 0.42f, 0.6f), Palette.Stone)
                );
            pond.Solid(Vector3.Zero, new Vector3(length + 0.6f, 1.2f, width + 0.6f));
        }
    }

    private static void ClockFace(MeshBuilder mesh)
    {
        Vector3 At(float hour, float radius, float ahead) =>
            new(-Maths.Sin(30 * hour) * radius, Maths.Cos(30 * hour) * radius, ahead);

        mesh.Tube(Vector3.Zero, Vector3.Forward * 0.1f, 2.3f, Palette.Iron, 20);
        mesh.Tube(Vector3.Zero, Vector3.Forward * 0.2f, 2.05f, Palette.White with { NightGlow = 0.45f }, 20);
        for (int hour = 0; hour < 12; hour++)
            mesh.Tube(At(hour, 1.55f, 0.25f), At(hour, 1.9f, 0.25f), 0.08f, Palette.Iron, 3, closed: false);
        mesh.Tube(At(10, -0.2f, 0.3f), At(10, 1.1f, 0.3f), 0.13f, Palette.Iron, 4);
        mesh.Tube(At(2, -0.2f, 0.3f), At(2, 1.6f, 0.3f), 0.09f, Palette.Iron, 4);
    }

    private static void Dome(MeshBuilder mesh)
    {
        mesh.Turned(Palette.White, 16, (7.5f, 0), (7.5f, 6), (8.2f, 6), (8.2f, 6.6f), (0, 6.6f));
        foreach (float yaw in Spacing.Round(12))
            using (mesh.At(Vector3.Zero, yaw))
                mesh.Panel(new Vector3(0, 3.6f, 7.56f), 1.3f, 3, Finish.Matte(0x6B7F99) with { NightGlow = 0.5f });
        mesh.Lathe(
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(step => new Vector2(7.6f * Maths.Cos(16 * step), 6.6f + 9 * Maths.Sin(16 * step))),
            ],
            copper,
            16
        );
        mesh.Turned(Palette.White, 8, (1.5f, 15), (1.3f, 18));
        mesh.Turned(Palette.Amber, 8, (0, 18), (1.7f, 18), (0, 21.5f));
    }

    private static void Portico(MeshBuilder mesh)
    {
        const float Width = 22;
        foreach (float x in Spacing.Edges(Width - 4, 5))
            mesh.Post(new Vector3(x, 0, 2.3f), 12, 0.6f, Palette.White, 10);
        mesh.Block(new Vector3(0, 12, 1.6f), new Vector3(Width - 1, 1.5f, 3.2f), Palette.Stone, Faces.All);
        mesh.Prism(
            [new(-Width / 2, 13.5f, 0), new(0, 17.5f, 0), new(Width / 2, 13.5f, 0)],
            Vector3.Forward * 3.5f,
            Palette.White
        );
    }
}
