namespace Forecourt.Content.Art.City;

/// <summary>What stands in the office.</summary>
internal static class OfficeFurniture
{
    private const float DeskHeight = 0.8f;

    private static readonly Finish veneer = Palette.Timber.Indoors();
    private static readonly Finish laminate = Palette.White.Indoors();

    /// <summary>
    /// The middle of the screen, from the middle of the desk's foot. It is small and stands low, so that whoever stands
    /// at it sees the sale row over its top.
    /// </summary>
    private static readonly Vector3 monitor = new(0, DeskHeight + 0.29f, -0.18f);

    extension(Site site)
    {
        /// <summary>A desk whose computer faces forward, with the chair pushed aside.</summary>
        public void Desk()
        {
            site.Draw(
                OfficePictures.Screen,
                mesh => mesh.Panel(monitor + Vector3.Forward * 0.035f, 0.86f, 0.48f, new Finish(Colour.White))
            );
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    AddRug(mesh);
                    AddDeskFrame(mesh);
                    mesh.RoundedBox(monitor, new Vector3(0.92f, 0.54f, 0.05f), 0.02f, Palette.Graphite);
                    using var top = mesh.At(0, DeskHeight, 0);
                    AddMonitorStand(mesh);
                    Keyboard(mesh);
                    AddDeskClutter(mesh);
                }
            );
            site.At(1.45f, 0, 0.85f, -130).Draw(Batches.Details, Chair);
            site.Blot(3.6f, 1.9f, 0.45f);
            site.Solid(Vector3.Zero, new Vector3(2.2f, DeskHeight, 0.9f));
        }

        /// <summary>
        /// The drawings of the upgrades on the wall, by their middle. It stands out little from the wall, so that the
        /// eye of a walker against the wall keeps clear of it.
        /// </summary>
        public void PlanBoard()
        {
            site.Draw(
                Batches.Details,
                mesh => mesh.Box(new Vector3(0, 0, -0.175f), new Vector3(2.9f, 1.7f, 0.05f), Palette.Graphite)
            );
            site.Draw(
                OfficePictures.Blueprint,
                mesh => mesh.Panel(new Vector3(0, -0.22f, -0.13f), 2.76f, 1.1f, new Finish(Colour.White))
            );
            site.At(0, 0.6f, -0.17f).WallSign(OfficeSigns.Upgrades, 1.7f);
        }

        /// <summary>A framed print of a car, by its middle.</summary>
        public void Print(float width, Finish frame)
        {
            var size = new Vector3(1.09f, 0.7f, 0.05f) * width;
            site.Draw(Batches.Details, mesh => mesh.Box(Vector3.Zero, size, frame));
            site.Draw(
                OfficePictures.Print,
                mesh => mesh.Panel(Vector3.Forward * size.Z * 0.6f, width, 0.61f * width, new Finish(Colour.White))
            );
        }

        /// <summary>A low cupboard with a row of binders at its right end, as one faces it.</summary>
        public void Cabinet()
        {
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(1.5f, 0.9f, 0.5f), veneer);
                    mesh.BothSides(() => mesh.Panel(new Vector3(0.36f, 0.46f, 0.26f), 0.68f, 0.76f, laminate));
                    foreach (var (x, cover) in Spacing.Across(0.6f, 6).Zip(Palette.Brights))
                        mesh.Block(new Vector3(x - 0.3f, 0.9f, 0), new Vector3(0.085f, 0.33f, 0.28f), cover);
                }
            );
            site.Blot(2.4f, 1.2f, 0.45f);
            site.Solid(Vector3.Zero, new Vector3(1.5f, 0.9f, 0.5f));
        }

        public void PotPlant()
        {
            site.Draw(Batches.Details, mesh => mesh.Turned(laminate, 10, (0.2f, 0), (0.3f, 0.6f), (0, 0.55f)));
            site.At(0, 0.6f, 0).Shrub(0.55f);
            site.Blot(1.1f, 1.1f, 0.4f);
            site.Solid(Vector3.Zero, new Vector3(0.5f, 1.2f, 0.5f));
        }
    }

    /// <summary>A blue rug on a white one, for the desk and the chair to stand on.</summary>
    private static void AddRug(MeshBuilder mesh)
    {
        mesh.Floor(new Vector3(0, 0.015f, 0.4f), 3.9f, 3.1f, laminate);
        mesh.Floor(new Vector3(0, 0.025f, 0.4f), 3.6f, 2.8f, Finish.Matte(0x3F6690).Indoors());
    }

    /// <summary>A top on two pedestals of drawers, with a modesty panel between them.</summary>
    private static void AddDeskFrame(MeshBuilder mesh)
    {
        mesh.Block(new Vector3(0, 0.25f, -0.36f), new Vector3(1.2f, 0.5f, 0.04f), veneer, Faces.Sides);
        mesh.RoundedBox(Vector3.Up * (DeskHeight - 0.03f), new Vector3(2.2f, 0.06f, 0.9f), 0.02f, veneer);
        mesh.BothSides(() =>
        {
            mesh.Block(Vector3.Right * 0.82f, new Vector3(0.46f, DeskHeight - 0.06f, 0.8f), laminate);
            foreach (float handle in new[] { 0.2f, 0.4f, 0.6f })
                mesh.Box(new Vector3(0.82f, handle, 0.41f), new Vector3(0.2f, 0.02f, 0.03f), Palette.Graphite);
        });
    }

    /// <summary>The neck and foot of the screen, from the desk's top.</summary>
    private static void AddMonitorStand(MeshBuilder mesh)
    {
        mesh.Block(new Vector3(0, 0, -0.23f), new Vector3(0.1f, 0.3f, 0.04f), Palette.Steel);
        mesh.Block(new Vector3(0, 0, -0.2f), new Vector3(0.34f, 0.015f, 0.2f), Palette.Steel);
    }

    /// <summary>A mouse, a mug and a notepad, from the desk's top.</summary>
    private static void AddDeskClutter(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new Vector3(-0.42f, 0.01f, 0.22f), new Vector3(0.035f, 0.025f, 0.055f), Palette.Graphite, 6);
        mesh.Tube(new Vector3(0.62f, 0, 0.15f), new Vector3(0.62f, 0.11f, 0.15f), 0.045f, Palette.Amber);
        mesh.Block(new Vector3(-0.8f, 0, -0.05f), new Vector3(0.24f, 0.05f, 0.32f), Palette.Joinery[1]);
    }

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
}
