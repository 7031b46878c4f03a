namespace Ambler;

/// <summary>Makes drags on its element look around, and lets Tab lock the pointer to look without dragging.</summary>
public sealed class LookPad : Component
{
    protected override void OnWake() => Owner.Get<Element>().Dragged += pointer => Axes.DragLook(pointer.Movement);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Tab) && !UserInterface.OwnsKeys)
            Pointer.FreeLook = !Pointer.FreeLook;
    }

    protected override void OnDisable() => Pointer.FreeLook = false;
}
