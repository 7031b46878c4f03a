namespace Game.Scripts.Destinations;

/// <summary>
/// While the destination is off screen, an arrow on the border of the view shows which way it lies. Where a wall stands
/// between, as glass may while the destination is in view through it, the arrow shows the way round instead: the next
/// corner of the way that the ground markers lead along.
/// </summary>
public sealed class DestinationUIHelper : Component
{
    // A corner of the way is on the ground; the arrow points at it from about where the walker's eyes look.
    private const float CornerHeight = 1;

    /// <summary>The rectangle along whose edge the arrow moves.</summary>
    public required Element _helperArea { private get; init; }

    /// <summary>The arrow, which points right and is anchored to the middle of the area.</summary>
    public required Element _helper { private get; init; }
    public float _smoothingScreenOffset { private get; init; } = 0.1f;

    /// <summary>The ground markers, whose way the arrow follows round a wall.</summary>
    public required PathHelper Walk { private get; init; }

    protected override void OnWake()
    {
        Follow(null);
        DestinationsManager.Instance.OnDestinationChanged += Follow;
    }

    protected override void OnFrame()
    {
        if (
            DestinationsManager.Instance.CurrentDestination is not { } destination
            || PlayerCamera.Active is not { } view
            || Singleton<PlayerManager>.Find() is not { } player
        )
            return;

        var aim =
            Walk.NextCorner is { } corner && destination.IsWalledOff(player.PlayerPosition)
                ? corner + Vector3.Up * CornerHeight
                : destination.Position;
        var point = view.Camera.ToScreen(aim);
        var pixel = new Vector2(point.X, point.Y);
        bool isBehind = point.Z < 0;
        bool isWanted =
            !destination.IsClose(player.PlayerPosition) && (isBehind || !_helperArea.ScreenRect.Contains(pixel));
        if (isWanted)
            PlaceArrow(pixel / Display.Size * 2 - Vector2.One, isBehind);
        _helper.Owner.Active = isWanted;
    }

    private void Follow(IDestination? destination)
    {
        _helper.Owner.Active = false;
        Enabled = destination is not null;
    }

    /// <param name="fromCentre">The destination on the screen, whose edges are at -1 and 1.</param>
    /// <param name="isBehind">What is behind the camera is projected mirrored.</param>
    private void PlaceArrow(Vector2 fromCentre, bool isBehind)
    {
        var point = isBehind ? -fromCentre : fromCentre;
        var edge = new Vector2(EdgeFactor(point.X, across: point.Y), EdgeFactor(point.Y, across: point.X));
        float longest = Math.Max(Math.Abs(edge.X), Math.Abs(edge.Y));
        var place = edge / longest * _helperArea.Extent / 2;

        _helper.Offset = place;
        _helper.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(place.Y, place.X));
        _helper.Owner.LocalScale = _helper.Owner.LocalScale with { Y = place.X < 0 ? -1 : 1 };
    }

    private float EdgeFactor(float along, float across) =>
        Math.Abs(across) <= 1 - 2 * _smoothingScreenOffset && Math.Abs(along) >= Math.Abs(across)
            ? MathF.CopySign(1, along)
            : Math.Clamp(along, -1, 1);
}
