namespace Forecourt.Platform.Navigation;

/// <summary>A patch of ground, outlined by its corners as (x, z). Only the height of walkable patches counts.</summary>
public sealed record Footprint(Vector2[] Corners, float Height = 0)
{
    public static Footprint Rectangle(float minX, float minZ, float maxX, float maxZ, float height = 0) =>
        new([new(minX, minZ), new(maxX, minZ), new(maxX, maxZ), new(minX, maxZ)], height);

    /// <summary>The ground beneath a box, at the height of its top.</summary>
    public static Footprint Box(Pose centre, Vector3 size)
    {
        return new([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], centre.Position.Y + size.Y / 2);

        Vector2 Corner(int across, int along) => Plan.Of(centre.ToWorld(new Vector3(across, 0, along) * size / 2));
    }

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            if (from.Y > point.Y != to.Y > point.Y && Plan.Cross(to - from, point - from) > 0 == to.Y > from.Y)
                inside = !inside;
            from = to;
        }
        return inside;
    }
}
