/*
 * Paints five shop interiors, all of one size, for the sheet in Fittings. Display wraps each one
 * in the same layers, from back to front: wall, lamps, furnishing, and then the tint and gleams of
 * the glass. Three of them share Shelves, which calls a stock painter for each place on a shelf,
 * while the tables and clothes paint the room themselves. Measures are metres from the top left,
 * so y grows downwards and goods stand at the shelf's y minus their height.
 */
using SkiaSharp;

namespace Forecourt.Content.Art.City;

/// <summary>What is seen through shop windows.</summary>
public static class ShopDisplays
{
    private const float Width = 3;
    private const float Height = 2.3f;

    private static readonly Colour wood = Colour.Hex(0x6B4629);

    public static Fitting Produce { get; } = Display(0x55603F, (canvas, random) => Shelves(canvas, random, Fruit));
    public static Fitting Bread { get; } = Display(0x7A5A3E, (canvas, random) => Shelves(canvas, random, Loaf));
    public static Fitting Goods { get; } = Display(0x47566B, (canvas, random) => Shelves(canvas, random, Packet));
    public static Fitting Tables { get; } = Display(0x7A4F3A, PaintTables);
    public static Fitting Clothes { get; } = Display(0x8C7A80, PaintClothes);

    /// <summary>
    /// Must stay below the five displays, which have to exist before it is filled. Fittings adds
    /// them in this order, which decides their cells.
    /// </summary>
    public static IReadOnlyList<Fitting> All { get; } = [Produce, Bread, Goods, Tables, Clothes];

    /// <summary>
    /// Gives no panes, so Fittings marks no glass for a display, and the tint painted here has to
    /// suggest it.
    /// </summary>
    private static Fitting Display(uint wall, Action<SKCanvas, Random> furnish) =>
        new(
            Width,
            Height,
            canvas =>
            {
                canvas.Fade(0, 0, Width, Height, Colour.Hex(wall).Shaded(0.55f), Colour.Hex(wall));
                foreach (float x in Spacing.Across(Width, 3))
                    PaintPendant(canvas, Width / 2 + x);
                // The wall's colour is the seed, so a display comes out the same on each run.
                // Another wall colour, or one more random call in a painter, changes the choices
                // that follow.
                furnish(canvas, new Random((int)wall));
                canvas.Fade(0, 0, Width, Height, Colour.Hex(0x9CC8EE, 0.2f), Colour.Hex(0x9CC8EE, 0.05f));
                canvas.Line(2.2f, -0.3f, 0.3f, 2.6f, 0.45f, Colour.White.WithAlpha(0.08f));
                canvas.Line(2.75f, -0.3f, 0.85f, 2.6f, 0.12f, Colour.White.WithAlpha(0.08f));
            }
        );

    private static void PaintPendant(SKCanvas canvas, float x)
    {
        canvas.Line(x, 0, x, 0.35f, 0.02f, Colour.Black);
        // The faint discs lie on top of one another, so the glow grows stronger towards the lamp.
        for (float halo = 0.5f; halo > 0.1f; halo -= 0.08f)
            canvas.Disc(x, 0.45f, halo, Colour.Hex(0xFFD58A, 0.08f));
        canvas.Disc(x, 0.43f, 0.09f, Colour.Hex(0xFFF1C9));
    }

    private static void Shelves(SKCanvas canvas, Random random, Action<SKCanvas, Random, float, float> stock)
    {
        // Gives shelves at 1.15, 1.65 and 2.15. The space between two boards is 0.43, and the
        // tallest packet is 0.36.
        for (float shelf = 1.15f; shelf < Height; shelf += 0.5f)
        {
            foreach (float x in Spacing.Across(Width - 0.2f, 6))
                stock(canvas, random, Width / 2 + x, shelf);
            canvas.Fill(0, shelf, Width, 0.07f, wood);
        }
    }

    private static void Fruit(SKCanvas canvas, Random random, float x, float shelf)
    {
        // One colour for the whole crate, and then a slightly different shade for each fruit.
        var colour = Colour.Hex(random.Pick<uint>([0xE5483D, 0xFFB030, 0x8CC63F, 0xF2762E]));
        foreach (
            var (offset, rise) in new[] { (-0.06f, 0.25f), (0.06f, 0.25f), (-0.12f, 0.16f), (0, 0.16f), (0.12f, 0.16f) }
        )
            canvas.Disc(x + offset, shelf - rise, 0.066f, colour.Shaded(random.Between(0.85f, 1)));
        // Painted after the fruit, so that it hides the foot of the lower row and the fruit seems
        // to lie in the crate.
        canvas.Fill(x - 0.2f, shelf - 0.13f, 0.4f, 0.13f, 0xC99A5B);
    }

