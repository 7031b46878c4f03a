namespace QEX.SceneManagement;

/// <summary>Stretches an element across its parent as the load goes on.</summary>
public sealed class LoadingProgressRect : LoadingDisplay<Element>
{
    protected override void Show(float progress) =>
        Target.Anchoring = Anchors.Whole with { Max = new Vector2(progress, 1) };
}
