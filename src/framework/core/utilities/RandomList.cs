namespace QEX.Utility;

/// <summary>A list that serves its elements round and round, in a shuffled order.</summary>
public sealed class RandomList<T> : List<T>
{
    // Too far from any count to pass for it.
    private const int NeverShuffled = -3;

    private int last_shuffled = NeverShuffled;
    private int index;

    public RandomList(int capacity)
        : base(capacity) { }

    public RandomList(IEnumerable<T> source)
        : base(source) { }

    public T? Get()
    {
        if (Count == 0)
            return default;

        if (Math.Abs(Count - last_shuffled) > 1)
        {
            this.ShuffleThis();
            last_shuffled = Count;
            index = 0;
        }
        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
