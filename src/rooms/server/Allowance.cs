using System.Diagnostics;

namespace Forecourt.Rooms;

/// <summary>Lets something happen at a steady rate, or in a burst after a quiet spell.</summary>
/// <param name="most">How many can be saved up.</param>
internal sealed class Allowance(double perSecond, double most)
{
    private readonly double most = most;
    private double saved = most;
    private long counted = Stopwatch.GetTimestamp();

    /// <summary>Saved up for at most <see cref="Limits.BurstSeconds"/>.</summary>
    public static Allowance PerSecond(double rate) => new(rate, rate * Limits.BurstSeconds);

    /// <summary>Whether it has had time to save up all that it can, as if it had never been used.</summary>
    public bool IsFull
    {
        get
        {
            Save();
            return saved >= most;
        }
    }

    public bool TrySpend()
    {
        Save();
        if (saved < 1)
            return false;

        saved--;
        return true;
    }

    private void Save()
    {
        saved = Math.Min(saved + Stopwatch.GetElapsedTime(counted).TotalSeconds * perSecond, most);
        counted = Stopwatch.GetTimestamp();
    }
}
