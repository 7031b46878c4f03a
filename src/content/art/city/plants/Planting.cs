/*
 * Puts up hedges, shrubs and flower beds as extensions of a site, placed about its middle. Hedges
 * and flowers are strewn with Sprig, a single tilted quad of leaves or blossom, while a shrub
 * grows from one Crown that all shrubs share. What is drawn and what is solid are set separately,
 * so a change to a plant's shape needs its solid box changed with it. FlowerBed builds the edging
 * and soil, then calls Flowers for the planting on top.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Hedges, shrubs and flowers. Rows run along X.</summary>
public static class Planting
{
    private static readonly Finish hedge = Finish.Matte(0x558F42);
    /// <summary>
    /// The near body reaches down to 0.55 - 0.7 * 0.9 = -0.08, just under the ground, so no gap
    /// shows beneath it.
    /// </summary>
    private static readonly Crown shrub = new(
        0x407C3C,
        0x86BE4A,
        (new Vector3(0, 0.55f, 0), new Vector3(0.8f, 0.7f, 0.8f))
    );

    extension(Site site)
    {
        public void Hedge(float length, float height = 1.1f)
        {
            const float Thickness = 0.9f;
            // How far the sprigs stand out of the hedge's body, which is solid.
            const float SprigsAbove = 0.3f;
            const float SprigsAside = 0.15f;
            var row = site.Spanning(length + 2, height + 1, 3);
            row.Draw(
                Batches.Hedges,
                mesh =>
                {
                    (float Z, float Y)[] section =
                    [
                        (-0.5f, 0),
                        (-0.5f, 0.85f),
                        (-0.3f, 1),
                        (0.3f, 1),
                        (0.5f, 0.85f),
                        (0.5f, 0),
                    ];
                    // The section is in fractions of the height and thickness, so its bevelled top
                    // keeps its proportions at any height. It starts at -length / 2 and is drawn
                    // out along X, which centres the hedge on the site.
                    mesh.Prism(
                        [.. section.Select(at => new Vector3(-length / 2, at.Y * height, at.Z * Thickness))],
                        Vector3.Right * length,
                        hedge
                    );
                }
            );
            row.Draw(
                Batches.Leaves,
                mesh =>
                {
                    var random = site.NewRandom();
                    foreach (float x in Spacing.Every(0.52f, length))
                    foreach (float z in (ReadOnlySpan<float>)[-0.26f, 0.26f])
                        Sprig(mesh, random, new Vector3(x, height - 0.1f, z), 0.7f, hedge, PlantTextures.Spray);
                }
            );
            row.Shade(Area.Around(Vector3.Zero, length, Thickness), 0.5f, 0.4f);
            row.Solid(Vector3.Zero, new Vector3(length, height, Thickness), Surface.Grass);
            // Larger than the solid box by the reach of the sprigs: a hedge of the default height
            // is solid to 1.1 by 0.9, and veiled to 1.4 by 1.2.
            row.Veil(Vector3.Zero, new Vector3(length, height + SprigsAbove, Thickness + 2 * SprigsAside));
        }

        /// <summary>A round bush, whose body is solid though the sprays round it are not.</summary>
        public void Shrub(float size = 1)
        {
            // A random turn keeps shrubs from looking alike, though they share one mesh.
            shrub.Grow(site.At(Vector3.Zero, site.NewRandom().Between(0, 360)), size);
            // The width is that of the near body, 2 * 0.8 * 0.9 = 1.44. The box goes on the
            // unturned site, so it stays square to it.
            site.Solid(Vector3.Zero, new Vector3(1.44f, 1, 1.44f) * size, Surface.Grass);
        }

        /// <summary>A low bank of leaves and blossom, with no bed of its own.</summary>
        public void Flowers(float length, float width, Finish blossom)
        {
            // Narrow beds get smaller sprigs, and the spacing below shrinks with them: a width of
            // 0.3 gives 0.51, and from about 0.47 the size stays at 0.8.
            float size = MathF.Min(0.8f, 1.7f * width);
            site.Draw(
                Batches.Leaves,
                mesh =>
                {
                    var random = site.NewRandom();
                    foreach (float x in Spacing.Every(size * 0.62f, length))
                    foreach (float z in Spacing.Every(size * 0.8f, width))
                    {
                        // Leaves go low and the smaller blossom above them, so that the flowers
                        // are not hidden: at size 0.8 their middles are 0.13 and 0.27 high.
                        Sprig(mesh, random, new Vector3(x, size * 0.16f, z), size, hedge, PlantTextures.Spray);
                        Sprig(
                            mesh,
                            random,
                            new Vector3(x, size * 0.34f, z + 0.06f),
                            size * 0.75f,
                            blossom,
                            PlantTextures.Flowers
                        );
                    }
                }
            );
        }

        /// <summary>Flowers within a stone edging, which is solid if it is knee high.</summary>
        public void FlowerBed(float length, float width, float height = 0.16f)
        {
            var bed = site.Spanning(length + 2, 2, width + 2);
            bed.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, new Vector3(length, height, width), Palette.Stone);
                    // Raised 0.02 above the stone, since two surfaces at one height would flicker,
                    // and inset to leave a rim of 0.12 all round.
                    mesh.Floor(Vector3.Up * (height + 0.02f), length - 0.24f, width - 0.24f, Finish.Matte(0x39552B));
                }
            );
            // Length and width must both be more than 0.3, or nothing is left to plant.
            bed.At(0, height, 0).Flowers(length - 0.3f, width - 0.3f, site.NewRandom().Pick(Palette.Blossoms));
            if (height > 0.3f)
                bed.Solid(Vector3.Zero, new Vector3(length, height + 0.3f, width));
        }
    }

    private static void Sprig(
        MeshBuilder mesh,
        Random random,
        Vector3 centre,
        float size,
        Finish finish,
        (Vector2 From, Vector2 To) part
    )
    {
        // Leans each quad back and swings it to either side; about one in four is also turned
        // right round, so that a row has leaves facing both ways.
        var turn = Quaternion.FromAngles(
            random.Between(-65, -30),
            random.Between(-80, 80) + (random.Happens(0.25f) ? 180 : 0)
        );
        var shaded = finish.Shaded(random.Between(0.85f, 1.05f));
        // The same x and y, from 0 to 1, place the corner and pick its point in the texture part.
        // The normal points straight up whatever the tilt, so neighbouring sprigs catch the light
        // alike.
        int Corner(float x, float y) =>
            mesh.AddVertex(
                centre + turn.Turn(new Vector3(x - 0.5f, y - 0.5f, 0) * size),
                Vector3.Up,
                shaded,
                Vector2.Lerp(part.From, part.To, new Vector2(x, y))
            );

        mesh.AddQuad(Corner(1, 0), Corner(1, 1), Corner(0, 1), Corner(0, 0));
    }
}
