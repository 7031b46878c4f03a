namespace Forecourt.Platform.Animation;

/// <summary>Changes one value, starting from whatever it is when the tween begins.</summary>
internal sealed class ValueTween<T>(SceneObject target, float duration, Func<T> read, Action<T, float> show)
    : Tween(target, duration, Ease.Out)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = read();

    private protected override void Show(float progress) => show(start, progress);
}
