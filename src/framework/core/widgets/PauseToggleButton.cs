namespace QEX;

/// <summary>Toggles the global pause.</summary>
public sealed class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}
