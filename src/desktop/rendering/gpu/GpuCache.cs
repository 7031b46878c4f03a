using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The graphics card's copy of each mesh or texture, kept while it is in reach, and let go once it has been out of
/// reach for a while or the original is gone.
/// </summary>
/// <param name="make">Works out the art, on any thread, and returns what uploads it on the context's.</param>
/// <param name="clock">The time in seconds.</param>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, Func<TCopy>> make, Func<double> clock, Scraps scraps)
    where TSource : class
    where TCopy : class, IDisposable
{
    // More at once would be quicker still, but all of it is in memory together.
    private const int MadeAtOnce = 10;

    private readonly ConditionalWeakTable<TSource, Upload> copies = [];
    private readonly List<Upload> uploaded = [];
    private readonly HashSet<TSource> wanted = [];

    /// <summary>The copy to draw, made now if need be, and kept as if it were in reach.</summary>
    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var upload))
            {
                upload.LastInReach = clock();
                return upload.Copy;
            }

            Want(source);
            MakeWanted();
            return this[source];
        }
    }

    /// <summary>Notes that the art is in reach now, and is to be made if it is not on the card.</summary>
    public void Want(TSource source)
    {
        if (copies.TryGetValue(source, out var upload))
            upload.LastInReach = clock();
        else
            wanted.Add(source);
    }

    /// <summary>Notes that the art is in reach now, if it is on the card, without making it.</summary>
    public void Keep(TSource source)
    {
        if (copies.TryGetValue(source, out var upload))
            upload.LastInReach = clock();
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
        uploaded.ForEach(upload => upload.Copy.Dispose());
        uploaded.Clear();
        copies.Clear();
    }

    /// <summary>Lets go of the copies whose original is gone, or that have been out of reach for these seconds.</summary>
    public void ReleaseStale(double outOfReach)
    {
        double outOfReachSince = clock() - outOfReach;
        for (int index = uploaded.Count - 1; index >= 0; index--)
        {
            var upload = uploaded[index];
            var source = upload.Source.Target as TSource;
            if (source is not null && upload.LastInReach >= outOfReachSince)
                continue;

            if (source is not null)
                copies.Remove(source);
            upload.Copy.Dispose();
            uploaded.RemoveAt(index);
        }
    }

    private void MakeAndUpload(TSource[] sources)
    {
        var uploads = new Func<TCopy>[sources.Length];
        Parallel.For(0, sources.Length, index => uploads[index] = make(sources[index]));
        foreach (var (source, upload) in sources.Zip(uploads))
        {
            var copy = new Upload(new WeakReference(source), upload()) { LastInReach = clock() };
            copies.Add(source, copy);
            uploaded.Add(copy);
        }
    }

    private sealed class Upload(WeakReference source, TCopy copy)
    {
        public WeakReference Source { get; } = source;
        public TCopy Copy { get; } = copy;
        public double LastInReach { get; set; }
    }
}
