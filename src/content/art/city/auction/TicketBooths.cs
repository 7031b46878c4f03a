using Forecourt.Content.Plan;
using static Forecourt.Content.Art.City.AuctionHall;

namespace Forecourt.Content.Art.City;

/// <summary>The clerk's kiosk: a counter under a tent roof, before a velvet curtain.</summary>
public static class TicketBooths
{
    private const float Width = 2.6f;
    private const float CounterHeight = 0.95f;
    private const float Ceiling = 2.6f;

    private static readonly Finish walnut = Finish.Matte(0x8A5632).Indoors();
    private static readonly Finish ivory = Finish.Matte(0xF7EBD2).Indoors();
    private static readonly Finish brass = Gilt.Indoors();

    public static void TicketBooth(this Site site)
    {
        var back = (Foot: new Vector3(0, 0, -1), Size: new Vector3(Width, Ceiling + 0.1f, 0.14f));
        site.Draw(
            Batches.Structure,
            mesh =>
            {
                mesh.Block(back.Foot, back.Size, Plum);
                AddCounter(mesh);
                AddRoof(mesh);
            }
        );
        site.At(0, 0, -0.86f).Draw(Batches.Details, AddCurtain);
        foreach (float x in Spacing.Edges(1.7f, 1))
            site.At(x, 1.75f, -0.76f).Print(width: 0.7f, frame: brass);
        site.At(0, CounterHeight + 0.06f, 0.75f).Draw(Batches.Furniture, AddWares);
        AuctionFurniture.Signs.Show(site, AuctionFurniture.Tickets, new Vector3(0, 2.97f, 1.23f), 2.8f);
        site.Solid(Vector3.Zero, new Vector3(2.7f, CounterHeight, 2));
        site.Solid(back.Foot, back.Size);
        site.Light(new Vector3(0, 2.4f, 1), reach: 7);
    }

    private static void AddCounter(MeshBuilder mesh)
    {
        mesh.Block(new Vector3(0, 0, 0.75f), new Vector3(Width, CounterHeight, 0.5f), Plum);
        mesh.Block(new Vector3(0, CounterHeight, 0.75f), new Vector3(Width + 0.2f, 0.06f, 0.66f), walnut, Faces.All);
        mesh.Panel(new Vector3(0, CounterHeight + 0.03f, 1.085f), Width + 0.2f, 0.025f, brass);
        mesh.BothSides(() => mesh.Block(Vector3.Right * 1.27f, new Vector3(0.1f, 0.94f, 1.9f), Plum));
        foreach (float x in Spacing.Across(Width - 0.2f, 3))
        {
            mesh.Panel(new Vector3(x, 0.5f, 1.01f), 0.68f, 0.68f, brass);
            mesh.Panel(new Vector3(x, 0.5f, 1.02f), 0.6f, 0.6f, Plum.Shaded(0.75f));
        }
    }

    private static void AddRoof(MeshBuilder mesh)
    {
        const int Scallops = 10;
        mesh.Block(Vector3.Up * Ceiling, new Vector3(3, 0.75f, 2.4f), Plum);
        mesh.Block(Vector3.Up * Ceiling, new Vector3(3, 0.75f, 2.4f), ivory, Faces.Bottom);
        mesh.Ellipsoid(new Vector3(0, Ceiling, 0.1f), new Vector3(0.24f, 0.12f, 0.24f), Palette.CeilingLight, 8);
        mesh.StripedCone(3.35f, radius: 2.15f, height: 1.2f, 12, Plum);
        mesh.Ellipsoid(Vector3.Up * 4.62f, new Vector3(0.16f), Gilt, 6);
        foreach (var corner in Area.Around(Vector3.Zero, 2.64f, 2.04f).Corners)
            mesh.Post(corner, Ceiling, 0.05f, Gilt);
        foreach (var (index, x) in Spacing.Across(3, Scallops).Index())
            using (mesh.At(x, Ceiling, 1.2f))
                mesh.Polygon(
                    [
                        .. Spacing
                            .Edges(180, 4)
                            .Select(turn => new Vector3(Maths.Sin(turn), -Maths.Cos(turn), 0) * 0.15f),
                    ],
                    index % 2 == 0 ? Bulb : brass
                );
    }

    private static void AddCurtain(MeshBuilder mesh)
    {
        const int Folds = 11;
        var velvet = Finish.Matte(0xB5283C).Indoors();
        mesh.Surface(
            2 * Folds,
            1,
            (across, up) => new Vector3((0.5f - across) * Width, up * Ceiling, 0.05f * Fold(across)),
            (across, up) => velvet.Shaded(0.78f + 0.22f * Fold(across) - 0.15f * up)
        );
        foreach (float x in Spacing.Across(Width, 4))
            using (mesh.At(x, Ceiling, 0.08f))
                mesh.Polygon(
                    [
                        .. Spacing
                            .Edges(180, 6)
                            .Select(turn => new Vector3(Maths.Sin(turn), -0.7f * Maths.Cos(turn), 0) * Width / 8),
                    ],
                    brass
                );

        static float Fold(float across) => Maths.Cos(360 * Folds * across);
    }

    /// <summary>A till, a bell and a few tickets, by the middle of the counter's top.</summary>
    private static void AddWares(MeshBuilder mesh)
    {
        using (mesh.At(-0.85f, 0, -0.05f, 15))
        {
            mesh.RoundedBox(Vector3.Up * 0.11f, new Vector3(0.44f, 0.22f, 0.36f), 0.04f, brass);
            mesh.Block(new Vector3(0, 0.22f, 0.06f), new Vector3(0.28f, 0.12f, 0.08f), Plum);
            mesh.Panel(new Vector3(0, 0.28f, 0.105f), 0.22f, 0.07f, Bulb);
        }
        using (mesh.At(0.5f, 0, 0.1f))
            mesh.Lathe([new(0.09f, 0), new(0.07f, 0.06f), new(0.012f, 0.09f), new(0.015f, 0.12f)], brass, 8);
        for (int ticket = 0; ticket < 4; ticket++)
            using (mesh.At(0.85f + 0.04f * ticket, 0.004f * (ticket + 1), 0.08f, 18 * ticket - 20))
                mesh.Floor(Vector3.Zero, 0.12f, 0.26f, ticket % 2 == 0 ? ivory : brass);
    }
}
