/*
 * Lays children out side by side. One pass over them sums what they ask for into a Demand, and
 * Width, Height and Arrange work from that sum, so for the same row width a child is measured at
 * the width it is later placed with. Nothing is kept between calls.
 */
namespace Forecourt.Platform.Ui;

/// <summary>Left to right. Weighted children share the width that the others leave; a tight row squeezes what can give.</summary>
internal sealed class RowFlow : Flow
{
    internal override float Width(Element parent)
    {
        var demand = Demand.Of(parent);
        return demand.Rigid + demand.Yielding + demand.Weights * demand.WidthPerWeight;
    }

    internal override float Height(Element parent, float width)
    {
        var demand = Demand.Of(parent);
        float tallest = 0;
        foreach (var child in new FlowingChildren(parent))
            tallest = Math.Max(tallest, child.HeightAt(demand.ShareOf(width, child)));
        return tallest;
    }

    internal override void Arrange(Element parent, Rect room)
    {
        var demand = Demand.Of(parent);
        // Weighted children take up whatever is left over, so only a row without them has spare
        // width to align.
        float spare = demand.Weights > 0 ? 0 : Math.Max(0, room.Size.X - demand.Rigid - demand.Yielding);
        float x = room.Position.X + Lead(parent.Along, spare);
        foreach (var child in new FlowingChildren(parent))
        {
            var align = AlignOf(child, parent);
            float width = demand.ShareOf(room.Size.X, child);
            float height = HeightWithin(room.Size.Y, child, align, width);
            child.Arrange(new Rect(x, room.Position.Y + Lead(align, room.Size.Y - height), width, height));
            x += width + parent.Gap;
        }
    }

    /// <summary>What a row's children ask for. The gaps count as rigid.</summary>
    private readonly record struct Demand(float Rigid, float Yielding, float Weights, float WidthPerWeight)
    {
        public static Demand Of(Element parent)
        {
            // Starting at minus one gap leaves n children with n - 1 gaps. No children would leave
            // the sum negative, hence the clamp below.
            var (rigid, yielding, weights, widthPerWeight) = (-parent.Gap, 0f, 0f, 0f);
            foreach (var child in new FlowingChildren(parent))
            {
                rigid += parent.Gap;
                weights += child.Weight;
                // The greediest child sets the rate, so that Width has room for each: 60 at weight
                // 1 and 80 at weight 2 make 60 per weight, 180 in all, shared as 60 and 120.
                if (child.Weight > 0)
                    widthPerWeight = Math.Max(widthPerWeight, child.NaturalWidth / child.Weight);
                else if (Yields(child))
                    yielding += child.NaturalWidth;
                else
                    rigid += child.NaturalWidth;
            }
            return new Demand(Math.Max(0, rigid), yielding, weights, widthPerWeight);
        }

        public float ShareOf(float width, Element child)
        {
            float free = Math.Max(0, width - Rigid);
            if (child.Weight > 0)
                return Math.Max(0, free - Yielding) * child.Weight / Weights;

            // With 100 free, yielding children of 100 and 50 shrink to 67 and 33. Free is at least
            // 0, so a Yielding of 0 never reaches the division.
            return Yields(child) && free < Yielding ? child.NaturalWidth * free / Yielding : child.NaturalWidth;
        }

        private static bool Yields(Element child) => !child.IsRigid && child.Size.X <= 0;
    }
}
