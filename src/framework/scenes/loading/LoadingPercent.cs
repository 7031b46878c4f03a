namespace QEX.SceneManagement;

/// <summary>Writes the load's progress as a percentage.</summary>
public sealed class LoadingPercent : LoadingDisplay<Label>
{
    protected override void Show(float progress) => Target.Text = progress.ToString("P1");

    protected override void Clear() => Target.Text = "";
}
