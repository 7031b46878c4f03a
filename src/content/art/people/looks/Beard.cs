namespace Forecourt.Content.Art.People;

/// <summary>What grows on the chin and the lip.</summary>
public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
}
