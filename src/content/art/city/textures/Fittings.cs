/*
 * Paints fourteen fittings into one square sheet and shows them on meshes by their part of it. A
 * fitting's place in the list fixes its cell, and CellOf gives that corner both to PaintEach,
 * which paints the sheet, and to Fit, which looks the cell up, so the two agree. Window builds the
 * glazed fittings from a size and a grid of panes, the other painters are written for one size or
 * take it as arguments, and the displays come from ShopDisplays. Static members start in the order
 * they are written, so the fittings must stay above the list, and the list above the sheet.
 */
using SkiaSharp;
using static Forecourt.Content.Art.City.Painting;

namespace Forecourt.Content.Art.City;

/// <summary>The sheet of windows, doors and shop displays.</summary>
public static class Fittings
{
    /// <summary>
    /// Four cells each way give sixteen places. A seventeenth fitting would fall below the sheet's
    /// lower edge.
    /// </summary>
    private const int Across = 4;
    private const int CellSize = 256;
    /// <summary>
    /// Pixels left free on each side of a cell, so that filtering at a fitting's edge does not pick
    /// up its neighbour.
    /// </summary>
    private const float Bleed = 4;

    public static Fitting Casement { get; } = Window(1.25f, 1.85f, columns: 2, rows: 3);
    public static Fitting Curtained { get; } = Window(1.25f, 1.85f, columns: 2, rows: 1, PaintCurtains);
    public static Fitting Blinded { get; } = Window(1.25f, 1.85f, columns: 2, rows: 2, PaintBlind);
    public static Fitting FrenchDoor { get; } = Window(1.3f, 2.45f, columns: 2, rows: 4);
    public static Fitting Cottage { get; } = Window(1.7f, 1.4f, columns: 3, rows: 2);
    public static Fitting ShopDoor { get; } = Window(1.3f, 2.8f, columns: 1, rows: 2);

    // These three are white, and take their paint from the mesh.
    public static Fitting Shutter { get; } = new(0.52f, 1.85f, canvas => PaintSlats(canvas, 0.52f, 1.85f, 0.11f));
    /// <summary>
    /// The painter repeats the width and height of its fitting, so change both together.
    /// </summary>
    public static Fitting RollerDoor { get; } = new(4, 2.4f, canvas => PaintSlats(canvas, 4, 2.4f, 0.32f));
    public static Fitting FrontDoor { get; } = new(1.2f, 2.3f, PaintFrontDoor, SKRect.Create(0.2f, 0.16f, 0.8f, 0.3f));

    /// <summary>
    /// CellOf counts along this list, and a fitting has to be in it to be shown: for any other,
    /// IndexOf gives -1, which is no cell of its own.
    /// </summary>
    private static readonly List<Fitting> all =
    [
        Casement,
        Curtained,
        Blinded,
        FrenchDoor,
        Cottage,
        ShopDoor,
        Shutter,
        RollerDoor,
        FrontDoor,
        .. ShopDisplays.All,
    ];

    public static Texture Sheet { get; } =
        Texture.Paint(
            Across * CellSize,
            Across * CellSize,
            canvas =>
            {
                // The grey stays visible in the margins round the cells and in the places that are
                // not used.
                canvas.Fill(0, 0, Across * CellSize, Across * CellSize, Grey(0.8f));
                PaintEach(canvas, fitting => fitting.Paint(canvas));
            },
            inlay => PaintEach(inlay, fitting => Cover(inlay, fitting.Panes))
        );

    /// <summary>Shows a fitting by the middle of its lower edge, at its own size or at another.</summary>
    public static void Fit(
        this MeshBuilder mesh,
        Fitting fitting,
        Vector3 foot,
        Finish? finish = null,
        Vector2? size = null
    )
    {
        // Each repeat of the sheet is lit or dark at night by itself, so each window takes another.
        var repeat = new Vector2(mesh.TriangleCount % 61, mesh.TriangleCount % 47);
        var corner = CellOf(fitting) / (Across * CellSize) + repeat;
        // Takes 248 of the cell's 256 pixels, the same square that PaintEach scales its painters
        // to.
        var part = (corner, corner + new Vector2(CellSize - 2 * Bleed) / (Across * CellSize));
        var shown = size ?? new Vector2(fitting.Width, fitting.Height);
        mesh.Panel(foot + Vector3.Up * shown.Y / 2, shown.X, shown.Y, finish ?? new Finish(Colour.White), part);
    }

    /// <summary>
    /// The shutter has index 6, so it is in column 2 of row 1 and starts at pixel (516, 260).
    /// </summary>
    private static Vector2 CellOf(Fitting fitting) =>
        new Vector2(all.IndexOf(fitting) % Across, all.IndexOf(fitting) / Across) * CellSize + new Vector2(Bleed);

