namespace Game.Interface;

/// <summary>Unfolds the driver's larger map from the minimap, and folds it away again.</summary>
public sealed class OpenClouseCarMap : Component
{
    private Tween? _scaleTween;
    private Tween? _moveTween;
    private bool _isOpenMap;

    /// <summary>It starts switched off but unfolded, so that the tutorial can show it by switching it on.</summary>
    public required Element _minimap { get; init; }
    public required Element _fader { get; init; }

    /// <summary>Pinned to the same corner as the map.</summary>
    public required Element _hidePoint { private get; init; }

    /// <summary>Pinned to the same corner as the map.</summary>
    public required Element _showPoint { private get; init; }
    public float _duration { private get; init; } = 0.5f;
    public Ease _ease { private get; init; } = Ease.Linear;

    public void ShowClouseMap()
    {
        if (_isOpenMap)
            HideMap();
        else
            ShowMap();
    }

    public void ShowMap()
    {
        if (!TutorialUI.instance.IsCompleted)
            return;

        if (!_minimap.Owner.Active)
            (_minimap.Offset, _minimap.Owner.LocalScale) = (_hidePoint.Offset, Vector3.Zero);
        _isOpenMap = _minimap.Owner.Active = _fader.Owner.Active = true;
        MoveTo(_showPoint, Vector3.One);
    }

    public void HideMap()
    {
        _isOpenMap = _fader.Owner.Active = false;
        MoveTo(_hidePoint, Vector3.Zero).OnComplete(() => _minimap.Owner.Active = _fader.Owner.Active = false);
    }

    protected override void OnDestroy() => KillTweens();

    private Tween MoveTo(Element point, Vector3 scale)
    {
        KillTweens();
        var (map, start) = (_minimap.Owner, _minimap.Offset);
        _moveTween = map.Animate(0, 1, _duration, share => _minimap.Offset = Vector2.Lerp(start, point.Offset, share))
            .Eased(_ease);
        return _scaleTween = map.ScaleTo(scale, _duration).Eased(_ease);
    }

    private void KillTweens()
    {
        _scaleTween?.Kill();
        _moveTween?.Kill();
    }
}
