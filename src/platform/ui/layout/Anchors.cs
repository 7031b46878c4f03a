/*
 * Ties an element to a point or a span of its parent, outside the flow: an axis whose Min and Max
 * differ stretches with the parent, and one where they agree keeps the element's own length.
 */
namespace Forecourt.Platform.Ui;

/// <summary>Two corners in fractions of a parent, from its top left. Where they lie apart, an element stretches.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public Anchors(float x, float y)
        : this(x, y, x, y) { }

    public Anchors(float left, float top, float right, float bottom)
        : this(new Vector2(left, top), new Vector2(right, bottom)) { }

    public static Anchors TopLeft => new(0, 0);
    public static Anchors Top => new(0.5f, 0);
    public static Anchors TopRight => new(1, 0);
    public static Anchors Left => new(0, 0.5f);
    public static Anchors Centre => new(0.5f, 0.5f);
    public static Anchors Right => new(1, 0.5f);
    public static Anchors BottomLeft => new(0, 1);
    public static Anchors Bottom => new(0.5f, 1);
    public static Anchors BottomRight => new(1, 1);

    public static Anchors Whole => new(0, 0, 1, 1);
    public static Anchors TopEdge => new(0, 0, 1, 0);
    public static Anchors BottomEdge => new(0, 1, 1, 1);
    public static Anchors LeftEdge => new(0, 0, 0, 1);
    public static Anchors RightEdge => new(1, 0, 1, 1);

    internal Rect Place(Element element, Vector2 parentSize)
    {
        var span = (Max - Min) * parentSize;
        // On a stretched axis Size is added to the span, so a negative one makes margins: -20 in a
        // parent 200 wide gives 180.
        float width = Max.X > Min.X ? span.X + element.Size.X : element.NaturalWidth;
        // Needs the width first, since the height of the content can depend on it.
        float height = Max.Y > Min.Y ? span.Y + element.Size.Y : element.HeightAt(width);
        var size = Vector2.Max(Vector2.Zero, new Vector2(width, height));
        // The pivot shares out what the element leaves of its span: (200 - 180) * 0.5 starts it at
        // 10. On a point the span is 0, so a pivot of 1 puts the element wholly before it.
        return new Rect(Min * parentSize + (span - size) * element.Pivot, size);
    }
}
