namespace QEX.SceneManagement;

/// <summary>Fills an image as the load goes on.</summary>
public sealed class LoadingIndicator : LoadingDisplay<Image>
{
    protected override void Show(float progress) => Target.Fill = progress;
}
