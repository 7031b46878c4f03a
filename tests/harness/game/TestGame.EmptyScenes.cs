namespace Forecourt.Harness;

public sealed partial class TestGame
{
    /// <summary>The real start-up and services, arrived in a menu that, like the other scenes, has nothing in it.</summary>
    public static TestGame InEmptyScenes(RunOptions? options = null)
    {
        var game = new TestGame((options ?? new RunOptions()) with { Customise = EmptyTheScenes + options?.Customise });
        game.PassUntilIn("Menu");
        game.Step();
        return game;
    }

    private static void EmptyTheScenes(Application application)
    {
        foreach (string scene in (string[])["Menu", "Game", "RateMeScene"])
            application.Scenes.Add(scene, _ => { });
    }
}
