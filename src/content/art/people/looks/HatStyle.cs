namespace Forecourt.Content.Art.People;

/// <summary>The kinds of hat.</summary>
public enum HatStyle
{
    Cap,
    Beanie,
    Trilby,
}
