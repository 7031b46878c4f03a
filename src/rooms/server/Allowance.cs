using System.Diagnostics;

namespace Forecourt.Rooms;

/// <summary>Lets something happen at a steady rate, or in a burst after a quiet spell.</summary>
internal sealed class Allowance(int perSecond)
{
    private double saved = perSecond * Limits.BurstSeconds;
    private long counted = Stopwatch.GetTimestamp();

    public bool TrySpend()
    {
        saved = Math.Min(
            saved + Stopwatch.GetElapsedTime(counted).TotalSeconds * perSecond,
            perSecond * Limits.BurstSeconds
        );
        counted = Stopwatch.GetTimestamp();
        if (saved < 1)
            return false;

        saved--;
        return true;
    }
}
