/*
 * Listens to PauseMap while enabled and switches the item between two sizes.
 */
namespace Game.Interface;

/// <summary>Gives a map item another size while the big map is open.</summary>
public sealed class ChangeSizeForBigMapItem : Component
{
    private float _startSize;

    public required MapItem _miniMapItem { private get; init; }
    public required float _newSize { private get; init; }

    /// <summary>
    /// Read once, before any map event can change it. Closing the map returns to this value, so a
    /// size set elsewhere later is overwritten then.
    /// </summary>
    protected override void OnWake() => _startSize = _miniMapItem.Size;

    protected override void OnEnable()
    {
        PauseMap.OnMapOpen += TakeNewSize;
        PauseMap.OnMapClose += TakeStartSize;
    }

    protected override void OnDisable()
    {
        PauseMap.OnMapOpen -= TakeNewSize;
        PauseMap.OnMapClose -= TakeStartSize;
    }

    private void TakeNewSize() => _miniMapItem.Size = _newSize;

    private void TakeStartSize() => _miniMapItem.Size = _startSize;
}
