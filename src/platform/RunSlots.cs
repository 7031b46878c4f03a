/*
 * Keeps one engine's state objects in an array, under indexes that are unique across all engines.
 * Get reads without the lock and leaves a miss to Create, which looks again under it.
 */
namespace Forecourt.Platform;

/// <summary>The storage behind <see cref="PerRun{T}"/>. Any thread may ask for a slot.</summary>
internal sealed class RunSlots : IDisposable
{
    private static int reserved;

    private readonly Lock gate = new();
    private readonly Stack<IDisposable> disposables = [];
    private object?[] slots = new object?[128];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public T Get<T>(int slot)
        where T : class, new()
    {
        var known = slots;
        return slot < known.Length && known[slot] is T value ? value : Create<T>(slot);
    }

    public void Dispose()
    {
        // Last made goes first, so a state is disposed before those its constructor asked for.
        while (disposables.TryPop(out var disposable))
            Log.Guard(disposable.Dispose);
    }

    private T Create<T>(int slot)
        where T : class, new()
    {
        lock (gate)
        {
            // Slot 128 grows the array to 256. A reader still holding the old array misses and
            // ends up here.
            if (slot >= slots.Length)
                Array.Resize(ref slots, slot * 2);
            if (slots[slot] is T madeMeanwhile)
                return madeMeanwhile;

            var value = new T();
            slots[slot] = value;
            if (value is IDisposable disposable)
                disposables.Push(disposable);
            return value;
        }
    }
}
