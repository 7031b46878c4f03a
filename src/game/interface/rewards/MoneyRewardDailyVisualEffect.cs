/*
 * Runs one linear animation whose share drives both movement and fading: at 0.5 the element is 40
 * up and the texts are half transparent.
 */
namespace Game.UI;

/// <summary>Lets the amounts float up and fade away.</summary>
public sealed class MoneyRewardDailyVisualEffect : BaseDailyRewardVisualEffect
{
    private const float Rise = 80;

    public required IReadOnlyList<Element> _texts { private get; init; }

    public override void Show()
    {
        var effect = Owner.Get<Element>();
        // Each step is measured from this fixed start, so the offsets do not add up.
        var start = effect.Offset;
        Owner.Animate(0, 1, Seconds, Float).Eased(Ease.Linear);

        void Float(float share)
        {
            effect.Offset = start - new Vector2(0, Rise * share);
            foreach (var text in _texts)
                text.Opacity = 1 - share;
        }
    }
}
