/*
 * Paints the pictures for the calendar in code: a fan of banknotes with coins, and slowly turning
 * rays. Both public methods return an image whose painting function runs with the size it is
 * given. Banknotes places each note by a rotation about a shared hinge, while PaintNote and
 * PaintCoin draw one piece at a time.
 */
using SkiaSharp;

namespace Forecourt.Content.Screens;

/// <summary>The pictures on the days of the calendar.</summary>
internal static class RewardArt
{
    private static readonly Vector2 note = new(62, 34);

    /// <summary>A fan of notes over a few coins.</summary>
    public static Image Banknotes(int count) =>
        Kit.Painted(
                (painter, size) =>
                {
                    const float Spread = 0.24f;
                    var hinge = new Vector2(size.X / 2, size.Y - 2);
                    for (int index = 0; index < count; index++)
                    {
                        // A note lies along the x axis, so a quarter turn back stands it upright
                        // and the rest spreads the fan evenly. Three notes lean by -0.24, 0 and
                        // 0.24 radians; a single note stands straight.
                        float lean = (index - (count - 1) / 2f) * Spread - MathF.PI / 2;
                        painter.Save(Matrix3x2.CreateRotation(lean) * Matrix3x2.CreateTranslation(hinge));
                        // Later notes lie on top and are brighter: with three, the shades are
                        // 0.86, 0.93 and 1.
                        PaintNote(painter, Theme.Money.Shaded(1 - 0.07f * (count - 1 - index)));
                        painter.Restore();
                    }
                    for (int index = 0; index < count; index++)
                        PaintCoin(painter, hinge + new Vector2((index - (count - 1) / 2f) * 13, -6 - 4 * (index % 2)));
                }
            )
            .Sized(44 + 11 * count, 66);

    /// <summary>Rays that turn slowly behind the week's prize.</summary>
    public static Image Rays() =>
        Kit.Painted(
            (painter, size) =>
            {
                const int Count = 12;
                const float DegreesASecond = 6;
                float radius = Math.Min(size.X, size.Y) / 2;
                var disc = SKRect.Create(size.X / 2 - radius, size.Y / 2 - radius, 2 * radius, 2 * radius);
                // Six degrees a second make one full turn a minute.
                float turn = (float)(Clock.RealTime * DegreesASecond % 360);
                var glow = Theme.Accent.WithAlpha(0.1f);
                // Twelve wedges of 15 degrees start 30 degrees apart, so the gaps are as wide as
                // the rays.
                for (int ray = 0; ray < Count; ray++)
                    painter.Surface.DrawArc(disc, turn + ray * 360f / Count, 180f / Count, true, painter.Brush(glow));
                // The faint discs overlap, so the glow is strongest in the middle and fades in
                // steps at 0.4, 0.6 and 0.8 of the radius.
                for (int ring = 2; ring <= 4; ring++)
                    painter.Disc(size / 2, radius * ring / 5, glow);
            }
        );

    private static void PaintNote(Painter painter, Colour colour)
    {
        var paper = new Rect(new Vector2(0, -note.Y / 2), note);
        var print = colour.Shaded(0.55f);
        painter.Fill(paper.Grown(1), Theme.Ink.WithAlpha(0.5f), 5);
        painter.Fill(paper, colour, 4);
        painter.Outline(paper.Grown(-3), print, 1.5f, 2);
        painter.Disc(paper.Centre, 10, print);
        // The quarter turn undoes the one that stands the note up, so the sign reads upright apart
        // from the lean.
        painter.Save(Matrix3x2.CreateRotation(MathF.PI / 2, paper.Centre));
        painter.Text("$", paper.Centre, 14, colour);
        painter.Restore();
    }

    private static void PaintCoin(Painter painter, Vector2 centre)
    {
        painter.Disc(centre, 9, Theme.Accent.Shaded(0.65f));
        painter.Disc(centre, 7.5f, Theme.Accent);
        painter.Arc(centre, 4.5f, -80, 80, Colour.White.WithAlpha(0.7f), 1.5f);
    }
}
