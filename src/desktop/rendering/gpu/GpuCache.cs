using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>The graphics card's copy of each mesh or texture, kept until it is released or the original is gone.</summary>
/// <param name="make">Works out the art, on any thread, and returns what uploads it on the context's.</param>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, Func<TCopy>> make, Scraps scraps)
    where TSource : class
    where TCopy : class, IDisposable
{
    // More at once would be quicker still, but all of it is in memory together.
    private const int MadeAtOnce = 10;

    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> uploaded = [];
    private readonly HashSet<TSource> wanted = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;

            Want(source);
            MakeWanted();
            return this[source];
        }
    }

    public void Want(TSource source)
    {
        if (!copies.TryGetValue(source, out _))
            wanted.Add(source);
    }

    /// <summary>Makes all that is wanted, on every core.</summary>
    public void MakeWanted()
    {
        if (wanted.Count == 0)
            return;

        foreach (var batch in wanted.Chunk(MadeAtOnce))
        {
            long allocatedBefore = GC.GetTotalAllocatedBytes();
            MakeAndUpload(batch);
            scraps.Add(GC.GetTotalAllocatedBytes() - allocatedBefore);
        }
        wanted.Clear();
    }

    public void ReleaseAll()
    {
        uploaded.ForEach(entry => entry.Copy.Dispose());
        uploaded.Clear();
        copies.Clear();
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

    private void MakeAndUpload(TSource[] sources)
    {
        var uploads = new Func<TCopy>[sources.Length];
        Parallel.For(0, sources.Length, index => uploads[index] = make(sources[index]));
        foreach (var (source, upload) in sources.Zip(uploads))
        {
            var copy = upload();
            copies.Add(source, copy);
            uploaded.Add((new WeakReference(source), copy));
        }
    }
}
