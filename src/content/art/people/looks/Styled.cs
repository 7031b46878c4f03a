namespace Forecourt.Content.Art.People;

/// <summary>A garment or a head of hair. The trim colours its stripes, bands and cuffs.</summary>
public sealed record Styled<TStyle>(TStyle Style, Colour Colour, Colour? Trim = null)
    where TStyle : Enum
{
    public Finish Cloth => new(Colour);

    public Finish Trimming => new(Trim ?? Colour.Shaded(0.82f));
}
