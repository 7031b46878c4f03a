namespace QEX;

/// <summary>Picks an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));

    /// <summary>Like <see cref="RandomW"/>, over the result of <see cref="CalcLookups"/>. −1 when that is empty.</summary>
    public static int PrecalculatedRandomW(float[] lookups) =>
        lookups.Length == 0 ? -1 : BinarySearch(Dice.Between(0, 1), lookups);

    /// <summary>The running totals of the weights, as shares of their sum.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        float sum = weights.Sum();
        float total = 0;
        return Array.ConvertAll(weights, weight => total += weight / sum);
    }

    /// <summary>The first total that reaches the needle. Rounding can leave the last total short, and it still counts.</summary>
    public static int BinarySearch(float needle, float[] lookups)
    {
        int low = 0;
        int high = lookups.Length - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (lookups[middle] < needle)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
