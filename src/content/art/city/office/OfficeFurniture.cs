using SkiaSharp;

namespace Forecourt.Content.City;

/// <summary>What stands in the office.</summary>
internal static class OfficeFurniture
{
    private const float DeskHeight = 0.8f;

    private static readonly Batch screen = Picture(Texture.Paint(320, 180, PaintListings), glow: 0.35f);
    private static readonly Batch blueprint = Picture(Texture.Paint(320, 128, PaintBlueprint), glow: 0.15f);
    private static readonly Finish veneer = Palette.Timber with { Glow = 0.04f };
    private static readonly Finish laminate = Palette.White with { Glow = 0.05f };

    extension(Site site)
    {
        /// <summary>A desk whose computer faces forward, with the chair pushed aside.</summary>
        public void Desk()
        {
            var monitor = new Vector3(0, DeskHeight + 0.48f, -0.18f);
            site.Draw(
                screen,
                mesh => mesh.Panel(monitor + Vector3.Forward * 0.035f, 0.96f, 0.54f, new Finish(Colour.White))
            );
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Floor(new Vector3(0, 0.035f, 0.4f), 3.8f, 3, Finish.Matte(0x4A6285) with { Glow = 0.04f });
                    mesh.RoundedBox(Vector3.Up * (DeskHeight - 0.03f), new Vector3(2.2f, 0.06f, 0.9f), 0.02f, veneer);
                    mesh.BothSides(() =>
                    {
                        mesh.Block(Vector3.Right * 0.82f, new Vector3(0.46f, DeskHeight - 0.06f, 0.8f), laminate);
                        foreach (float y in new[] { 0.2f, 0.4f, 0.6f })
                            mesh.Box(new Vector3(0.82f, y, 0.41f), new Vector3(0.2f, 0.02f, 0.03f), Palette.Graphite);
                    });
                    mesh.RoundedBox(monitor, new Vector3(1.02f, 0.6f, 0.05f), 0.02f, Palette.Graphite);
                    using var frame = mesh.At(0, DeskHeight, 0);
                    mesh.Block(new Vector3(0, 0, -0.23f), new Vector3(0.1f, 0.3f, 0.04f), Palette.Steel);
                    mesh.Block(new Vector3(0, 0, -0.2f), new Vector3(0.34f, 0.015f, 0.2f), Palette.Steel);
                    Keyboard(mesh);
                    mesh.Ellipsoid(
                        new Vector3(-0.42f, 0.01f, 0.22f),
                        new Vector3(0.035f, 0.025f, 0.055f),
                        Palette.Graphite,
                        6
                    );
                    mesh.Tube(new Vector3(0.62f, 0, 0.15f), new Vector3(0.62f, 0.11f, 0.15f), 0.045f, Palette.Amber);
                    mesh.Block(new Vector3(-0.8f, 0, -0.05f), new Vector3(0.24f, 0.05f, 0.32f), Palette.Joinery[1]);
                }
            );
            site.At(-1.45f, 0, 0.85f, 130).Draw(Batches.Details, Chair);
            site.Solid(Vector3.Zero, new Vector3(2.2f, DeskHeight, 0.9f));
        }

        /// <summary>The drawings of the upgrades on the wall, by their middle.</summary>
        public void PlanBoard()
        {
            site.Draw(
                Batches.Details,
                mesh => mesh.Box(new Vector3(0, 0, -0.14f), new Vector3(2.9f, 1.7f, 0.1f), Palette.Graphite)
            );
            site.Draw(
                blueprint,
                mesh => mesh.Panel(new Vector3(0, -0.22f, -0.07f), 2.76f, 1.1f, new Finish(Colour.White))
            );
            site.At(0, 0.6f, -0.11f).WallSign(OfficeSigns.Upgrades, 1.7f);
        }

        public void Sofa()
        {
            var cloth = Finish.Matte(0xE8A030) with { Glow = 0.04f };
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.RoundedBox(
                        new Vector3(0, 0.5f, -0.35f),
                        new Vector3(2.1f, 0.85f, 0.26f),
                        0.1f,
                        cloth.Shaded(0.9f)
                    );
                    mesh.BothSides(() =>
                    {
                        mesh.RoundedBox(new Vector3(0.45f, 0.28f, 0.05f), new Vector3(0.9f, 0.4f, 0.8f), 0.08f, cloth);
                        mesh.RoundedBox(
                            new Vector3(1, 0.36f, 0),
                            new Vector3(0.24f, 0.6f, 0.9f),
                            0.09f,
                            cloth.Shaded(0.9f)
                        );
                    });
                }
            );
            site.Solid(Vector3.Zero, new Vector3(2.2f, 0.9f, 0.9f));
        }

        /// <summary>A low cupboard with a row of binders on it.</summary>
        public void Cabinet()
        {
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(1.5f, 0.9f, 0.5f), veneer);
                    mesh.BothSides(() => mesh.Panel(new Vector3(0.36f, 0.46f, 0.26f), 0.68f, 0.76f, laminate));
                    foreach (var (x, cover) in Spacing.Across(0.6f, 6).Zip(Palette.Brights))
                        mesh.Block(new Vector3(x + 0.3f, 0.9f, 0), new Vector3(0.085f, 0.33f, 0.28f), cover);
                }
            );
            site.Solid(Vector3.Zero, new Vector3(1.5f, 0.9f, 0.5f));
        }

        public void PotPlant()
        {
            site.Draw(Batches.Details, mesh => mesh.Turned(laminate, 10, (0.2f, 0), (0.3f, 0.6f), (0, 0.55f)));
            site.At(0, 0.6f, 0).Shrub(0.55f);
            site.Solid(Vector3.Zero, new Vector3(0.5f, 1.2f, 0.5f));
        }
    }

    private static Batch Picture(Texture texture, float glow) =>
        new(
            new Material
            {
                Shading = Shading.Matte,
                Texture = texture,
                Glow = glow,
            }
        )
        {
            Range = Batches.Details.Range,
        };

    private static void Keyboard(MeshBuilder mesh)
    {
        mesh.Block(new Vector3(0, 0, 0.22f), new Vector3(0.54f, 0.02f, 0.19f), Palette.Graphite);
        foreach (float x in Spacing.Across(0.51f, 12))
        foreach (float z in Spacing.Across(0.16f, 4))
            mesh.Floor(new Vector3(x, 0.025f, 0.22f + z), 0.032f, 0.03f, Palette.Steel);
    }

    private static void Chair(MeshBuilder mesh)
    {
        foreach (float yaw in Spacing.Round(5))
            mesh.Beam(Vector3.Up * 0.14f, Spacing.Towards(yaw, 0.32f, 0.07f), 0.04f, 0.04f, Palette.Steel);
        mesh.Post(Vector3.Up * 0.1f, 0.36f, 0.03f, Palette.Steel);
        mesh.RoundedBox(Vector3.Up * 0.5f, new Vector3(0.52f, 0.1f, 0.52f), 0.05f, Palette.Graphite);
        mesh.RoundedBox(new Vector3(0, 0.86f, -0.26f), new Vector3(0.48f, 0.66f, 0.09f), 0.045f, Palette.Graphite);
    }

    private static void PaintListings(SKCanvas canvas)
    {
        canvas.Fill(0, 0, 320, 180, 0x232B38);
        canvas.Fill(0, 0, 320, 24, Palette.Amber.Colour);
        for (int row = 0; row < 3; row++)
        {
            float top = 34 + 48 * row;
            canvas.Fill(10, top, 300, 40, 0x39445A, radius: 6);
            PaintCar(canvas, 20, top + 8, Palette.Brights[row].Colour);
            canvas.Fill(92, top + 9, 110 - 18 * row, 8, 0xF2F4F7, radius: 4);
            canvas.Fill(92, top + 24, 60, 6, 0x9AA5B4, radius: 3);
            canvas.Fill(244, top + 10, 56, 20, 0x3DDC84, radius: 10);
        }
    }

    private static void PaintBlueprint(SKCanvas canvas)
    {
        canvas.Fill(0, 0, 320, 128, 0x2463A8);
        for (int line = 0; line < 320; line += 16)
        {
            canvas.Fill(line, 0, 1, 128, Colour.White.WithAlpha(0.15f));
            canvas.Fill(0, line, 320, 1, Colour.White.WithAlpha(0.15f));
        }
        foreach (var (left, roof, posts) in new[] { (14, 52, 1), (170, 28, 4) })
        {
            canvas.Fill(left, roof, 136, 8, Colour.White);
            canvas.Fill(left, 106, 136, 2, Colour.White);
            foreach (float x in Spacing.Edges(124, posts))
                canvas.Fill(left + 67 + x, roof, 2, 106 - roof, Colour.White);
            PaintCar(canvas, left + 40, 80, Palette.Amber.Colour);
        }
    }

    private static void PaintCar(SKCanvas canvas, float left, float top, Colour paint)
    {
        canvas.Fill(left + 12, top, 30, 16, paint, radius: 7);
        canvas.Fill(left, top + 9, 56, 12, paint, radius: 5);
        foreach (float axle in new[] { 13, 43 })
            canvas.Disc(left + axle, top + 21, 5, Colour.White);
    }
}
