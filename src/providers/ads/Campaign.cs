namespace Forecourt.Providers.Ads;

/// <summary>The advertising of one of the city's businesses. Its words are terms of the application.</summary>
public sealed record Campaign(string Id, Sprite Emblem, Colour Colour, Colour CarPaint)
{
    private const int PointCount = 3;

    public static IReadOnlyList<Campaign> All { get; } =
    [
        new("Port", Icons.Ship, Colour.Hex(0x1679C0), CarPaint: Colour.Hex(0xFFB020)),
        new("Auction", Icons.Gavel, Colour.Hex(0x7A48D0), CarPaint: Colour.Hex(0xF2F4F7)),
        new("Service", Icons.Wrench, Colour.Hex(0xD9601A), CarPaint: Colour.Hex(0x4DA3FF)),
        new("Market", Icons.Tag, Colour.Hex(0x178F5A), CarPaint: Colour.Hex(0xE5484D)),
        new("Tuning", Icons.Palette, Colour.Hex(0xC23D88), CarPaint: Colour.Hex(0x2FD6C8)),
        new("Raceway", Icons.Flag, Colour.Hex(0xCC3238), CarPaint: Colour.Hex(0xFFD84A)),
    ];

    public Words Business => Kit.Term(Key("Business"));
    public Words Headline => Kit.Term(Key("Headline"));

    /// <summary>What to do about the headline, short enough for a banner.</summary>
    public Words Call => Kit.Term(Key("Call"));

    public IEnumerable<Words> Points => Enumerable.Range(1, PointCount).Select(point => Kit.Term(Key($"Point{point}")));

    /// <summary>Whether the running application has the words for it.</summary>
    public bool CanRun => Terms.Has(Key("Headline"));

    private string Key(string part) => $"Ad{Id}{part}";
}
