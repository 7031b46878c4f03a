/*
 * Measures and places an element's flowing children on behalf of the element that holds the flow.
 * The element asks for a Width, then for a Height at a given width, and Arrange finally gives each
 * child its slot. Subclasses differ in how they split the room, and draw on the helpers here to
 * size and align a child.
 */
namespace Forecourt.Platform.Ui;

/// <summary>How an element lays out those of its children that have no anchors, and what size they ask of it.</summary>
public abstract class Flow
{
    /// <summary>One over another.</summary>
    public static Flow Stack { get; } = new StackFlow();
    /// <summary>
    /// One instance serves all rows, so a flow must keep no state about a parent.
    /// </summary>
    public static Flow Row { get; } = new RowFlow();
    public static Flow Column { get; } = new ColumnFlow();

    /// <summary>Rows of equally wide cells.</summary>
    public static Flow Grid(int columns) => new GridFlow(columns);

    internal abstract float Width(Element parent);

    internal abstract float Height(Element parent, float width);

    internal abstract void Arrange(Element parent, Rect room);

    /// <summary>How much of the spare room lies before something so aligned.</summary>
    internal static float Lead(Align align, float spare) =>
        align switch
        {
            Align.Centre => spare / 2,
            Align.End => spare,
            _ => 0,
        };

    private protected static Align AlignOf(Element child, Element parent) => child.OwnAlign ?? parent.Across;

    private protected static float Widest(Element parent)
    {
        float widest = 0;
        foreach (var child in new FlowingChildren(parent))
            widest = Math.Max(widest, child.NaturalWidth);
        return widest;
    }

    /// <summary>
    /// An explicit width holds even where it exceeds the room. A stretched child fills the room up
    /// to its MaxSize: 300 of room and a maximum of 200 give 200.
    /// </summary>
    private protected static float WidthWithin(float room, Element child, Align align) =>
        child.Size.X > 0 ? child.NaturalWidth
        : align == Align.Stretch ? Math.Min(room, child.MaxSize.X)
        : Math.Min(room, child.NaturalWidth);

    /// <summary>
    /// An explicit height overrides stretching, which otherwise ignores the content's height.
    /// </summary>
    private protected static float HeightWithin(float room, Element child, Align align, float width) =>
        align == Align.Stretch && child.Size.Y <= 0 ? Math.Min(room, child.MaxSize.Y) : child.HeightAt(width);

    private protected static void PlaceWithin(Rect cell, Element child, Align align)
    {
        float width = WidthWithin(cell.Size.X, child, align);
        var size = new Vector2(width, HeightWithin(cell.Size.Y, child, align, width));
        var spare = cell.Size - size;
        child.Arrange(new Rect(cell.Position + new Vector2(Lead(align, spare.X), Lead(align, spare.Y)), size));
    }
}
