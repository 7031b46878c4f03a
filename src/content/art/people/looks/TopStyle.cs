namespace Forecourt.Content.Art.People;

/// <summary>What is worn next to the skin. Only a shirt is tucked in.</summary>
public enum TopStyle
{
    Tee,
    Scoop,
    Shirt,
    Jumper,
}
