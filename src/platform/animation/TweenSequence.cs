namespace Forecourt.Platform.Animation;

/// <summary>Tweens laid along one stretch of time. The sequence's clock, pause and loops hold for them all.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(Tween Tween, float Start)> parts = [];
    private float shown;

    internal TweenSequence(SceneObject target)
        : base(target, duration: 0, Ease.Linear) { }

    /// <summary>Adds a tween that starts when all added so far have ended.</summary>
    public TweenSequence Then(Tween tween) => At(Duration, tween);

    public TweenSequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>Adds a tween that starts at a time into the sequence, whatever else runs then.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsInSequence = true;
        parts.Add((tween, seconds));
        Duration = Math.Max(Duration, seconds + tween.Length);
        return this;
    }

    private protected override void Begin() { }

    // Parts may share a value, so going back they are undone in the opposite order.
    private protected override void Show(float progress)
    {
        bool backwards = progress < shown;
        shown = progress;
        for (int index = 0; index < parts.Count; index++)
        {
            var (tween, start) = parts[backwards ? parts.Count - 1 - index : index];
            tween.Seek(progress >= 1 ? tween.Length : progress * Duration - start);
        }
    }
}
