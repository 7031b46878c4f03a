using System.Collections.Concurrent;
using Forecourt.Content.Plan;
using SkiaSharp;

namespace Forecourt.Content.Art.City;

/// <summary>Several signs on one texture, lettered once for each language.</summary>
public sealed class SignSheet
{
    // A sheet's resolution is chosen for the size of its signs, so it also tells how far off they can be read.
    private const float LegibleMetresPerPixel = 0.3f;
    private const float UnitsAcross = 400;
    private const float UnitsDown = UnitsAcross / Sign.Aspect;

    private readonly ConcurrentDictionary<TermLanguage, Material> materials = [];
    private readonly List<Sign> signs;
    private readonly int pixelsAcross;

    public SignSheet(int pixelsAcross, params IEnumerable<Sign> signs)
    {
        (this.pixelsAcross, this.signs) = (pixelsAcross, [.. signs]);
        Batch = new Batch(Material.Plain) { Lettering = this, Range = (0, pixelsAcross * LegibleMetresPerPixel) };
    }

    public Batch Batch { get; }

    /// <summary>The material in the current language.</summary>
    public Material Material => materials.GetOrAdd(Terms.Language, _ => Letter());

    /// <summary>Shows a sign, facing forward and lit at night.</summary>
    public void Show(Site site, Sign sign, Vector3 centre, float width)
    {
        var lit = new Finish(Colour.White) { Glow = 0.06f, NightGlow = 0.25f };
        site.Draw(Batch, mesh => mesh.Panel(centre, width, width / Sign.Aspect, lit, Part(sign)));
    }

    /// <summary>
    /// Paints a sign on the ground, to be read by someone who faces the site. It is drawn out along the way he looks,
    /// as road lettering is, since he sees it at a slant.
    /// </summary>
    public void Lay(Site site, Sign sign, Vector3 centre, float width)
    {
        const float Drawn = 2;
        var flat = new Vector3(0, 0, -Drawn * width / Sign.Aspect);
        site.Covering(Area.Around(centre, width, -flat.Z))
            .Draw(
                Batch,
                mesh => mesh.Picture(centre, new Vector3(-width, 0, 0), flat, Finish.Matte(0xFFFFFF), Part(sign))
            );
    }

    /// <summary>Shows a sign on a board that it leaves a rim of all round, by the board's middle.</summary>
    public void ShowOnBoard(Site site, Sign sign, Vector3 centre, float width, Board board)
    {
        var size = new Vector3(width + board.Rim, width / Sign.Aspect + board.Rim, board.Depth);
        site.Draw(board.Batch, mesh => mesh.Box(centre, size, board.Paint));
        Show(site, sign, centre + Vector3.Forward * (board.Depth / 2 + board.Standoff), width);
    }

    private (Vector2, Vector2) Part(Sign sign)
    {
        float row = signs.IndexOf(sign);
        return (new Vector2(0.005f, (row + 0.02f) / signs.Count), new Vector2(0.995f, (row + 0.98f) / signs.Count));
    }

    private Material Letter()
    {
        string[] texts = [.. signs.Select(sign => Terms.Text(sign.Term).ToUpperInvariant())];
        var texture = Texture.Paint(
            pixelsAcross,
            pixelsAcross / Sign.Aspect * signs.Count,
            canvas =>
            {
                canvas.Scale(pixelsAcross / UnitsAcross);
                foreach (var (sign, text) in signs.Zip(texts))
                {
                    Paint(canvas, sign, text);
                    canvas.Translate(0, UnitsDown);
                }
            }
        );
        return new Material { Shading = Shading.Matte, Texture = texture };
    }

    private static void Paint(SKCanvas canvas, Sign sign, string text)
    {
        const float IconRoom = 62;
        const float Margin = 22;
        canvas.Fade(0, 0, UnitsAcross, UnitsDown, sign.Ground.Shaded(1.08f), sign.Ground.Shaded(0.86f));
        using var ink = Painting.Brush(sign.Ink);
        using var icon = new SKFont(Fonts.Icons, 42);
        using var letters = new SKFont(Fonts.Bold, 52) { Subpixel = true };
        letters.Size *= MathF.Min(1, (UnitsAcross - 2 * Margin - IconRoom) / letters.MeasureText(text));

        float left = (UnitsAcross - IconRoom - letters.MeasureText(text)) / 2;
        canvas.DrawText($"{sign.Icon}", left + 24, UnitsDown / 2 + 16, SKTextAlign.Center, icon, ink);
        canvas.DrawText(text, left + IconRoom, UnitsDown / 2 + letters.Size * 0.36f, SKTextAlign.Left, letters, ink);
        (ink.IsStroke, ink.StrokeWidth) = (true, 2.5f);
        canvas.DrawRoundRect(8, 8, UnitsAcross - 16, UnitsDown - 16, 8, 8, ink);
    }
}
