using Ambler;
using Forecourt.Content.Screens;

namespace Forecourt.Content.Scenes;

/// <summary>The settings, opened from the pause menu and in front of it.</summary>
internal static class PauseSettings
{
    public static void AddTo(GameParts game)
    {
        var settings = new SettingsScreen();
        game.Hud.Canvas.Add(settings.Root);
        game.Hud.PauseEntries.Add(settings.Opener());

        var walker = game.Player.playerObj.Get<AmblerMovement>();
        settings.Window.sensitivitySlider.Changed += sensitivity => walker.Sensivity = sensitivity;
    }
}
