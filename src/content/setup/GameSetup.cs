/*
 * Registers the menu, game and traffic scenes as builds in steps, the walker, and a template that
 * puts the game manager, the settings manager and the save notices on one object.
 * GameManager.Initialize is queued to run after the first scene.
 */
using Forecourt.Content.Scenes;
using Game.Interface;
using Game.World;

namespace Forecourt.Content.Setup;

/// <summary>Gives the application the menu, the city, and the object that outlives both.</summary>
internal static class GameSetup
{
    public static void Register(Application application)
    {
        application.Scenes.AddInSteps(MenuManager.SceneName, MenuScene.Build);
        application.Scenes.AddInSteps(GamePlayManager.SceneName, GameScene.Build);
        application.Scenes.AddInSteps(GamePlayManager.TrafficScene, TrafficScene.Build);
        application.Resources.AddTemplate(GameManager.TemplateName, BuildGameManager);
        Walker.Register(application);
        application.AfterFirstScene.Add(GameManager.Initialize);
    }

    private static SceneObject BuildGameManager() =>
        new SceneObject(GameManager.TemplateName).With(new GameManager(), new SettingsManager(), new SaveNotices());
}
