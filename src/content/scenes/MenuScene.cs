/*
 * Builds the menu in two steps, with a yield between the showroom and the screens. The menu screen
 * has to be made first: the settings screen takes its manager, then hangs its opener and panel in
 * it.
 */
using Forecourt.Content.Screens;
using Game.Economy;
using Game.World;
using QEX;

namespace Forecourt.Content.Scenes;

/// <summary>The scene "Menu": the menu screen in front of the showroom.</summary>
public static class MenuScene
{
    public static IEnumerable<float> Build(SceneObject root)
    {
        root.Add("Managers").With(new PlayerPrefsFix(), new SaveSystem(), new MoneySystem(), new QuitMenu());
        Showroom.AddTo(root);
        yield return 0.9f;

        var screen = new MenuScreen();
        var settings = new SettingsScreen(screen.Manager);
        screen.Entries.Add(settings.Opener());
        screen.Panels.Add(settings.Root);
        root.Add(screen.Canvas.Owner);
    }
}
