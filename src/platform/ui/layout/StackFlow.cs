/*
 * Lays children over one another: each is placed in the whole room by its own alignment, and the
 * tallest sets the height.
 */
namespace Forecourt.Platform.Ui;

internal sealed class StackFlow : Flow
{
    internal override float Width(Element parent) => Widest(parent);

    /// <summary>
    /// Measures each child at the width its alignment gives it, since height can depend on width.
    /// </summary>
    internal override float Height(Element parent, float width)
    {
        float tallest = 0;
        foreach (var child in new FlowingChildren(parent))
            tallest = Math.Max(tallest, child.HeightAt(WidthWithin(width, child, AlignOf(child, parent))));
        return tallest;
    }

    internal override void Arrange(Element parent, Rect room)
    {
        foreach (var child in new FlowingChildren(parent))
            PlaceWithin(room, child, AlignOf(child, parent));
    }
}
