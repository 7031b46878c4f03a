using System.Diagnostics;
using Game.World;
using QEX;

namespace Forecourt.Benchmarks;

/// <summary>How long the real program takes to continue a game, and the memory it needs to arrive in the city.</summary>
public static class StartUpBenchmark
{
    private const int Launches = 3;
    private const double BudgetSeconds = 2;
    private const double BudgetMegabytes = 400;

    public static IEnumerable<Figure> Run()
    {
        // A headless game leaves a save behind, and knows where the real one has its button.
        using var twin = TestGame.InCity(traffic: true);
        twin.SwitchTo(MenuManager.SceneName);
        var resume = twin.ControlShowing("Continue").ScreenRect.Centre;
        double fade = QEXSettings.settings.transition_duration;
        twin.Engine.Dispose();

        using var screen = new VirtualScreen();
        var (toMenu, toCity, peak) = (new Samples(Launches), new Samples(Launches), 0.0);
        for (int launch = 0; launch < Launches; launch++)
        {
            if (launch > 0)
                File.Delete(GameProcess.LogOf(twin.DataFolder));
            var waited = Stopwatch.StartNew();
            using var game = new GameProcess(screen, "--data-dir", twin.DataFolder);
            toMenu.Add(TimeUntil(MenuManager.SceneName));

            Thread.Sleep(TimeSpan.FromSeconds(3));
            waited.Restart();
            screen.Click(resume);
            toCity.Add(TimeUntil(GamePlayManager.SceneName));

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
            new("start-up: from launch to the menu, fade apart", toMenu.Median, BudgetSeconds, "s"),
            new("start-up: from the menu to the city, fade apart", toCity.Median, BudgetSeconds, "s"),
            new("start-up: peak memory in the city", peak, BudgetMegabytes, "MB"),
        ];
    }
}
