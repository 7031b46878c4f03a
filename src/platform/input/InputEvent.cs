namespace Forecourt.Platform.Input;

/// <summary>Something the player did. Positions are window pixels from the top left corner.</summary>
public abstract record InputEvent
{
    private InputEvent() { }

    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record PointerDown(Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

    public sealed record PointerUp(Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

    /// <summary>While the pointer is locked only the movement means anything.</summary>
    public sealed record PointerMoved(Vector2 Position, Vector2 Movement) : InputEvent;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public sealed record Scrolled(float Notches) : InputEvent;
}
