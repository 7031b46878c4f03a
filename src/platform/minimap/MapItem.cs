namespace Forecourt.Platform.Minimap;

/// <summary>Shows its object on every map.</summary>
public sealed class MapItem(Sprite sprite) : Component
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In canvas units, whatever the scale of the map.</summary>
    public float Size { get; set; } = 16;

    /// <summary>A higher item is drawn in front.</summary>
    public int Order { get; init; }

    /// <summary>Whether the top of the sprite points the way that the object faces.</summary>
    public bool Turns { get; init; }

    /// <summary>Whether the item waits at the edge of a map that does not reach it.</summary>
    public bool StaysInView { get; init; }

    /// <summary>From back to front.</summary>
    internal static List<MapItem> InPlay => PerRun<List<MapItem>>.Value;

    protected override void OnEnable() => InPlay.Insert(InPlay.FindLastIndex(item => item.Order <= Order) + 1, this);

    protected override void OnDisable() => InPlay.Remove(this);
}
