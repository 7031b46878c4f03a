using Forecourt.Providers.Telemetry;
using Game.Interface;
using Game.UI;
using Game.World;

namespace Forecourt.Benchmarks;

/// <summary>One life of the real process: it is led to a deal and killed, and a headless game takes up its save.</summary>
public sealed class KilledGame : IDisposable
{
    public const string WindowSize = "800x450";

    private const int Fortune = 900_000;

    private readonly TestGame twin = TestGame.InCity(Fortune);
    private readonly VirtualScreen screen;

    public KilledGame(VirtualScreen screen, Deal deal, TimeSpan delay)
    {
        this.screen = screen;
        Furnish();
        var move = deal.Prepare(twin);
        Before = Holdings.InCity();
        twin.Restart(meanwhile: () => PlayAndKill(move, deal.Patience, delay));
        Receipts = [.. twin.Reported("Currency_spend"), .. twin.Reported("Currency_earn")];
        twin.Continue();
        After = Holdings.InCity();
    }

    public Holdings Before { get; }
    public Holdings After { get; }

    /// <summary>What the process reported before it died, whether or not that reached the save.</summary>
    public IReadOnlyList<TelemetryEvent> Receipts { get; }

    public void Dispose() => twin.Dispose();

    private void Furnish()
    {
        Display.Size = new Vector2(800, 450);
        SettingsManager.Instance.SetLowestGraphics();
        twin.GiveCarInSaleZone(place: 0);
        twin.GiveCarInSaleZone(place: 3, paid: 5000);

        // Or the real game would greet the player with the login calendar.
        twin.Calendar.Now = DateTimeOffset.Now;
        DailyRewardController.SaveLoginNow();
    }

    private void PlayAndKill(Action<VirtualScreen> move, TimeSpan patience, TimeSpan delay)
    {
        using var game = new GameProcess(screen, "--data-dir", twin.DataFolder, "--size", WindowSize);
        string log = Path.Combine(twin.DataFolder, "logs", "forecourt.log");
        string telemetry = TelemetryFile.PathOf(twin.DataFolder, CloudAnalyticsFile.Service);
        game.WaitFor(() => Holds(log, $"scene \"{GamePlayManager.SceneName}\""), nudge: () => screen.Press("Return"));

        using var done = new CancellationTokenSource();
        var hands = Task.Run(() =>
        {
            while (!done.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(0.1)))
                move(screen);
        });
        SpinWait.SpinUntil(() => Holds(telemetry, "\"Amount\""), patience);
        done.Cancel();
        Thread.Sleep(delay);
        game.Kill();
        hands.Wait();
    }

    private static bool Holds(string file, string text) => File.Exists(file) && File.ReadAllText(file).Contains(text);
}
