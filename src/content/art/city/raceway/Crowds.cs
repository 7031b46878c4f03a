/*
 * Fills rows with onlookers without modelling any of them. PaintSheet paints a grid of figures
 * into one texture, and each onlooker is a flat card that shows a random cell of it. Crowd cuts a
 * row into groups, and each Group is one moving mesh with its own rhythm, so neighbouring groups
 * sway out of step. The grid constants and card size are shared by the painting and the cards, so
 * both sides follow when they change.
 */
using SkiaSharp;

namespace Forecourt.Content.Art.City;

/// <summary>
/// Onlookers by the hundred: each is a card that shows one of a sheet of painted figures, and they sway and bob in
/// groups of a few metres.
/// </summary>
public static class Crowds
{
    private const float ElbowRoom = 0.8f;
    private const float GroupLength = 13;
    private const int Columns = 6;
    private const int Rows = 3;
    private const int SheetSize = 256;

    /// <summary>
    /// Keep this in proportion to a cell of the sheet. A cell is 256/6 by 256/3 pixels, which is 1
    /// to 2, as is the card, so figures are not stretched.
    /// </summary>
    private static readonly Vector2 cardSize = new(1.05f, 2.1f);
    private static readonly uint[] skins = [0xF1C7A5, 0xDDA67D, 0xB57B52, 0x8A5A3C];
    private static readonly uint[] hairs = [0x2A211C, 0x5B3A22, 0xC99A4B, 0xA8482A, 0xB9B4AC];
    private static readonly uint[] trousers = [0x35508A, 0x3A3E48, 0x8A7B62];

    /// <summary>
    /// Painting the sheet reads the colour arrays and card size above, so this field stays below
    /// them in case it paints while the statics initialise.
    /// </summary>
    private static readonly Batch batch = new(
        new Material { Shading = Shading.Cutout, Texture = Texture.Paint(SheetSize, SheetSize, PaintSheet) }
    )
    {
        Range = (0, 120),
        ChunkSize = 30,
    };

    /// <summary>A row of people along X who look ahead, in a share of the places that there is room for.</summary>
    public static void Crowd(this Site site, float length, float share)
    {
        // A length of 30 gives 2 groups of 15, and a very short row still gets one.
        int groups = Math.Max(1, (int)MathF.Round(length / GroupLength));
        foreach (float x in Spacing.Across(length, groups))
            site.At(x, 0, 0).Group(length / groups, share);
    }

    private static void Group(this Site site, float length, float share)
    {
        var mood = site.NewRandom();
        var cheer = new Motion(mood.Between(0.9f, 1.6f))
        {
            Phase = mood.Between(0, 1),
            Rock = new Vector2(2, 0),
            Lift = 0.04f,
        };
        site.DrawMoving(
            batch,
            cheer,
            mesh =>
            {
                // Made inside the mesh action, so each run of it starts with a new generator and
                // not one already drawn from.
                var random = site.NewRandom();
                // Each place is filled with a chance of share, so the number of people varies
                // about that share. The filter is lazy: its draws alternate with those for
                // position and figure, and an added draw changes everyone after it. Cards are
                // wider than their places, and the turn keeps overlapping ones out of a single
                // plane.
                foreach (float x in Spacing.Every(ElbowRoom, length).Where(_ => random.Happens(share)))
                    using (mesh.At(x + random.Between(-0.15f, 0.15f), 0, 0, random.Between(10, 30)))
                        AddOnlooker(mesh, random);
            }
        );
    }

    private static void AddOnlooker(MeshBuilder mesh, Random random)
    {
        var (cell, cells) = (new Vector2(random.Next(Columns), random.Next(Rows)), new Vector2(Columns, Rows));
        var size = cardSize * random.Between(0.9f, 1.08f);
        var lit = new Finish(Painting.Grey(random.Between(0.8f, 1))) { Glow = 0.05f };
        // The panel is placed by its middle, so half its height puts the feet on the ground. Cell
        // (2, 1) maps to the texture from (0.33, 0.33) to (0.5, 0.67).
        mesh.Panel(Vector3.Up * size.Y / 2, size.X, size.Y, lit, (cell / cells, (cell + Vector2.One) / cells));
    }

