namespace Forecourt.Platform;

/// <summary>An upright rectangle on a surface whose y points down.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 End => Position + Size;
    public Vector2 Centre => Position + Size / 2;

    public static Rect Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    public bool Contains(Vector2 point) =>
        point.X >= Position.X && point.Y >= Position.Y && point.X < End.X && point.Y < End.Y;

    /// <summary>Larger by a margin on every side, or smaller by a negative one.</summary>
    public Rect Grown(float margin) => new(Position - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The part that two rectangles share, which has no area if they lie apart.</summary>
    public Rect Overlap(Rect other)
    {
        var start = Vector2.Max(Position, other.Position);
        return new Rect(start, Vector2.Max(Vector2.Zero, Vector2.Min(End, other.End) - start));
    }
}
