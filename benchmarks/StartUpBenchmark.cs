using System.Diagnostics;
using Game.World;
using QEX;

namespace Forecourt.Benchmarks;

/// <summary>
/// How long the real program takes to continue a game, as a share of the time that this program takes to start and
/// show the reference street, and the memory it needs to arrive in the city.
/// </summary>
public static class StartUpBenchmark
{
    private const int Launches = 3;

    // A start of the street is short, and one in a few is held up by whatever else the machine is doing.
    private const int StreetShows = 3;

    // Each step was allowed 2 s, on a machine 1.56 times as quick as one on which the street takes 1.5 s to show.
    private const double Budget = 2.1;
    private const double BudgetMegabytes = 370;

    public static IEnumerable<Figure> Run()
    {
        // A headless game leaves a save behind, and knows where the real one has its button.
        using var twin = TestGame.InCity(traffic: true);
        twin.SwitchTo(MenuManager.SceneName);
        var resume = twin.ControlShowing("Continue").ScreenRect.Centre;
        double fade = QEXSettings.settings.transition_duration;
        twin.Engine.Dispose();

        using var screen = new VirtualScreen();
        var (toMenu, toCity, peak) = (new Reference("street", "s"), new Reference("street", "s"), 0.0);
        for (int launch = 0; launch < Launches; launch++)
        {
            var shows = new Samples(StreetShows);
            while (shows.Count < StreetShows)
                shows.Add(ShowStreet(screen));
            double street = shows.Median;
            if (launch > 0)
                File.Delete(GameProcess.LogOf(twin.DataFolder));
            var waited = Stopwatch.StartNew();
            using var game = new GameProcess(screen, "--data-dir", twin.DataFolder);
            toMenu.Pair(street, [TimeUntil(MenuManager.SceneName)]);

            Thread.Sleep(TimeSpan.FromSeconds(3));
            waited.Restart();
            screen.Click(resume);
            toCity.Pair(street, [TimeUntil(GamePlayManager.SceneName)]);

            Thread.Sleep(TimeSpan.FromSeconds(5));
            peak = Math.Max(peak, game.PeakMegabytes);

            double TimeUntil(string scene)
            {
                game.WaitFor(() => GameProcess.HasShown(twin.DataFolder, scene));
                return waited.Elapsed.TotalSeconds - fade;
            }
        }

        return
        [
            toMenu.Measure("start-up: from launch to the menu, fade apart", Budget),
            toCity.Measure("start-up: from the menu to the city, fade apart", Budget),
            new("start-up: peak memory in the city", peak, BudgetMegabytes, "MB"),
        ];
    }

    /// <summary>Starts this program to show the street, and returns the seconds until it has ended.</summary>
    private static double ShowStreet(VirtualScreen screen)
    {
        var start = BenchmarkProcess.Doing(ReferenceStreet.ShowArgument);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (screen.Display, null);
        var waited = Stopwatch.StartNew();
        using var shown = Process.Start(start)!;
        shown.WaitForExit();
        return shown.ExitCode == 0
            ? waited.Elapsed.TotalSeconds
            : throw new InvalidOperationException("The reference street could not be shown.");
    }
}
