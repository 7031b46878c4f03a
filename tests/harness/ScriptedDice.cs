namespace Forecourt.Harness;

/// <summary>Gives out the listed draws in order, and fails when one is asked for in a range that does not hold it.</summary>
/// <param name="draws">The whole numbers.</param>
/// <param name="share">What every draw between 0 and 1 gives.</param>
public sealed class ScriptedDice(int[] draws, float share = 0) : Random
{
    private int next;

    public bool IsSpent => next == draws.Length;

    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(draws[next], minValue);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(draws[next], maxValue);
        return draws[next++];
    }

    public override float NextSingle() => share;
}
