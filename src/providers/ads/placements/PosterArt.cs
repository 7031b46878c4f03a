namespace Forecourt.Providers.Ads;

/// <summary>A still of a campaign's street, with its headline in the sky and its call on a band along the foot.</summary>
internal static class PosterArt
{
    private const int PixelsAcross = 512;
    private const float Margin = 60;
    private const float BandHeight = 116;

    /// <summary>The room to the left of the emblem.</summary>
    private const float HeadlineWidth = 780;

    /// <summary>The moment of the moving picture at which the car has arrived.</summary>
    private const float StillTime = 3.14f;

    private static readonly Vector2 size = new(1280, 640);

    /// <summary>The words are those of the current language, whenever the texture comes to be painted.</summary>
    public static Texture Print(Campaign campaign)
    {
        string business = $"{campaign.Business}".ToUpperInvariant();
        var (upper, lower) = Halve($"{campaign.Headline}");
        string call = $"{campaign.Call}";
        return Texture.Paint(
            PixelsAcross,
            PixelsAcross / 2,
            canvas =>
            {
                using var painter = new Painter(canvas);
                canvas.Scale(PixelsAcross / size.X);
                StreetPoster.Paint(painter, size with { Y = size.Y - BandHeight }, campaign, StillTime);

                float headline = SizeToFit(112, HeadlineWidth, upper, lower);
                Write(painter, business, middle: 70, SizeToFit(50, HeadlineWidth, business), Theme.Accent);
                Write(painter, upper, middle: 176, headline, Colour.White);
                Write(painter, lower, middle: 176 + 1.06f * headline, headline, Colour.White);
                PaintBand(painter, call);
            }
        );
    }

    private static void PaintBand(Painter painter, string call)
    {
        var band = new Rect(0, size.Y - BandHeight, size.X, BandHeight);
        painter.Fill(band, Theme.Accent);
        painter.Text(call, band.Centre, SizeToFit(68, size.X - 2 * Margin, call), Theme.Ink);
    }

    private static void Write(Painter painter, string text, float middle, float fontSize, Colour colour) =>
        painter.Text(text, new Vector2(Margin + Typeface.Bold.Width(text) * fontSize / 2, middle), fontSize, colour);

    private static float SizeToFit(float largest, float room, params string[] lines) =>
        MathF.Min(largest, room / lines.Max(line => Typeface.Bold.Width(line)));

    /// <summary>Breaks a text between the words that leave its two lines most alike, but never before a dash.</summary>
    private static (string Upper, string Lower) Halve(string text)
    {
        string[] words = text.Split(' ');
        return Enumerable
            .Range(1, words.Length)
            .Select(count => (Upper: string.Join(' ', words[..count]), Lower: string.Join(' ', words[count..])))
            .Where(lines => !lines.Lower.StartsWith('—'))
            .MinBy(lines => Math.Max(lines.Upper.Length, lines.Lower.Length));
    }
}
