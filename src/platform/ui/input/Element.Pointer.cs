namespace Forecourt.Platform.Ui;

public partial class Element
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>The press that began here has ended, wherever and however.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>The primary button went down and came up on this element.</summary>
    public event Action<PointerEvent>? Tapped;

    /// <summary>The pointer moved during a press that began here, or on a child that takes no drags.</summary>
    public event Action<PointerEvent>? Dragged;

    /// <summary>Whether the element stops the pointer although nothing listens to it, as a panel does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this element and all beneath it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool IsHovered { get; internal set; }

    /// <summary>Whether a click on the element's middle would reach it: it is visible and nothing covers it.</summary>
    public bool IsReachable => IsVisible && UserInterface.ElementAt(ScreenRect.Centre) == this;

    internal bool TakesDrags => Dragged is not null;

    private bool CatchesPointer => BlocksPointer || (Pressed ?? Released ?? Tapped ?? Dragged) is not null;

    internal void Press(PointerEvent pointer) => Pressed?.Invoke(pointer);

    internal void Release(PointerEvent pointer) => Released?.Invoke(pointer);

    internal void Tap(PointerEvent pointer) => Tapped?.Invoke(pointer);

    internal void Drag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    /// <summary>The front element of this branch that catches the pointer at a point of the parent's space.</summary>
    internal Element? HitTest(Vector2 inParent)
    {
        if (IgnoresPointer || Opacity <= 0 || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        var point = Vector2.Transform(inParent, toLocal);
        bool inside = Box.Contains(point);
        if (Clips && !inside)
            return null;

        var children = Shown;
        for (int index = children.Count - 1; index >= 0; index--)
        {
            if (children[index].HitTest(point) is { } hit)
                return hit;
        }
        return inside && CatchesPointer && Covers(point) ? this : null;
    }

    /// <summary>Whether a point of the element's rectangle belongs to it, and not to a hole in it.</summary>
    protected virtual bool Covers(Vector2 point) => true;
}
