/*
 * Plants trees and palms on a site, drawing their meshes and adding a solid box that stops
 * walkers. Tree takes its proportions from a Species and multiplies them by one random scale, so
 * that trunk, boughs, crown and solid stay in step. Palm has no Species: its trunk and its head
 * are drawn apart and meet at a point that both work out from PalmLean and the height.
 */
namespace Forecourt.Content.Art.City;

/// <summary>Trees, each turned and sized a little differently.</summary>
public static class Trees
{
    private const float PalmHeight = 7.5f;
    private const float PalmLean = 0.9f;
    private const float Shoulders = 1.3f;

    extension(Site site)
    {
        public void Tree(Species species, float size = 1)
        {
            var random = site.NewRandom();
            float scale = size * random.Between(0.88f, 1.12f);
            var tree = site.Spanning(9 * scale, 10.5f * scale, 9 * scale).At(Vector3.Zero, random.Between(0, 360));
            var fork = new Vector3(0.06f, species.Fork * scale, 0);
            float girth = species.Girth * scale;
            species.Crown.Grow(tree, scale);
            // The trunk runs on to 1.3 times the fork, up among the boughs, which start at 0.8 of
            // it. No gap can show at the joint.
            tree.Draw(
                Batches.Trim,
                mesh => mesh.Rod(Vector3.Zero, fork * 1.3f, girth * 1.15f, Palette.Bark, 5, girth * 0.7f)
            );
            if (species.Fork > 2)
                tree.Draw(Batches.Details, mesh => Boughs(mesh, fork, girth, scale));
            // Leaves that come down to a walker's shoulders stop him, as a bush's do.
            float width = 2 * Math.Max(girth, species.Crown.ReachBelow(Shoulders / scale) * scale);
            // The crown is measured at scale 1, so the shoulder height is divided by the scale on
            // the way in and the reach multiplied by it on the way out.
            site.Solid(Vector3.Zero, new Vector3(width, 3, width));
        }

        /// <summary>A tree in a bed let into the pavement.</summary>
        public void StreetTree(Species species)
        {
            site.Tree(species);
            site.Draw(
                Batches.Details,
                mesh =>
                {
                    mesh.Turned(Palette.Stone, 8, (0.78f, 0), (0.62f, 0.06f));
                    mesh.Turned(Palette.Soil, 8, (0.62f, 0.06f), (0, 0.06f));
                }
            );
        }

        public void Palm()
        {
            var random = site.NewRandom();
            float height = PalmHeight * random.Between(0.85f, 1.2f);
            var palm = site.Spanning(10, 13, 10).At(Vector3.Zero, random.Between(0, 360));
            palm.Draw(Batches.Structure, mesh => PalmTrunk(mesh, height));
            palm.Draw(Batches.Fronds, mesh => PalmHead(mesh, new Vector3(PalmLean, height, 0)));
            site.Solid(Vector3.Zero, new Vector3(0.45f, 3, 0.45f));
        }
    }

    private static void Boughs(MeshBuilder mesh, Vector3 fork, float girth, float scale)
    {
        foreach (float yaw in Spacing.Round(3))
            mesh.Rod(
                fork * 0.8f,
                fork + Spacing.Towards(yaw, 1.3f, 1.7f) * scale,
                girth * 0.6f,
                Palette.Bark,
                4,
                girth * 0.3f
            );
    }

    /// <summary>
    /// The radius falls from 0.3 at the foot to 0.17, fastest near the ground. The lean grows with
    /// the square of the height, 0.225 halfway up and 0.9 at the top, which is where PalmHead is
    /// put.
    /// </summary>
    private static void PalmTrunk(MeshBuilder mesh, float height)
    {
        const int Rings = 7;
        mesh.Surface(
            5,
            Rings,
            (u, v) =>
                Spacing.Towards(-360 * u, 0.17f + 0.13f * MathF.Pow(1 - v, 3), v * height)
                + Vector3.Right * PalmLean * v * v,
            (_, v) => Finish.Matte(0xB39368).Shaded(MathF.Round(v * Rings) % 2 == 0 ? 1 : 0.8f)
        );
    }

    private static void PalmHead(MeshBuilder mesh, Vector3 top)
    {
        const int Fronds = 13;
        for (int frond = 0; frond < Fronds; frond++)
        {
            // Youth runs from 0 for the first frond to 1 for the last. Old fronds are dark, long
            // and drooping, young ones light, short and upright. Turning 137.5 degrees each time
            // keeps later fronds from lining up with earlier ones.
            float youth = frond / (Fronds - 1f);
            var green = new Finish(Colour.Lerp(Colour.Hex(0x3D7F35), Colour.Hex(0x8FC848), youth));
            using var frame = mesh.At(top, frond * 137.5f);
            mesh.Surface(
                2,
                4,
                (u, v) =>
                {
                    float across = (u - 0.5f) * 1.5f * Maths.Sin(35 + 130 * v);
                    // Along the midrib the tip ends at 0.5 - 2.2 = -1.7 for the oldest frond and
                    // at 4.2 - 2.2 = 2 for the youngest. The last term lowers both edges, which
                    // folds the leaf along its middle.
                    float height = float.Lerp(0.5f, 4.2f, youth) * v - 2.2f * v * v - 0.5f * MathF.Abs(across);
                    return new Vector3(across, height, float.Lerp(3.4f, 2.3f, youth * youth) * v);
                },
                (_, _) => green
            );
        }
    }
}
