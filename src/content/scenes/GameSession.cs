/*
 * Registers the scene builders and the template for the object that holds the lasting managers,
 * under names that the game's own classes declare. Install hands the builders over as methods and
 * leaves it to the application when to call them.
 */
using Game.Interface;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>Gives the application the menu, the city, and the object that outlives both.</summary>
internal static class GameSession
{
    public static void Install(Application application)
    {
        application.Scenes.AddInSteps(MenuManager.SceneName, MenuScene.Build);
        application.Scenes.AddInSteps(GamePlayManager.SceneName, GameScene.Build);
        application.Scenes.AddInSteps(GamePlayManager.TrafficScene, TrafficScene.Build);
        application.Resources.AddTemplate(GameManager.TemplateName, BuildGameManager);
        Walker.AddResources(application.Resources);
        application.AfterFirstScene.Add(GameManager.Initialize);
    }

    private static SceneObject BuildGameManager() =>
        new SceneObject(GameManager.TemplateName).With(new GameManager(), new SettingsManager(), new SaveNotices());
}