    private static void PaintSheet(SKCanvas canvas)
    {
        // The fixed seed paints the same figures on each run.
        var random = new Random(5);
        canvas.ClearTo(Colour.Hex(0x6A5048));
        for (int figure = 0; figure < Columns * Rows; figure++)
        {
            // Undoes the shift and scale after each figure; otherwise they would pile up.
            using var _ = new SKAutoCanvasRestore(canvas);
            // Moves the origin to the bottom middle of the cell: figure 8 is in column 2, row 1,
            // so it stands at (106.7, 170.7).
            canvas.Translate(
                (figure % Columns + 0.5f) * SheetSize / Columns,
                (figure / Columns + 1f) * SheetSize / Rows
            );
            // From here units are metres, about 40.6 pixels each, and the minus makes Y run
            // upwards.
            canvas.Scale(SheetSize / (Columns * cardSize.X), -SheetSize / (Rows * cardSize.Y));
            PaintFigure(canvas, random, Palette.Brights[(figure + figure / Columns) % Palette.Brights.Count].Colour);
        }
    }

    /// <summary>In metres, upwards from between the feet.</summary>
    private static void PaintFigure(SKCanvas canvas, Random random, Colour shirt)
    {
        var (skin, legs) = (Colour.Hex(random.Pick(skins)), Colour.Hex(random.Pick(trousers)));
        // Later shapes cover earlier ones, so the legs and arms come before the shirt, which hides
        // their upper ends.
        foreach (int side in new[] { -1, 1 })
        {
            canvas.Fill(side * 0.11f - 0.1f, 0.06f, 0.2f, 0.85f, legs.Shaded(1 + side * 0.1f), radius: 0.08f);
            canvas.Oval(side * 0.13f, 0.09f, 0.12f, 0.06f, 0, Palette.White.Colour);
            PaintArm(canvas, side, raised: random.Happens(0.45f), shirt.Shaded(0.85f), skin);
        }
        canvas.Fill(-0.24f, 0.76f, 0.48f, 0.62f, shirt.Shaded(0.82f), radius: 0.12f);
        // Set to the right of the darker shirt beneath, which leaves a strip of shade down the
        // left side.
        canvas.Fill(-0.18f, 0.8f, 0.42f, 0.58f, shirt, radius: 0.12f);
        if (random.Happens(0.4f))
            canvas.Fill(-0.24f, 1.06f, 0.48f, 0.1f, Palette.White.Colour);
        PaintHead(canvas, random, skin, cap: random.Happens(0.3f) ? shirt : null);
    }

    private static void PaintArm(SKCanvas canvas, int side, bool raised, Colour sleeve, Colour skin)
    {
        // A raised hand reaches 0.485 out and 1.955 up with its disc, inside the card's 0.525 and
        // 2.1. Further out it would spill into the next cell.
        var (elbow, hand) = raised
            ? (1.5f, new Vector2(side * 0.41f, 1.88f))
            : (1.06f, new Vector2(side * 0.29f, 0.8f));
        canvas.Line(side * 0.32f, elbow, hand.X, hand.Y, 0.11f, skin);
        canvas.Line(side * 0.19f, 1.3f, side * 0.33f, elbow, 0.16f, sleeve);
        canvas.Disc(hand.X, hand.Y, 0.075f, skin);
    }

    private static void PaintHead(SKCanvas canvas, Random random, Colour skin, Colour? cap)
    {
        var hair = Colour.Hex(random.Pick(hairs));
        if (random.Happens(0.4f))
            canvas.Fill(-0.21f, 1.3f, 0.42f, 0.42f, hair, radius: 0.1f);
        // The face is painted over this disc but sits lower, so a rim of hair or cap stays visible
        // above it.
        canvas.Disc(0, 1.63f, 0.2f, cap ?? hair);
        canvas.Oval(0, 1.54f, 0.165f, 0.175f, 0, skin);
        if (cap is { } peak)
            canvas.Oval(0.04f, 1.68f, 0.23f, 0.045f, 0, peak.Shaded(0.7f));
        foreach (float x in Spacing.Edges(0.14f, 1))
            canvas.Disc(x, 1.57f, 0.026f, Theme.Ink);
        canvas.Oval(0, 1.46f, 0.055f, 0.03f, 0, Colour.Hex(0x7A2A28));
    }
}
