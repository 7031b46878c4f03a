namespace Game.UI;

/// <summary>Brings the gift car out of the calendar, which may close behind it, to the middle of the screen.</summary>
public sealed class CarDailyRewardVisualEffect : BaseDailyRewardVisualEffect
{
    public required Element _mainTransform { private get; init; }
    public required SceneObject _parent { private get; init; }

    public override void Show()
    {
        var start = _mainTransform.Offset;
        _parent.Add(Owner);
        Owner.ScaleTo(Vector3.One, Seconds).Eased(Ease.Linear).OnComplete(() => Owner.Active = false);
        Owner.Animate(1, 0, Seconds, share => _mainTransform.Offset = start * share).Eased(Ease.Linear);
    }
}
