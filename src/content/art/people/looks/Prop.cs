namespace Forecourt.Content.Art.People;

/// <summary>What is carried in the hand.</summary>
public enum Prop
{
    None,
    Spanner,
    Clipboard,
}
