namespace Forecourt.Platform.Navigation;

/// <summary>The turned rectangle around an obstacle that an agent's centre keeps out of.</summary>
internal readonly record struct Blockage(Vector2 Centre, Vector2 Forward, Vector2 Extents)
{
    // Ways lead through points this far outside, so that they do not count as touching.
    private const float Gap = 0.05f;

    private Vector2 Right => new(Forward.Y, -Forward.X);

    public Vector2 Corner(int index) =>
        ToWorld((Extents + new Vector2(Gap)) * new Vector2(index % 2 * 2 - 1, index / 2 * 2 - 1));

    public bool Contains(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(ToLocal(point)), Extents);

    /// <summary>The nearest point outside, for a point inside.</summary>
    public Vector2 Expel(Vector2 point)
    {
        var local = ToLocal(point);
        var depth = Extents - Vector2.Abs(local);
        int axis = depth.X <= depth.Y ? 0 : 1;
        local[axis] = MathF.CopySign(Extents[axis] + Gap, local[axis]);
        return ToWorld(local);
    }

    public bool Blocks(Vector2 from, Vector2 to)
    {
        var middle = ToLocal((from + to) / 2);
        var half = ToLocal(to) - middle;
        var reach = Vector2.Abs(half);
        return Vector2.LessThanAll(Vector2.Abs(middle), Extents + reach)
            && MathF.Abs(Plan.Cross(half, middle)) <= Extents.X * reach.Y + Extents.Y * reach.X;
    }

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, Forward));

    private Vector2 ToWorld(Vector2 local) => Centre + Right * local.X + Forward * local.Y;
}
