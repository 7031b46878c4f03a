namespace Forecourt.Content.Art.People;

/// <summary>What the arms do while their owner stands.</summary>
public enum Stance
{
    Relaxed,
    HandOnHip,
    HandsBehind,
    HandsClasped,
    Reading,
}
