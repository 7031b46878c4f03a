/*
 * Builds a stand that climbs backwards from the front row, towards negative Z. Grandstand draws
 * the tiers and roof as one mesh, then places a Crowd on each row if any places are taken.
 * HeightOf gives the top of a tier to both the benches and the crowd, so people stay on their
 * steps when the rise changes.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Stepped seats under a flying roof. The site is the middle of the front row's foot.</summary>
public static class Grandstands
{
    private const int Rows = 9;
    private const int Sections = 5;
    private const float Tread = 1.3f;
    private const float Rise = 0.8f;
    private const float Depth = Rows * Tread;

    /// <param name="crowd">The share of the places that are taken.</param>
    public static void Grandstand(this Site site, float width, Finish trim, float crowd = 0)
    {
        site.Spanning(new Area(-width / 2 - 2, -Depth - 2, width / 2 + 2, 3), 16)
            .Draw(
                Batches.Structure,
                mesh =>
                {
                    for (int row = 0; row < Rows; row++)
                        AddRow(mesh, row, width, trim);
                    AddRoof(mesh, width, trim);
                }
            );
        // A share of zero skips the loop altogether. People stand a quarter of a tread back, in
        // front of the bench, which sits behind the tier's middle.
        for (int row = 0; crowd > 0 && row < Rows; row++)
            site.At(0, HeightOf(row), -(row + 0.25f) * Tread).Crowd(width - 1, crowd);
        site.Solid(new Vector3(0, 0, -Depth / 2), new Vector3(width, 8, Depth + 0.6f));
    }

    private static float HeightOf(int row) => 1.4f + row * Rise;

    private static void AddRow(MeshBuilder mesh, int row, float width, Finish trim)
    {
        var tier = new Vector3(0, 0, -(row + 0.5f) * Tread);
        // The 1.4 taken off leaves aisles between sections: a width of 40 gives benches of 6.6.
        // The width must be above 7 for any bench to remain.
        var bench = new Vector3(width / Sections - 1.4f, 0.62f, 0.5f);
        // Each tier is a full block from the ground to its top, so no gap shows between steps.
        mesh.Block(tier, new Vector3(width, HeightOf(row), Tread), Palette.Stone);
        foreach (var (section, x) in Spacing.Across(width, Sections).Index())
        {
            // Whole-number division groups the rows in threes, so the colours form blocks three
            // rows deep.
            var paint = (section + row / 3) % 2 == 0 ? trim : Palette.White;
            mesh.Block(tier + new Vector3(x, HeightOf(row), -0.3f), bench, paint);
        }
    }

    private static void AddRoof(MeshBuilder mesh, float width, Finish trim)
    {
        // The posts stand only at the back, which leaves the view clear. Taking 0.6 off the width
        // keeps the outer ones within the stand.
        foreach (float x in Spacing.Edges(width - 0.6f, Sections))
            mesh.Block(new Vector3(x, 0, -Depth), new Vector3(0.5f, 11.6f, 0.7f), Palette.White, Faces.Sides);
        mesh.Beam(new Vector3(0, 11.5f, -Depth - 1), new Vector3(0, 13, 1), width + 2, 0.35f, Palette.White);
        mesh.Box(new Vector3(0, 13, 1.1f), new Vector3(width + 2.2f, 0.9f, 0.3f), trim);
    }
}
