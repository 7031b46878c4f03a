namespace Forecourt.Platform.Minimap;

/// <summary>A line through points of the world, shown on every map while it is enabled.</summary>
public sealed class MapLine(Colour colour, float width) : Component
{
    public Colour Colour => colour;

    /// <summary>In canvas units.</summary>
    public float Width => width;

    public List<Vector3> Points { get; } = [];

    protected override void OnEnable() => Roster<MapLine>.Members.Add(this);

    protected override void OnDisable() => Roster<MapLine>.Members.Remove(this);
}
