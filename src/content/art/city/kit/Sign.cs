namespace Forecourt.Content.Art.City;

/// <summary>A board four times as wide as it is high, with an icon and the text of a term.</summary>
public sealed record Sign(string Term, char Icon, Colour Ground)
{
    public const int Aspect = 4;

    public Colour Ink { get; init; } = Colour.Hex(0xFFF8EA);
}