    private static void PaintEach(SKCanvas canvas, Action<Fitting> paint)
    {
        foreach (var fitting in all)
        {
            // Undone at the end of each turn of the loop. Otherwise the moves, scales and clips,
            // also those a painter makes itself, would add up.
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.Translate(CellOf(fitting).X, CellOf(fitting).Y);
            // Metres are stretched to fill a square cell: a casement of 1.25 by 1.85 gets about
            // 198 pixels a metre across and 134 down. Fit gives it back its proportions.
            canvas.Scale((CellSize - 2 * Bleed) / fitting.Width, (CellSize - 2 * Bleed) / fitting.Height);
            canvas.ClipRect(SKRect.Create(fitting.Width, fitting.Height));
            paint(fitting);
        }
    }

    private static void Cover(SKCanvas inlay, SKRect[] panes)
    {
        foreach (var pane in panes)
            inlay.Fill(pane.Left, pane.Top, pane.Width, pane.Height, Colour.White);
    }

    private static Fitting Window(float width, float height, int columns, int rows, Action<SKCanvas>? dress = null)
    {
        const float Frame = 0.11f;
        const float Bar = 0.05f;
        var glass = SKRect.Create(Frame, Frame, width - 2 * Frame, height - 2 * Frame);
        // The step from pane to pane, with one bar added because the last pane has none after it.
        // For the casement it is (1.03 + 0.05) / 2 = 0.54 across, so its panes run from 0.11 to
        // 0.6 and from 0.65 to 1.14.
        var (paneWidth, paneHeight) = ((glass.Width + Bar) / columns, (glass.Height + Bar) / rows);
        SKRect[] panes =
        [
            .. from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            select SKRect.Create(
                Frame + column * paneWidth,
                Frame + row * paneHeight,
                paneWidth - Bar,
                paneHeight - Bar
            ),
        ];
        return new Fitting(width, height, Paint, panes);

        void Paint(SKCanvas canvas)
        {
            var white = Palette.White.Colour;
            canvas.Fill(0, 0, width, height, white);
            // The white above becomes the frame, because from here on nothing can be painted
            // outside the glass.
            canvas.ClipRect(glass);
            canvas.Fade(0, 0, width, height, Colour.Hex(0x23384F), Colour.Hex(0x5586AD));
            dress?.Invoke(canvas);
            canvas.Line(width * 1.1f, 0, 0, height * 0.8f, 0.3f, Colour.White.WithAlpha(0.1f));
            foreach (var pane in panes)
            {
                // Each bar runs the whole height or width, and the clip cuts off those after the
                // last column and row.
                canvas.Fill(pane.Right, 0, Bar, height, white);
                canvas.Fill(0, pane.Bottom, width, Bar, white);
            }
            // The frame's shadow comes last, so that it falls on the bars and curtains too.
            canvas.Fade(0, Frame, width, 0.28f, Colour.Black.WithAlpha(0.45f), Colour.Clear);
        }
    }

    private static void PaintCurtains(SKCanvas canvas)
    {
        // Placed for a window 1.25 wide. On each side the upper oval ends at 1.3 and the lower
        // begins at 1, which leaves a waist where they meet.
        foreach (float edge in new[] { 0.05f, 1.2f })
        {
            canvas.Oval(edge, 0.1f, 0.48f, 1.2f, 0, Colour.Hex(0xD9CDB8));
            canvas.Oval(edge, 1.9f, 0.26f, 0.9f, 0, Colour.Hex(0xC9BCA5));
        }
    }

    private static void PaintBlind(SKCanvas canvas)
    {
        for (float y = 0; y < 0.7f; y += 0.1f)
            canvas.Fade(0, y, 1.25f, 0.1f, Colour.Hex(0xB8AE9A), Colour.Hex(0xE2D9C4));
    }

    private static void PaintSlats(SKCanvas canvas, float width, float height, float pitch)
    {
        const float Stile = 0.07f;
        canvas.Fill(0, 0, width, height, Colour.White);
        // Each slat is a short shade above plain white. The roller door's start at 0.07 and then
        // every 0.32, and the seventh, at 1.99, is the last above the limit of 2.08.
        for (float y = Stile; y < height - pitch; y += pitch)
            canvas.Fade(Stile, y, width - 2 * Stile, MathF.Min(pitch, 0.1f), Grey(0.6f), Colour.White);
    }

    private static void PaintFrontDoor(SKCanvas canvas)
    {
        canvas.Fill(0, 0, 1.2f, 2.3f, Grey(0.6f));
        canvas.Fill(0.06f, 0.06f, 1.08f, 2.24f, Colour.White);
        // The same rectangle as the pane given to FrontDoor, so that the reflecting glass lies on
        // the painted glass.
        canvas.Fill(0.2f, 0.16f, 0.8f, 0.3f, 0x35516E);
        foreach (float x in new[] { 0.2f, 0.65f })
        foreach (float y in new[] { 0.6f, 1.45f })
        {
            // The lighter panel sits slightly low and to the right in the darker one, so the edge
            // looks deeper at the top and left.
            canvas.Fill(x, y, 0.35f, 0.7f, Grey(0.68f));
            canvas.Fill(x + 0.04f, y + 0.05f, 0.28f, 0.62f, Grey(0.92f));
        }
        canvas.Disc(1.04f, 1.37f, 0.045f, Grey(0.2f));
    }
}
