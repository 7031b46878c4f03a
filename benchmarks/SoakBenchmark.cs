/*
 * Plays one game per seed, one after another, and counts those that end in an
 * InvalidOperationException; any other exception ends the whole run.
 */
namespace Forecourt.Benchmarks;

/// <summary>Random players, poor and rich, for several game days each. SOAK_SEEDS=FIRST-LAST picks other games.</summary>
public static class SoakBenchmark
{
    private const float SecondsPerGame = 3 * 24 * 60;
    private const string UsualSeeds = "1-8";

    public static IEnumerable<Figure> Run()
    {
        int[] range =
        [
            .. (Environment.GetEnvironmentVariable("SOAK_SEEDS") ?? UsualSeeds).Split('-').Select(int.Parse),
        ];
        // Both ends are included, so "1-8" gives eight games. A single number is first and last at
        // once, and gives one.
        int[] seeds = [.. Enumerable.Sequence(range[0], range[^1], 1)];
        return [new($"soak: games of {seeds.Length} that met a fault", seeds.Count(seed => !Survives(seed)), 0, "")];
    }

    private static bool Survives(int seed)
    {
        try
        {
            // Even seeds play rich and odd ones poor, so a seed printed with its fault is enough
            // to choose the same game again.
            using var player = new RandomPlayer(seed, isRich: int.IsEvenInteger(seed));
            player.Play(SecondsPerGame);
            Console.WriteLine(
                $"      seed {seed}: {string.Join(", ", player.Receipts.Tally.Select(kind => $"{kind.Value} {kind.Key}"))}"
            );
            return true;
        }
        catch (InvalidOperationException fault)
        {
            Console.WriteLine($"      seed {seed}: {fault}");
            return false;
        }
    }
}
