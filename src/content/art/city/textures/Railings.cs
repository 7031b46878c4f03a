/*
 * Paints three fence patterns, one below the other, and stretches one of them over an upright
 * picture for each run of railing. A pattern's number is also its strip's place in the sheet, so
 * the enum, the count of strips and the order of painting must change together.
 */
using SkiaSharp;

namespace Forecourt.Content.Art.City;

/// <summary>See-through fences: strips of one white cut-out sheet that repeat along their length.</summary>
public static class Railings
{
    private const int Strip = 128;
    private const int Strips = 3;

    public enum Pattern
    {
        Bars,
        Pickets,
        Lattice,
    }

    public static Texture Sheet { get; } = Texture.Paint(Strip, Strips * Strip, Paint);

    /// <summary>An upright run from one point at its foot to another.</summary>
    public static void Railing(
        this MeshBuilder mesh,
        Pattern pattern,
        Vector3 from,
        Vector3 to,
        float height,
        Finish finish
    )
    {
        // A repeat is about as long as the fence is high: 5 long and 1.1 high gives 4.5, rounded
        // to 5. Whole repeats end the run where the pattern ends, and a very short run still gets
        // one.
        float repeats = MathF.Max(1, MathF.Round(Vector3.Distance(from, to) / height));
        // Leaves out 2% of the strip at its top and bottom, so that the next strip does not show
        // along the edge.
        var part = (
            new Vector2(0, ((int)pattern + 0.02f) / Strips),
            new Vector2(repeats, ((int)pattern + 0.98f) / Strips)
        );
        mesh.Picture((from + to + Vector3.Up * height) / 2, to - from, Vector3.Up * height, finish, part);
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.ClearTo(Colour.White);
        PaintRails(canvas, 8, 2, 24, 112);
        foreach (float x in Spacing.Across(Strip, 6))
            canvas.Fill(Strip / 2 + x - 3, 4, 6, 122, Colour.White);

        // Moves add up, so each pattern is painted as if its strip began at 0.
        canvas.Translate(0, Strip);
        foreach (float y in new[] { 36, 94 })
            canvas.Fill(0, y, Strip, 12, Painting.Grey(0.78f));
        foreach (float x in Spacing.Across(Strip, 5))
            canvas.Fill(Strip / 2 + x - 8, 8, 16, 118, Colour.White, radius: 7);

        canvas.Translate(0, Strip);
        canvas.ClipRect(SKRect.Create(Strip, Strip));
        PaintRails(canvas, 6, 2, 120);
        // Starts a whole strip to the left so that the diagonals fill the corners. The step
        // divides the strip evenly, so they meet at the repeat.
        for (float x = -Strip; x <= Strip; x += Strip / 8)
        {
            canvas.Line(x, 0, x + Strip, Strip, 2, Colour.White);
            canvas.Line(x + Strip, 0, x, Strip, 2, Colour.White);
        }
    }

    private static void PaintRails(SKCanvas canvas, float thickness, params ReadOnlySpan<float> heights)
    {
        foreach (float y in heights)
            canvas.Fill(0, y, Strip, thickness, Colour.White);
    }
}
