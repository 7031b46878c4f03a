namespace QEX;

/// <summary>Keeps its object against a side of the device's safe area, or in its middle.</summary>
public sealed class SafeAreaAlignment : AlignedObject
{
    /// <summary>When false, the whole view is measured instead.</summary>
    public bool relativeSafeArea = true;
    public vAlignment vAlign;
    public hAlignment hAlign;

    // Both are numbered as those of Alignment are.
    public enum vAlignment
    {
        none,
        top,
        center,
        bottom,
    }

    public enum hAlignment
    {
        none,
        left,
        center,
        right,
    }

    public static Vector3 CalculatePosition(
        Vector3 current,
        Camera camera,
        hAlignment hAlign,
        vAlignment vAlign,
        float xOffset,
        float yOffset,
        bool relativeSafeArea
    )
    {
        var frame = relativeSafeArea ? ViewFrame.OfSafeArea(camera) : ViewFrame.Of(camera);
        return frame.Place(
            current,
            (Alignment.hAlignment)hAlign,
            (Alignment.vAlignment)vAlign,
            new Vector2(xOffset, yOffset)
        );
    }

    /// <summary>Measured against the whole view.</summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position,
        Camera camera,
        hAlignment hAlign,
        vAlignment vAlign
    ) => ViewFrame.Of(camera).OffsetOf(position, (Alignment.hAlignment)hAlign, (Alignment.vAlignment)vAlign);

    public override void SetAlignment() =>
        Owner.Position = CalculatePosition(
            Owner.Position,
            GetScreen.SceneCamera,
            hAlign,
            vAlign,
            xOffset,
            yOffset,
            relativeSafeArea
        );
}
