/*
 * Stacks the flowing children downwards, settling each child's width before its height, and
 * arranges in two passes: one to find the spare height, one to hand it out.
 */
namespace Forecourt.Platform.Ui;

/// <summary>Top to bottom. Weighted children share the height that the others leave.</summary>
internal sealed class ColumnFlow : Flow
{
    internal override float Width(Element parent) => Widest(parent);

    internal override float Height(Element parent, float width)
    {
        float height = 0;
        // A weighted child counts with its content's height here, as there is no room to share
        // yet.
        foreach (var child in new FlowingChildren(parent))
            height += child.HeightAt(WidthWithin(width, child, AlignOf(child, parent))) + parent.Gap;
        return Math.Max(0, height - parent.Gap);
    }

    internal override void Arrange(Element parent, Rect room)
    {
        // Starts one gap too large, as each child takes off a gap but the last needs none: in 100
        // with a gap of 10, a child of 30 and one of weight 1 leave 110 - 20 - 30 = 60.
        var (spare, weights) = (room.Size.Y + parent.Gap, 0f);
        foreach (var child in new FlowingChildren(parent))
        {
            weights += child.Weight;
            spare -= parent.Gap;
            if (child.Weight == 0)
                spare -= child.HeightAt(WidthWithin(room.Size.X, child, AlignOf(child, parent)));
        }

        // Weighted children use up the spare room, so Along only matters without them.
        float y = room.Position.Y + (weights > 0 ? 0 : Lead(parent.Along, spare));
        foreach (var child in new FlowingChildren(parent))
        {
            var align = AlignOf(child, parent);
            float width = WidthWithin(room.Size.X, child, align);
            float height = child.Weight > 0 ? Math.Max(0, spare) * child.Weight / weights : child.HeightAt(width);
            child.Arrange(new Rect(room.Position.X + Lead(align, room.Size.X - width), y, width, height));
            y += height + parent.Gap;
        }
    }
}
