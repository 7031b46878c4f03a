namespace Forecourt.Platform;

/// <summary>The run's seeded randomness. Art has generators of its own, so that it takes no draws from the rules.</summary>
public static class Dice
{
    /// <summary>Where the draws come from. Replace it to script them.</summary>
    public static Random Source
    {
        get => PerRun<State>.Value.Source;
        set => PerRun<State>.Value.Source = value;
    }

    /// <summary>A whole number from <paramref name="least"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Roll(int least, int limit) => limit <= least ? least : Source.Next(least, limit);

    public static float Between(float from, float to) => Source.Between(from, to);

    public static T Pick<T>(IReadOnlyList<T> choices) => Source.Pick(choices);

    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(0, choices.Count)];

    /// <summary>True in that share of the draws.</summary>
    public static bool Happens(this Random random, float share) => random.NextSingle() < share;

    private sealed class State
    {
        public Random Source = new(Engine.Current.Host.Seed);
    }
}
