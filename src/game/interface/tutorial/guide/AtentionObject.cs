namespace Game.Scripts.Tutorials;

/// <summary>Draws the eye to its control by a pulse, which goes on while the game stands still.</summary>
public sealed class AtentionObject : Component
{
    private Tween? _helperTween;

    public Vector3 _pulsingStrength { private get; init; } = Vector3.One;
    public float _pulsingDuration { private get; init; } = 1;

    public void Activate() =>
        _helperTween ??= Owner.Pulse(_pulsingStrength, _pulsingDuration).Eased(Ease.OutBack).Looped().InRealTime();

    public void Deactivate()
    {
        if (_helperTween is { IsActive: true })
            _helperTween.Undo();
        _helperTween = null;
    }
}
