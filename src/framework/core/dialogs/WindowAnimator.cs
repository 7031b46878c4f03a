namespace QEX;

/// <summary>Fades a window in and out on real time, while its panel swells into place.</summary>
public sealed class WindowAnimator(Element window, Element panel) : Component
{
    private const float Duration = 0.16f;
    private const float HiddenScale = 0.92f;

    public void Show() => Play(from: 0, to: 1);

    public void Hide() => Play(window.Opacity, to: 0);

    private void Play(float from, float to)
    {
        StopRoutines();
        Run(new DoSmoothInstruction(from, to, Duration, Apply).SetUnscaleTime());
    }

    private void Apply(float shown)
    {
        window.Opacity = shown;
        panel.Owner.LocalScale = new Vector3(float.Lerp(HiddenScale, 1, Maths.SmoothStep(0, 1, shown)));
    }
}
