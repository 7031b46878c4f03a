namespace Forecourt.Content.Art.Cars;

/// <summary>A four-sided shape with round corners, on a sheet of the car's right half. Inner is where the sheet starts.</summary>
internal readonly record struct Patch(
    Vector2 InnerLow,
    Vector2 OuterLow,
    Vector2 OuterHigh,
    Vector2 InnerHigh,
    float Radius
)
{
    /// <summary>Whether it starts on the centre line, where it joins its mirror image without an edge.</summary>
    public bool IsCentred => InnerLow.X == 0 && InnerHigh.X == 0;

    public float Width => MathF.Max(Vector2.Distance(InnerLow, OuterLow), Vector2.Distance(InnerHigh, OuterHigh));
    public float Height => MathF.Max(InnerHigh.Y - InnerLow.Y, OuterHigh.Y - OuterLow.Y);

    public static Patch Box(float inner, float outer, float low, float high, float radius = 0) =>
        new(new(inner, low), new(outer, low), new(outer, high), new(inner, high), radius);

    public static Patch Circle(Vector2 centre, float radius) =>
        Box(centre.X - radius, centre.X + radius, centre.Y - radius, centre.Y + radius, radius);

    /// <summary>A point within, by shares of the width and the height.</summary>
    public Vector2 At(float along, float up) =>
        Vector2.Lerp(Vector2.Lerp(InnerLow, OuterLow, along), Vector2.Lerp(InnerHigh, OuterHigh, along), up);

    /// <summary>A part, by shares of the width and the height.</summary>
    public Patch Part(float inner, float outer, float low, float high, float radius = 0) =>
        new(At(inner, low), At(outer, low), At(outer, high), At(inner, high), radius);

    /// <summary>With its ends moved along by so much at the top, and back by as much at the bottom.</summary>
    public Patch Slanted(float inner, float outer) =>
        new(
            InnerLow - Vector2.UnitX * inner,
            OuterLow - Vector2.UnitX * outer,
            OuterHigh + Vector2.UnitX * outer,
            InnerHigh + Vector2.UnitX * inner,
            Radius
        );

    /// <summary>Smaller by a margin all round, or larger by a negative one.</summary>
    public Patch Inset(float margin)
    {
        var inner = IsCentred ? Vector2.UnitY : Vector2.One;
        return new Patch(
            Shift(InnerLow, OuterLow, InnerHigh) * inner,
            Shift(OuterLow, InnerLow, OuterHigh),
            Shift(OuterHigh, OuterLow, InnerHigh),
            Shift(InnerHigh, InnerLow, OuterHigh) * inner,
            Radius == 0 ? 0 : MathF.Max(Radius - margin, 0.002f)
        );

        Vector2 Shift(Vector2 corner, Vector2 first, Vector2 second)
        {
            var (one, other) = (Vector2.Normalize(first - corner), Vector2.Normalize(second - corner));
            return corner + (one + other) * margin / MathF.Abs(one.X * other.Y - one.Y * other.X);
        }
    }

    /// <summary>Columns of points that cover the shape, from the inner end to the outer.</summary>
    public Vector2[][] Columns(int columns, int rows, int cornerSteps)
    {
        var low = Edge(InnerHigh, InnerLow, OuterLow, OuterHigh, columns, cornerSteps);
        var high = Edge(InnerLow, InnerHigh, OuterHigh, OuterLow, columns, cornerSteps);
        float[] shares = Spread.Between(0, 1, rows);
        return [.. low.Zip(high, (foot, head) => Array.ConvertAll(shares, share => Vector2.Lerp(foot, head, share)))];
    }

    /// <summary>The outermost of those points, from the inner end along the bottom and back along the top.</summary>
    public Vector2[] Border(int columns, int rows, int cornerSteps)
    {
        var grid = Columns(columns, rows, cornerSteps);
        return
        [
            .. grid.Select(column => column[0]),
            .. grid[^1][1..^1],
            .. grid.Reverse().Select(column => column[^1]),
            .. IsCentred ? [] : grid[0].Reverse().Skip(1),
        ];
    }

    private Vector2[] Edge(Vector2 before, Vector2 start, Vector2 end, Vector2 after, int columns, int cornerSteps)
    {
        var first = IsCentred ? [start] : Corner(before, start, end, cornerSteps);
        var last = Corner(start, end, after, cornerSteps);
        return
        [
            .. first,
            .. Spread.Between(0, 1, columns)[1..^1].Select(share => Vector2.Lerp(first[^1], last[0], share)),
            .. last,
        ];
    }

    private Vector2[] Corner(Vector2 before, Vector2 corner, Vector2 after, int steps)
    {
        if (steps == 0)
            return [corner];

        var (back, on) = (Reach(before - corner, Radius), Reach(after - corner, Radius));
        return Array.ConvertAll(
            Spread.Between(0, 90, steps),
            angle => corner + back * (1 - Maths.Sin(angle)) + on * (1 - Maths.Cos(angle))
        );
    }

    private static Vector2 Reach(Vector2 edge, float radius) => edge * MathF.Min(radius / edge.Length(), 0.5f);
}
