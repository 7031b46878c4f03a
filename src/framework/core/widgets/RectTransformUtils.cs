namespace QEX;

/// <summary>Helpers for the rectangles of controls.</summary>
public static class RectTransformUtils
{
    private static readonly Vector2 middle = new(0.5f);

    /// <summary>Moves the pivot to the middle and leaves the element where it is.</summary>
    public static void CenterPivot(Element element)
    {
        if (element.Anchoring is { } anchors && element.Pivot != middle)
        {
            var span = (anchors.Max - anchors.Min) * (element.Parent?.Extent ?? Vector2.Zero);
            var scale = new Vector2(element.Owner.LocalScale.X, element.Owner.LocalScale.Y);
            element.Offset += MultiplyV2(middle - element.Pivot, element.Extent * scale - span);
        }
        element.Pivot = middle;
    }

    public static Vector2 MultiplyV2(params Vector2[] vectors) => vectors.Aggregate(Vector2.One, Vector2.Multiply);

    /// <summary>A control's animation goes on during a pause, and looks best about its middle.</summary>
    internal static void ReadyForAnimation(Control control, bool centrePivot)
    {
        control.Owner.Find<Animator>()?.InRealTime = true;
        if (centrePivot)
            CenterPivot(control);
    }
}
