/*
 * Runs a GpuCache on a clock that the test moves by hand, with plain disposable objects for art.
 * Make records each source it is asked for, so the test can tell both which copies were let go and
 * which were made again.
 */
using Forecourt.Desktop.Rendering;

namespace Forecourt.Tests.Desktop;

public sealed class GpuCacheTests
{
    private const double KeptOutOfReach = 5;

    private readonly List<string> made = [];
    private double now;

    [Fact]
    public void Art_out_of_reach_for_a_while_is_let_go_and_made_again_when_it_comes_back_and_art_in_reach_or_drawn_is_kept()
    {
        var cache = new GpuCache<string, Copy>(source => () => Make(source), () => now, new Scraps());
        var (seen, behind, drawn, leftBehind) = ("seen", "behind", "drawn", "left behind");
        foreach (var source in (string[])[seen, behind, drawn, leftBehind])
            cache.Want(source);
        cache.MakeWanted();
        var first = (Seen: cache[seen], Behind: cache[behind], Drawn: cache[drawn], LeftBehind: cache[leftBehind]);

        // The clock runs from 1 to 10, twice the time allowed, so whatever goes untouched since 0
        // is stale well before the end.
        for (now = 1; now <= 2 * KeptOutOfReach; now++)
        {
            cache.Want(seen);
            cache.Keep(behind);
            // Reading an entry is the only thing that keeps this one, as drawing would.
            _ = cache[drawn];
            cache.Keep("never seen");
            cache.MakeWanted();
            cache.ReleaseStale(KeptOutOfReach);
        }

        Assert.True(first.LeftBehind.IsDisposed);
        Assert.False(first.Seen.IsDisposed || first.Behind.IsDisposed || first.Drawn.IsDisposed);
        Assert.Same(first.Seen, cache[seen]);
        Assert.Same(first.Behind, cache[behind]);
        Assert.Same(first.Drawn, cache[drawn]);
        Assert.NotSame(first.LeftBehind, cache[leftBehind]);
        // The second "left behind" comes from the read just above, and "never seen" is missing
        // because Keep alone makes nothing.
        Assert.Equal([seen, behind, drawn, leftBehind, leftBehind], made);
    }

    private Copy Make(string source)
    {
        made.Add(source);
        return new Copy();
    }

    private sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
