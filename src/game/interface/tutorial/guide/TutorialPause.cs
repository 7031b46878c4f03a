using QEX;

namespace Game.Scripts.Tutorials;

/// <summary>Stops game time without the pause menu, which cannot be opened meanwhile.</summary>
public static class TutorialPause
{
    public static void Activate()
    {
        Clock.Scale = 0;
        UiManager.instance.PauseButton.Interactable = false;
    }

    public static void Deactivate()
    {
        Clock.Scale = PauseManager.IsPaused() ? 0 : 1;
        UiManager.instance.PauseButton.Interactable = true;
    }
}
