/*
 * Draws the languages' flags in code, as sprites that fit any size. Each entry in All pairs a
 * language with a paint method, and Flag wraps that method in a rounded clip, so the painters may
 * run over the edges.
 */
namespace Forecourt.Content.Screens;

/// <summary>A flag for each language that the game offers, named after that language.</summary>
internal static class Flags
{
    private const float CornerRadius = 3;

    private static readonly Colour red = Colour.Hex(0xD52B1E);
    private static readonly Colour blue = Colour.Hex(0x1446B4);

    /// <summary>
    /// LanguagePicker hands this list on as it stands, so a flag added here reaches the picker.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [Flag(Languages.Language.English, PaintCrosses), Flag(Languages.Language.Russian, PaintBands)];

    private static Sprite Flag(Languages.Language language, Action<Painter, Vector2> paint) =>
        new(
            (painter, size) =>
            {
                // Save and Restore enclose the clip, so that it ends with this flag.
                painter.Save(Matrix3x2.Identity);
                painter.Clip(new Rect(Vector2.Zero, size), CornerRadius);
                paint(painter, size);
                painter.Restore();
            }
        )
        {
            Name = language.ToString(),
        };

    private static void PaintCrosses(Painter painter, Vector2 size)
    {
        painter.Fill(new Rect(Vector2.Zero, size), blue.Shaded(0.7f));
        // Each white stroke goes under a narrower red one. At a height of 60 the widths are 12 and
        // 4 for the diagonals, then 20 and 12 for the cross, so a white edge of 4 shows on either
        // side of both.
        Saltire(Colour.White, size.Y / 5);
        Saltire(red, size.Y / 15);
        Cross(Colour.White, size.Y / 3);
        Cross(red, size.Y / 5);

        void Saltire(Colour colour, float width)
        {
            painter.Line(Vector2.Zero, size, colour, width);
            painter.Line(size with { X = 0 }, size with { Y = 0 }, colour, width);
        }

        void Cross(Colour colour, float width)
        {
            painter.Fill(new Rect(0, (size.Y - width) / 2, size.X, width), colour);
            painter.Fill(new Rect((size.X - width) / 2, 0, width, size.Y), colour);
        }
    }

    private static void PaintBands(Painter painter, Vector2 size)
    {
        ReadOnlySpan<Colour> bands = [Colour.White, blue, red];
        // Every band is as tall as the whole flag: at a height of 60 they start at 0, 20 and 40,
        // each covers the lower part of the one before, and the clip cuts off the rest.
        for (int band = 0; band < bands.Length; band++)
            painter.Fill(new Rect(0, size.Y * band / bands.Length, size.X, size.Y), bands[band]);
    }
}
