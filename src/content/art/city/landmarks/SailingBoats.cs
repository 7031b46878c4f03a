/*
 * Builds a yacht from the deck outline, and draws it as one moving mesh so that hull, mast and
 * sails rock together. The public method picks the motion, then adds the hull, the mast and boom,
 * and either the sails or the furled cover. Bow is toward positive Z, and heights count from the
 * water line.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A small yacht that rides the swell. The site is at the water line.</summary>
public static class SailingBoats
{
    private const float DeckHeight = 0.8f;

    private static readonly Finish portholes = new Finish(Colour.Hex(0x1D2A38), 0, 0.9f).LitAtNight(0.35f);
    private static readonly Finish sailCover = Finish.Matte(0x2A5C9A);

    private static readonly Vector3[] deck =
    [
        new(-1, DeckHeight, -3.4f),
        new(-1.3f, DeckHeight, 0),
        new(-0.85f, DeckHeight, 2.3f),
        new(0, DeckHeight, 4),
        new(0.85f, DeckHeight, 2.3f),
        new(1.3f, DeckHeight, 0),
        new(1, DeckHeight, -3.4f),
    ];

    public static void SailingBoat(this Site site, Finish hull, bool underSail)
    {
        var random = site.NewRandom();
        // The two random draws happen in the order written, so swapping them or adding one before
        // them changes how a given boat moves. A boat under sail rocks further on both axes.
        var swell = new Motion(random.Between(4, 6.5f))
        {
            Phase = random.Between(0, 1),
            Rock = underSail ? new Vector2(1.5f, 3.5f) : new Vector2(0.8f, 2),
            Lift = 0.08f,
        };
        site.DrawMoving(
            Batches.Structure,
            swell,
            mesh =>
            {
                AddHull(mesh, hull);
                AddMastAndBoom(mesh);
                if (underSail)
                    AddSails(mesh);
                else
                    AddSailCover(mesh);
            }
        );
    }

    private static void AddHull(MeshBuilder mesh, Finish paint)
    {
        // The deck outline is open across the stern. Repeating its last point, which comes first
        // after the reversal, closes the hull there.
        Vector3[] rail = [.. deck.Reverse(), deck[^1]];
        // The negative factor puts the bilge under water: 0.8 * -0.2 = -0.16. The others narrow
        // it, so the bow comes in from 4 to 3.4.
        Vector3[] bilge = [.. rail.Select(point => point * new Vector3(0.7f, -0.2f, 0.85f))];
        mesh.Loft([bilge, rail], (_, _) => paint);
        mesh.Polygon(deck, Finish.Matte(0xE3C596));
        mesh.Block(new Vector3(0, DeckHeight, -0.2f), new Vector3(1.4f, 0.6f, 2.4f), Palette.White);
        mesh.Box(new Vector3(0, DeckHeight + 0.4f, -0.2f), new Vector3(1.44f, 0.16f, 2.2f), portholes);
    }

    private static void AddMastAndBoom(MeshBuilder mesh)
    {
        mesh.Post(new Vector3(0, DeckHeight, 1), 9, 0.07f, Palette.White, sides: 4);
        mesh.Tube(new Vector3(0, 2, 1), new Vector3(0.3f, 2, -3), 0.13f, Palette.Joinery[1], sides: 4);
    }

    /// <summary>The mainsail furled on the boom under its cover.</summary>
    private static void AddSailCover(MeshBuilder mesh) =>
        mesh.Tube(new Vector3(0, 2.17f, 0.8f), new Vector3(0.28f, 2.17f, -2.7f), 0.2f, sailCover, sides: 5);

    private static void AddSails(MeshBuilder mesh)
    {
        // The foot follows the boom out to x = 0.3, and the head at 9.6 stays below the masthead
        // at 0.8 + 9 = 9.8. Move the mast or boom and these corners must follow.
        Vector3[] mainsail = [new(0, 2.1f, 0.9f), new(0, 9.6f, 0.9f), new(0.3f, 2.1f, -3)];
        Vector3[] jib = [new(0, 1.1f, 3.9f), new(0, 8.6f, 1.1f), new(0.6f, 1.6f, 1.1f)];
        var canvas = Palette.White.Glowing(0.08f);
        mesh.Sheet(mainsail, canvas);
        mesh.Sheet(jib, canvas);
    }
}
