namespace Forecourt.Content.Art.People;

/// <summary>What is worn over the top.</summary>
public enum CoatStyle
{
    Blazer,
    Bomber,
    Waistcoat,
    Overalls,
}