    private static void Loaf(SKCanvas canvas, Random random, float x, float shelf)
    {
        float height = random.Between(0.15f, 0.26f);
        canvas.Fill(
            x - 0.19f,
            shelf - height,
            0.38f,
            height,
            Colour.Hex(0xE0A257).Shaded(random.Between(0.8f, 1.1f)),
            0.1f
        );
        // The cuts lean to the right and end at half the loaf's height, so they fit a low loaf as
        // well as a high one.
        foreach (float cut in Spacing.Across(0.27f, 3))
            canvas.Line(
                x + cut + 0.02f,
                shelf - height + 0.02f,
                x + cut - 0.02f,
                shelf - height / 2,
                0.025f,
                Colour.Hex(0xFBE6BE)
            );
    }

    private static void Packet(SKCanvas canvas, Random random, float x, float shelf)
    {
        foreach (float offset in Spacing.Across(0.42f, 3))
        {
            float height = random.Between(0.2f, 0.36f);
            canvas.Fill(x + offset - 0.06f, shelf - height, 0.12f, height, random.Pick(Palette.Walls).Colour);
            // The label hangs from 70% of the packet's height. On the lowest packet, 0.2 high, it
            // lies between 0.07 and 0.14 above the shelf.
            canvas.Fill(x + offset - 0.06f, shelf - height * 0.7f, 0.12f, 0.07f, random.Pick(Palette.Joinery).Colour);
        }
    }

    private static void PaintTables(SKCanvas canvas, Random random)
    {
        canvas.Fill(0, 1.45f, Width, 0.85f, wood.Shaded(0.7f));
        // Both tables are 0.72 from the middle of the display. For each, the picture on the wall
        // is painted first and the chairs last.
        foreach (float x in new[] { 0.78f, 2.22f })
        {
            canvas.Fill(x - 0.22f, 0.75f, 0.44f, 0.5f, 0x2A2420);
            canvas.Fill(x - 0.18f, 0.79f, 0.36f, 0.42f, random.Pick(Palette.Walls).Colour);
            canvas.Fill(x - 0.03f, 1.8f, 0.06f, 0.5f, 0x201A16);
            canvas.Fill(x - 0.4f, 1.72f, 0.8f, 0.2f, 0xF3E9D8, 0.04f);
            canvas.Fill(x - 0.04f, 1.56f, 0.08f, 0.16f, 0x9CC8EE);
            canvas.Disc(x, 1.52f, 0.07f, Colour.Hex(0xE5483D));
            // These are left edges of chairs 0.08 wide, so -0.6 and 0.52 are the same distance
            // from the table.
            foreach (float chair in new[] { -0.6f, 0.52f })
                canvas.Fill(x + chair, 1.55f, 0.08f, 0.75f, 0xB8442F, 0.03f);
        }
    }

    private static void PaintClothes(SKCanvas canvas, Random random)
    {
        // Zip stops at the shorter list, so there is no figure without a bright colour.
        foreach (var (x, bright) in Spacing.Across(Width, 4).Select(x => x + Width / 2).Zip(Palette.Brights))
        {
            float hem = random.Between(0.55f, 0.9f);
            canvas.Fill(x - 0.02f, 0.8f, 0.04f, 1.5f, 0x30282A);
            canvas.Disc(x, 0.78f, 0.1f, Colour.Hex(0xEFE6DA));
            canvas.Fill(x - 0.24f, 0.92f, 0.48f, 0.2f, bright.Colour, 0.08f);
            canvas.Fill(x - 0.14f, 0.92f, 0.28f, 0.5f, bright.Colour);
            // Starts at 1.36, just above the end of the top at 1.42, so no gap shows. The longest
            // reaches 2.16 and leaves the foot of the stand visible.
            canvas.Fill(x - 0.2f, 1.36f, 0.4f, hem - 0.1f, random.Pick(Palette.Joinery).Colour, 0.08f);
        }
    }
}
