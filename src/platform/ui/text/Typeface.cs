using System.Collections.Concurrent;
using SkiaSharp;

namespace Forecourt.Platform.Ui;

/// <summary>A font with its measurements remembered, so that laying out text is plain arithmetic. Lengths are in ems.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 256;
    private const int MostShapesKept = 4096;

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<char, float> advances = [];
    private readonly ConcurrentDictionary<(string Text, float Size), SKTextBlob?> shapes = [];

    private Typeface(SKTypeface face, float capHeight) => (this.face, CapHeight) = (face, capHeight);

    public static Typeface Body { get; } = new(Fonts.Medium, capHeight: 0.727f);
    public static Typeface Bold { get; } = new(Fonts.Bold, capHeight: 0.727f);
    public static Typeface Icons { get; } = new(Fonts.Icons, capHeight: 0.75f);

    /// <summary>The height above the baseline that looks like the text's own, by which it is centred.</summary>
    public float CapHeight { get; }

    public float Width(char letter) => advances.GetOrAdd(letter, static (missing, self) => self.Measure(missing), this);

    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += Width(letter);
        return width;
    }

    /// <summary>The glyphs of a text, ready to draw.</summary>
    internal SKTextBlob? Shape(string text, float size)
    {
        if (shapes.TryGetValue((text, size), out var known))
            return known;
        if (shapes.Count >= MostShapesKept)
            shapes.Clear();

        using var font = FontOf(size);
        return shapes[(text, size)] = SKTextBlob.Create(text, font);
    }

    private float Measure(char letter)
    {
        using var font = FontOf(MeasuringSize);
        return font.MeasureText([char.IsSurrogate(letter) ? '?' : letter]) / MeasuringSize;
    }

    private SKFont FontOf(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}
