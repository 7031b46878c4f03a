/*
 * Loads bundles from a path, from the cache or over HTTP, in the background except for Read. Fetch
 * tries the cache first and downloads when that gives nothing. Every archive goes through Unpack,
 * and file errors or refused archives become a warning and a null bundle through Attempt.
 */
namespace Forecourt.Providers.Bundles;

/// <summary>Bundles as zip archives, cached in the data folder. Only an archive that has been read whole is cached.</summary>
public sealed class ZipBundleStore(Host host) : IBundleStore
{
    private readonly BundleCache cache = new(host);

    public Bundle? Read(string path) => ReadFile(path, Bundle.NameAt(path));

    public IBundleLoad BeginRead(string path) => new BundleLoad(_ => Task.FromResult(Read(path)));

    public IBundleLoad Fetch(BundleRequest request) =>
        new BundleLoad(async load => ReadCached(request) ?? await Download(request, load));

    public bool IsCached(string address, BundleHash hash) => host.Files.Exists(cache.PathOf(address, hash));

    public void ClearCached(string address, BundleHash? except = null) =>
        Attempt(Bundle.NameAt(address), "cleared from the cache", () => cache.Clear(address, except));

    private Bundle? ReadCached(BundleRequest request)
    {
        if (!IsCached(request.Address, request.Hash))
            return null;

        var bundle = ReadFile(cache.PathOf(request.Address, request.Hash), Bundle.NameAt(request.Address));
        // An unreadable copy would fail again on every fetch, so all cached versions of this
        // bundle go, and the null sends Fetch on to the download.
        if (bundle is null)
            ClearCached(request.Address);
        return bundle;
    }

    private async Task<Bundle?> Download(BundleRequest request, BundleLoad load)
    {
        // A mirror changes only where the bytes come from. The name and the cache path still
        // follow the address, so a later fetch finds the copy whichever source served it.
        var file = new DownloadRequest(request.Mirror ?? request.Address)
        {
            Timeout = request.Timeout,
            MostBytes = BundleArchive.MostBytes,
        };
        var download = host.Services.Get<IHttp>().Get(file);
        await load.Await(download);

        string name = Bundle.NameAt(request.Address);
        if (download.Error is not null || Unpack(name, () => download.Content) is not { } bundle)
            return null;

        // Kept only after it has unpacked. If writing fails, there is a warning and the bundle is
        // still returned.
        Attempt(name, "cached", () => cache.Keep(request.Address, request.Hash, download.Content));
        return bundle;
    }

    private Bundle? ReadFile(string path, string name) => Unpack(name, () => host.Files.Read(path));

    /// <summary>
    /// The bytes come from a delegate so that errors in reading the file are also caught inside
    /// Attempt.
    /// </summary>
    private Bundle? Unpack(string name, Func<byte[]> archive)
    {
        Bundle? bundle = null;
        Attempt(name, "read", () => bundle = BundleArchive.Read(name, archive()));
        return bundle;
    }

    /// <summary>
    /// Errors of other kinds pass through to the caller, or into the load's task.
    /// </summary>
    private void Attempt(string name, string done, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            host.Warn($"The bundle \"{name}\" could not be {done}: {error.Message}");
        }
    }
}
