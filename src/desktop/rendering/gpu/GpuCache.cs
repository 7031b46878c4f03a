using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>The graphics card's copy of each mesh or texture, kept for as long as the original lives.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Scraps scraps)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> uploaded = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;

            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            copy = upload(source);
            scraps.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            copies.Add(source, copy);
            uploaded.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    public void ReleaseOrphans()
    {
        for (int index = uploaded.Count - 1; index >= 0; index--)
        {
            if (uploaded[index].Source.IsAlive)
                continue;

            uploaded[index].Copy.Dispose();
            uploaded.RemoveAt(index);
        }
    }
}
