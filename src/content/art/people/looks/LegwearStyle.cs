namespace Forecourt.Content.Art.People;

/// <summary>What is worn below the waist.</summary>
public enum LegwearStyle
{
    Trousers,
    Shorts,
    Skirt,
}
