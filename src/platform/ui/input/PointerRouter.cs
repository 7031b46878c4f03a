namespace Forecourt.Platform.Ui;

/// <summary>Hands the pointer's presses, drags and wheel to the elements under it, one press at a time.</summary>
internal sealed class PointerRouter
{
    /// <summary>The pixels that a press may wander before an element above the pressed one takes it as a drag.</summary>
    private const float DragThreshold = 8;

    private Element? hovered;
    private Element? pressed;
    private Element? dragged;
    private PointerEvent press;

    public void Read(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down when !Pointer.IsLocked && (pressed ?? dragged) is null:
                Begin(new PointerEvent(down.Position, Vector2.Zero, down.Button));
                break;
            case InputEvent.PointerUp up when up.Button == press.Button:
                End(up.Position, mayTap: true);
                break;
            case InputEvent.PointerMoved moved:
                Move(press with { Position = moved.Position, Movement = moved.Movement });
                break;
            case InputEvent.Scrolled scrolled when !Pointer.IsLocked:
                UserInterface.ElementAt(Pointer.Position)?.Owner.FindAbove<ScrollView>()?.Wheel(scrolled.Notches);
                break;
        }
    }

    /// <summary>Once a frame: ends a press that can no longer go on, and finds what is hovered.</summary>
    public void Follow()
    {
        if ((pressed ?? dragged) is { } held && (!held.IsRunning || Pointer.IsLocked || !Engine.Current.HasFocus))
            End(Pointer.Position, mayTap: false);

        var found = Pointer.IsLocked ? null : UserInterface.ElementAt(Pointer.Position);
        if (found == hovered)
            return;

        hovered?.IsHovered = false;
        hovered = found;
        hovered?.IsHovered = true;
    }

    private void Begin(PointerEvent pointer)
    {
        press = pointer;
        pressed = dragged = UserInterface.ElementAt(pointer.Position);
        while (dragged is { TakesDrags: false })
            dragged = dragged.Parent;

        // The buttons beside a field, such as a keypad's, work on it and leave it the caret.
        if (pressed is not (TextField or Button))
            UserInterface.Keys.Typing = null;
        pressed?.Press(pointer);
    }

    private void Move(PointerEvent pointer)
    {
        if (dragged is null)
            return;

        if (pressed is { } overtaken && overtaken != dragged)
        {
            if (Vector2.Distance(pointer.Position, press.Position) < DragThreshold)
                return;

            pressed = null;
            overtaken.Release(pointer);
        }
        dragged.Drag(pointer);
    }

    private void End(Vector2 position, bool mayTap)
    {
        var (released, pointer) = (pressed, press with { Position = position });
        pressed = dragged = null;
        if (released is null)
            return;

        released.Release(pointer);
        if (mayTap && pointer.Button == PointerButton.Primary && UserInterface.ElementAt(position) == released)
            released.Tap(pointer);
    }
}
