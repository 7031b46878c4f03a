/*
 * Runs the game as a separate process on a virtual X screen and works its window from outside, by
 * clicks, resizes and closing. The tests cannot see into that process, so they follow it through
 * its windows, its exit code and the files in a temporary data folder that they hand to it.
 * WaitFor holds each step back until the one before has shown its effect.
 */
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
        // The place is worked out before the real game starts, in a headless one that is gone
        // again by then.
        var newGame = PlaceOfNewGameButton();
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, "--data-dir", data.FullName, "--dev");

        // The clicks begin only once the save holds the system key, and the window is closed only
        // once the city has been shown; closing sooner would not test the saving of a game under
        // way.
        game.WaitFor(() => Holds("save.json", SaveKeys.SystemId));
        game.WaitFor(() => Holds("save.json", SaveKeys.TowPoints), nudge: () => screen.Click(newGame));
        game.WaitFor(() => GameProcess.HasShown(data.FullName, GamePlayManager.SceneName));
        screen.CloseWindow("Forecourt");

        Assert.Equal(0, game.Outcome().ExitCode);
        // The save is read after the process has ended, so a position written on closing is
        // already there.
        Assert.True(Holds("save.json", SaveKeys.PlayerPosition));
        Assert.False(Holds("logs/forecourt.log", "[ERR]"));
    }

    [Theory]
    [InlineData("newer version")]
    [InlineData("already running")]
    public void A_game_that_cannot_start_on_its_data_folder_says_why_in_front_of_its_window(string why)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        const string Box = "Forecourt cannot start";
        if (why == "newer version")
            File.WriteAllText(Path.Combine(data.FullName, "save.json"), """{"version": 2}""");
        // The lock is taken before the game starts and held to the end of the test; for the other
        // case this is null, which a using declaration accepts.
        using var otherCopy = why == "already running" ? HoldFolder() : null;
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, "--data-dir", data.FullName);

        game.WaitFor(() => screen.HasWindow(Box));
        screen.CloseWindow(Box);

        var (exitCode, complaints) = game.Outcome();
        Assert.Equal(1, exitCode);
        Assert.Contains(why, complaints);
    }

    [Fact]
    public void A_window_made_smaller_than_its_least_size_grows_back_to_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, "--data-dir", data.FullName);
        game.WaitFor(() => GameProcess.HasShown(data.FullName, MenuManager.SceneName));

        // Both sides are below the least size of 800 by 450, so both have to grow back.
        screen.Resize("Forecourt", 640, 300);

        game.WaitFor(() => screen.SizeOf("Forecourt") == (800, 450));
    }

    /// <summary>
    /// FileShare.None keeps the file from being opened a second time, which is how this stands in
    /// for a running copy.
    /// </summary>
    private FileStream HoldFolder() =>
        new(Path.Combine(data.FullName, "save.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    // The layout needs no window, so a headless game knows where the real one has its buttons.
    private static Vector2 PlaceOfNewGameButton()
    {
        using var twin = new TestGame();
        twin.PassUntilIn(MenuManager.SceneName);
        return twin.ControlShowing("New game").ScreenRect.Centre;
    }

    /// <summary>
    /// A file that is not there yet counts as not holding the text, so this can be polled while the
    /// game is still starting.
    /// </summary>
    private bool Holds(string file, string text)
    {
        string path = Path.Combine(data.FullName, file);
        return File.Exists(path) && File.ReadAllText(path).Contains(text);
    }
}
