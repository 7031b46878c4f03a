/*
 * Draws a lighthouse from the water line up in one drawing: rocks round a stone foot, a tapering
 * banded tower, then a gallery with its lamp and roof. The roof ends at 32.5, inside the promised
 * 35.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A banded tower on a ring of rocks. The site is at the water line.</summary>
public static class Lighthouses
{
    private const int Bands = 5;
    private const float Foot = 4;
    private const float Gallery = 26;

    public static void Lighthouse(this Site site) =>
        site.Spanning(34, 35, 34)
            .Draw(
                Batches.Structure,
                mesh =>
                {
                    AddRocks(mesh);
                    AddTower(mesh);
                    AddLantern(mesh);
                }
            );

    private static void AddRocks(MeshBuilder mesh)
    {
        foreach (float yaw in Spacing.Round(9))
        {
            // Heights vary between 1.7 and 2.9 by yaw alone, so no Random is needed in a drawing
            // that may be made on any thread.
            var radii = new Vector3(5, 2.3f + 0.6f * Maths.Sin(yaw * 4), 5);
            mesh.Ellipsoid(Spacing.Towards(yaw, 8), radii, Finish.Matte(0x9A9188), sides: 5);
        }
    }

    private static void AddTower(MeshBuilder mesh)
    {
        mesh.Turned(Palette.Stone, 12, (7, 0), (6.5f, Foot), (0, Foot));
        for (int band = 0; band < Bands; band++)
            mesh.Turned(band % 2 == 0 ? Palette.White : Palette.Red, 14, Ring(band), Ring(band + 1));

        // Band is a float so that the division keeps its fraction. Ring(1) is radius 3.5 at height
        // 8.4, shared by bands 0 and 1, so they meet.
        static (float, float) Ring(float band) =>
            (float.Lerp(3.8f, 2.3f, band / Bands), float.Lerp(Foot, Gallery, band / Bands));
    }

    private static void AddLantern(MeshBuilder mesh)
    {
        const float Rail = Gallery + 0.7f;
        const float Height = 3.8f;
        mesh.Turned(Palette.Iron, 14, (2.3f, Gallery - 0.6f), (3.4f, Gallery), (3.4f, Rail), (0, Rail));
        mesh.Post(Vector3.Up * Gallery, Height, 1.8f, Palette.LampLight, sides: 10);
        mesh.Turned(Palette.Red, 14, (0, Gallery + Height), (2.5f, Gallery + Height), (0, Gallery + 6.5f));
    }
}
