namespace QEX;

/// <summary>Sets the global pause, or lifts it.</summary>
public sealed class PauseButton : ButtonClickHandler
{
    public required bool pause;

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}
