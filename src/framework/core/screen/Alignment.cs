namespace QEX;

/// <summary>Keeps its object against a side of an orthographic view, or in its middle.</summary>
public class Alignment : AlignedObject
{
    /// <summary>Uses <c>centerRelative</c> on both axes, whatever the alignments say.</summary>
    public bool relative;
    public vAlignment vAlign;
    public hAlignment hAlign;

    public enum vAlignment
    {
        none,
        top,
        center,
        bottom,
        centerRelative,
    }

    public enum hAlignment
    {
        none,
        left,
        center,
        right,
        centerRelative,
    }

    public static Vector3 CalculatePosition(
        Vector3 current,
        Camera camera,
        hAlignment hAlign,
        vAlignment vAlign,
        float xOffset,
        float yOffset
    ) => ViewFrame.Of(camera).Place(current, hAlign, vAlign, new Vector2(xOffset, yOffset));

    public static Vector2 CalculateOffsetForPosition(
        Vector3 position,
        Camera camera,
        hAlignment hAlign,
        vAlignment vAlign
    ) => ViewFrame.Of(camera).OffsetOf(position, hAlign, vAlign);

    public override void SetAlignment()
    {
        var (across, upright) = relative ? (hAlignment.centerRelative, vAlignment.centerRelative) : (hAlign, vAlign);
        Owner.Position = CalculatePosition(Owner.Position, GetScreen.SceneCamera, across, upright, xOffset, yOffset);
    }

    /// <summary>An aid to authoring: keeps the present offsets, and measures from the centre from now on.</summary>
    public void GetRelativePosition()
    {
        var offset = CalculateOffsetForPosition(Owner.Position, GetScreen.SceneCamera, hAlign, vAlign);
        (xOffset, yOffset) = (offset.X, offset.Y);
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
    }
}
