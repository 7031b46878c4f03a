namespace Forecourt.Platform.Services;

/// <summary>Reads bundles from files, and downloads them through a cache. A bundle that is not well formed is refused.</summary>
public interface IBundleStore : IOutsideService<IBundleStore>
{
    /// <summary>Null when the file is missing or refused.</summary>
    Bundle? Read(string path);

    IBundleLoad BeginRead(string path);

    /// <summary>Takes the bundle from the cache or, failing that, downloads it and keeps it there.</summary>
    IBundleLoad Fetch(BundleRequest request);

    bool IsCached(string address, BundleHash hash);

    /// <summary>Drops the cached versions of every bundle that has this address's file name.</summary>
    void ClearCached(string address, BundleHash? except = null);
}
