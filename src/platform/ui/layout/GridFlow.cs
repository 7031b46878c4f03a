/*
 * Lays children out row by row in cells that all share one size.
 */
namespace Forecourt.Platform.Ui;

internal sealed class GridFlow(int columns) : Flow
{
    internal override float Width(Element parent) => (Widest(parent) + parent.Gap) * columns - parent.Gap;

    internal override float Height(Element parent, float width)
    {
        int count = 0;
        foreach (var _ in new FlowingChildren(parent))
            count++;

        // Rounds up, so that a part-filled last row counts: 7 children in 3 columns give (7 + 2) /
        // 3 = 3.
        int rows = (count + columns - 1) / columns;
        return Math.Max(0, (CellSize(parent, width).Y + parent.Gap) * rows - parent.Gap);
    }

    internal override void Arrange(Element parent, Rect room)
    {
        var cell = CellSize(parent, room.Size.X);
        int index = 0;
        foreach (var child in new FlowingChildren(parent))
        {
            var (row, column) = Math.DivRem(index++, columns);
            var corner = room.Position + new Vector2(column, row) * (cell + new Vector2(parent.Gap));
            PlaceWithin(new Rect(corner, cell), child, AlignOf(child, parent));
        }
    }

    private Vector2 CellSize(Element parent, float width)
    {
        // With one extra gap the width divides evenly: 320 with a gap of 10 and 3 columns gives
        // 330 / 3 - 10 = 100.
        float cellWidth = (width + parent.Gap) / columns - parent.Gap;
        // The stack flow measures the children at the cell's width, and its one height serves
        // every row.
        return new Vector2(cellWidth, Stack.Height(parent, cellWidth));
    }
}
