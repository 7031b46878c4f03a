using Game.World;

namespace Forecourt.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("forecourt-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_click_shorter_than_a_frame_starts_a_game_in_the_city_and_closing_the_window_saves_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        var newGame = PlaceOfNewGameButton();
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, "--data-dir", data.FullName, "--dev");

        game.WaitFor(() => Holds("save.json", SaveKeys.SystemId));
        game.WaitFor(() => Holds("save.json", SaveKeys.TowPoints), nudge: () => screen.Click(newGame));
        game.WaitFor(() => GameProcess.HasShown(data.FullName, GamePlayManager.SceneName));
        screen.CloseWindow("Forecourt");

        Assert.Equal(0, game.Outcome().ExitCode);
        Assert.True(Holds("save.json", SaveKeys.PlayerPosition));
        Assert.False(Holds("logs/forecourt.log", "[ERR]"));
    }

    // The layout needs no window, so a headless game knows where the real one has its buttons.
    private static Vector2 PlaceOfNewGameButton()
    {
        using var twin = new TestGame();
        twin.PassUntilIn(MenuManager.SceneName);
        return twin.ControlShowing("New game").ScreenRect.Centre;
    }

    private bool Holds(string file, string text)
    {
        string path = Path.Combine(data.FullName, file);
        return File.Exists(path) && File.ReadAllText(path).Contains(text);
    }
}
