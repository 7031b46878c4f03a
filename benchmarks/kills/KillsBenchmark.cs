using System.Globalization;

namespace Forecourt.Benchmarks;

/// <summary>Kills the real process while a deal is on its way to the disk. It must be kept whole, or not at all.</summary>
public static class KillsBenchmark
{
    private const int Kills = 50;
    private const int MostLives = 2 * Kills;
    private const double LongestDelaySeconds = 0.3;

    // A buyer takes half a minute to come, so there are fewer sales.
    private static readonly Deal[] deals = [Deal.Container, Deal.Purchase, Deal.Sale, Deal.Container, Deal.Purchase];

    public static IEnumerable<Figure> Run()
    {
        using var screen = new VirtualScreen(KilledGame.WindowSize);
        var (kills, torn) = (0, 0);
        for (int life = 0; kills < Kills && life < MostLives; life++)
        {
            // Most often within the few milliseconds that the end of the frame and the commit take.
            var delay = TimeSpan.FromSeconds(LongestDelaySeconds * Math.Pow(Random.Shared.NextDouble(), 3));
            using var game = new KilledGame(screen, deals[life % deals.Length], delay);
            string? outcome = OutcomeOf(game);
            kills += game.Receipts.Count > 0 ? 1 : 0;
            torn += outcome is null ? 1 : 0;
            Console.WriteLine(
                $"      {delay.TotalMilliseconds, 3:0} ms after {string.Join(", ", game.Receipts.Select(Describe).DefaultIfEmpty("no deal"))}: "
                    + (outcome ?? $"TORN, from {game.Before} to {game.After}")
            );
        }

        return
        [
            new($"kills: saves of {Kills} in which money and fleet disagree", torn, 0, ""),
            new("kills: short of that number in the midst of a deal", Kills - kills, 0, ""),
        ];
    }

    private static string Describe(TelemetryEvent receipt) => $"{receipt["Type"]} {receipt["Place"]}".Trim();

    private static string? OutcomeOf(KilledGame game)
    {
        var (before, after) = (game.Before, game.After);
        if (after == before)
            return "as before";
        if (game.Receipts is not [var receipt])
            return null;

        int amount = int.Parse(receipt["Amount"]!, CultureInfo.InvariantCulture);
        var whole =
            receipt["Type"] == "SoldCar"
                ? new Holdings(before.Money + amount, [.. before.Cars.Skip(1)])
                : new Holdings(before.Money - amount, [.. before.Cars, .. after.Cars.TakeLast(1)]);
        return after == whole ? "kept whole" : null;
    }
}
