using Game.World;

namespace Forecourt.Harness;

public sealed partial class TestGame
{
    /// <summary>A game in the city, once the traffic has been loaded.</summary>
    public static TestGame InTraffic()
    {
        var game = InCity(traffic: true);
        game.PassUntil(() => Stage.OpenScenes.Any(scene => scene.Name == GamePlayManager.TrafficScene));
        return game;
    }
}
