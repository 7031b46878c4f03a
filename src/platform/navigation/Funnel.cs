namespace Forecourt.Platform.Navigation;

/// <summary>Finds the shortest line through a row of gates, the last of which is a single point.</summary>
internal static class Funnel
{
    public static void Pull(Vector2 start, List<(Vector2 Right, Vector2 Left)> gates, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(start);
        for (int next = 0; next < gates.Count; )
        {
            (var corner, next) = NextCorner(corners[^1], gates, next);
            if (corner != corners[^1])
                corners.Add(corner);
        }
    }

    /// <summary>Narrows the view from the apex gate by gate, until one side closes over the other.</summary>
    private static (Vector2 Corner, int NextGate) NextCorner(
        Vector2 apex,
        List<(Vector2 Right, Vector2 Left)> gates,
        int firstGate
    )
    {
        var right = (Point: apex, NextGate: firstGate);
        var left = right;
        for (int index = firstGate; index < gates.Count; index++)
        {
            var gate = gates[index];
            if (Plan.Cross(right.Point - apex, gate.Right - apex) >= 0)
            {
                if (Plan.Cross(left.Point - apex, gate.Right - apex) > 0 && right.Point != apex)
                    return left;
                right = (gate.Right, index + 1);
            }
            if (Plan.Cross(left.Point - apex, gate.Left - apex) <= 0)
            {
                if (Plan.Cross(right.Point - apex, gate.Left - apex) < 0 && left.Point != apex)
                    return right;
                left = (gate.Left, index + 1);
            }
        }
        return (gates[^1].Left, gates.Count);
    }
}
