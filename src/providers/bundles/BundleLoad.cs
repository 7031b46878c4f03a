namespace Forecourt.Providers.Bundles;

/// <summary>One load, run off the main thread: from the disk if it can be, else over the network.</summary>
internal sealed class BundleLoad : IBundleLoad
{
    private const int Ok = 200;

    private readonly CancellationTokenSource abort = new();
    private readonly Task<Bundle?> work;
    private volatile IDownload? download;

    public BundleLoad(Func<BundleLoad, Task<Bundle?>> load) => work = Task.Run(() => load(this));

    public bool IsDone => work.IsCompleted;
    public float Progress => work is { IsCompletedSuccessfully: true, Result: not null } ? 1 : download?.Progress ?? 0;
    public Bundle? Bundle => IsDone ? work.Result : null;
    public IDownload? Download => download;

    public bool IsIncomplete =>
        download
            is {
                IsDone: true,
                StatusCode: Ok,
                Error: not IDownload.TimeoutError,
                TotalBytes: <= BundleArchive.MostBytes
            } ended
        && ended.ReceivedBytes < ended.TotalBytes;

    /// <summary>Makes a download a part of this load, and waits for its end.</summary>
    public async Task Await(IDownload started)
    {
        download = started;
        await using (abort.Token.Register(started.Dispose))
            await started.Ended;
    }

    public void Dispose() => abort.Cancel();
}
