/*
 * Draws a container ship from a few formulas and sets containers and lights on its deck.
 * ContainerShip draws the hull from the water, then moves up to the deck for the cabins, the bow
 * mast and the cargo. Plating is the one source of the hull's shape: plates, deck and rail are
 * built from its points by way of Side, so they still meet when it changes. The bow lies towards
 * +Z and starboard towards +X, and BothSides mirrors what is drawn for starboard.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A container ship. The site is on the water under its middle, facing the bow.</summary>
public static class CargoShip
{
    private const float Length = 92;
    private const float HalfBeam = 7;
    private const float DeckHeight = 5.4f;
    private const int Stations = 24;
    private const int Storeys = 5;
    private const float StoreyHeight = 2.6f;

    private static readonly Finish navy = Finish.Matte(0x1F4E8C);
    private static readonly Finish oxide = Finish.Matte(0xB8402E);
    private static readonly Finish white = Palette.White.LitAtNight(0.1f);
    private static readonly Finish window = Finish.Matte(0x44698A);
    private static readonly Finish litWindow = Finish.Matte(0xF5DCA6).LitAtNight(0.9f);

    /// <summary>From under the water up to the rail. A height given twice is a sharp change of colour.</summary>
    private static readonly (float Height, Finish Paint)[] strakes =
    [
        (-0.5f, oxide),
        (1.1f, oxide),
        (1.1f, navy),
        (3.2f, navy),
        (DeckHeight - 0.5f, navy),
        (DeckHeight - 0.5f, white),
        (DeckHeight, white),
    ];

    public static void ContainerShip(this Site site)
    {
        // The height has to hold the mast above the bridge, which ends at 5.4 + 5 * 2.6 + 5 =
        // 23.4.
        var ship = site.Spanning(2 * HalfBeam + 4, 28, Length + 8);
        ship.Draw(Batches.Structure, Hull);
        var deck = ship.At(0, DeckHeight, 0);
        deck.At(0, 0, 11 - Length / 2).Draw(Batches.Structure, Superstructure);
        deck.At(0, 0, Length / 2 - 7).Draw(Batches.Structure, mesh => Mast(mesh, 9));

        // The stacks stand on a grid of 7 by 2.6, moved 1 towards the bow. The upper bound of Next
        // is left out, so a stack is given 1, 2 or 3.
        var random = site.NewRandom();
        foreach (float z in Spacing.Across(56, 8))
        foreach (float x in Spacing.Across(10.4f, 4))
            deck.At(x, 0, z + 1, 90).ContainerStack(random.Next(1, 4));
        foreach (float z in Spacing.Across(Length, 5))
            deck.Light(new Vector3(0, 6, z), reach: 15, strength: 0.7f);
    }

    /// <summary>A point of the starboard side, by its share of the way from the stern to the bow.</summary>
    private static Vector3 Plating(float along, float height)
    {
        // Flare is 0 at the waterline and 1 at the deck, and slightly negative for the strake
        // under the water.
        float flare = height / DeckHeight;
        // The bow starts to narrow at 0.74 of the length at the waterline but at 0.8 on deck, so
        // the deck stays broad for longer.
        float bow = Maths.Progress(0.74f + 0.06f * flare, 1, along);
        float stern = Maths.Progress(0.12f, 0, along);
        // At the very stern the breadth is 0.55 at the waterline and 0.82 on deck. At the bow it
        // falls to 0, and the 0.05 added below keeps the two sides just apart there.
        float breadth = (1 - bow * bow) * (1 - (0.45f - 0.27f * flare) * stern * stern);
        // The last term rakes the ends and vanishes at deck height. At the waterline it draws the
        // bow back from 46 to 42 and the stern in from -46 to -44.
        return new Vector3(
            0.05f + HalfBeam * breadth,
            height,
            (along - 0.5f) * Length + (4 * bow - 2 * stern) * (flare - 1)
        );
    }

    private static Vector3[] Side(float height) =>
        [.. Spacing.Edges(1, Stations).Select(along => Plating(along + 0.5f, height))];

    private static void Hull(MeshBuilder mesh)
    {
        // There is one row of points for each strake, in the same order, because the loft looks up
        // its paint by row. A row begins on the centreline to close the flat stern, and the corner
        // is given twice so that stern and side each have their own point there.
        Vector3[][] rows =
        [
            .. strakes
                .Select(strake => Side(strake.Height))
                .Select(side => (Vector3[])[side[0] with { X = 0 }, side[0], .. side]),
        ];
        mesh.BothSides(() => mesh.Loft(rows, (_, row) => strakes[row].Paint));
        var starboard = Side(DeckHeight);
        // The outline goes up the port side from stern to bow and back down the starboard side,
        // hence the reversal. Without it the polygon would cross itself.
        mesh.Polygon(
            [.. starboard.Select(point => point with { X = -point.X }), .. starboard.Reverse()],
            Finish.Matte(0x4C8468)
        );
        mesh.BothSides(() =>
        {
            mesh.Cord([.. starboard.Select(point => point + Vector3.Up)], 0.05f, white);
            foreach (var stanchion in starboard)
                mesh.Post(stanchion, 1, 0.05f, white, 4);
        });
    }

    /// <summary>Storeys of cabins under the bridge, with a mast on top, the funnel behind and a lifeboat each side.</summary>
    private static void Superstructure(MeshBuilder mesh)
    {
        // One generator with a fixed seed serves all the storeys, so the lit portholes differ from
        // storey to storey but come out the same each time the ship is built.
        var random = new Random(5);
        for (int storey = 0; storey < Storeys; storey++)
            using (mesh.At(0, storey * StoreyHeight, 0))
                AddStorey(mesh, isBridge: storey == Storeys - 1, storey, random);

        using (mesh.At(0, Storeys * StoreyHeight, 0))
            Mast(mesh, 5);
        using (mesh.At(0, 0, -6.4f))
            AddFunnel(mesh);
        mesh.BothSides(() =>
            mesh.Ellipsoid(new Vector3(6.3f, 3.6f, 0), new Vector3(0.9f, 0.9f, 2.6f), Palette.Brights[5])
        );
    }

    /// <summary>A storey under its overhanging deck. The bridge spans the ship and has a band of windows.</summary>
    private static void AddStorey(MeshBuilder mesh, bool isBridge, int storey, Random random)
    {
        // The cabins lose 0.5 in depth with each storey, from 9 down to 7.5, and the bridge is 5.5
        // deep. All share a centre, so they step in at front and back alike.
        var size = new Vector3(isBridge ? 2 * HalfBeam : 11, StoreyHeight, isBridge ? 5.5f : 9 - 0.5f * storey);
        mesh.Block(Vector3.Zero, size, white, Faces.All);
        mesh.Block(
            Vector3.Up * (size.Y - 0.12f),
            new Vector3(size.X + 1, 0.16f, size.Z + 1),
            white.Shaded(0.9f),
            Faces.All
        );
        // The band of glass is 0.1 larger than the walls and so stands 0.05 proud of them, which
        // keeps the two surfaces from coinciding.
        if (isBridge)
            mesh.Block(
                Vector3.Up * 1.1f,
                new Vector3(size.X + 0.1f, 1, size.Z + 0.1f),
                window.LitAtNight(0.8f),
                Faces.Sides
            );
        else
            Portholes(mesh, size, random);
    }

    /// <summary>An amber funnel with a navy band and a black top.</summary>
    private static void AddFunnel(MeshBuilder mesh)
    {
        // Each pair is a radius and a height. A section starts at the pair where the last one
        // ended, and the final radius of 0 closes the top.
        mesh.Turned(Palette.Amber, 10, (1.9f, 0), (1.6f, 12));
        mesh.Turned(navy, 10, (1.6f, 12), (1.55f, 13.4f));
        mesh.Turned(Palette.Graphite, 10, (1.55f, 13.4f), (1.5f, 14.6f), (0, 14.6f));
    }

    private static void Portholes(MeshBuilder mesh, Vector3 storey, Random random)
    {
        foreach (var (turn, yaw) in Spacing.Round(4).Index())
        {
            // Even turns look along the depth of the storey and odd ones along its width, so the
            // two measures change places.
            var (width, depth) = turn % 2 == 0 ? (storey.X, storey.Z) : (storey.Z, storey.X);
            using var _ = mesh.At(Vector3.Zero, yaw);
            foreach (float x in Spacing.Every(1.7f, width - 1))
                mesh.Panel(
                    new Vector3(x, 1.5f, depth / 2 + 0.05f),
                    0.8f,
                    0.7f,
                    random.Happens(0.4f) ? litWindow : window
                );
        }
    }

    private static void Mast(MeshBuilder mesh, float height)
    {
        mesh.Tube(Vector3.Zero, Vector3.Up * height, 0.25f, white, 6, endRadius: 0.1f);
        mesh.Box(Vector3.Up * 0.7f * height, new Vector3(3, 0.16f, 0.2f), white);
        mesh.Ellipsoid(Vector3.Up * height, new Vector3(0.26f), Palette.LampLight, 6);
    }
}
