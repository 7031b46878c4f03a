namespace QEX.AppStore;

/// <summary>The stores' web sites. One that is not configured is empty, and a request to it fails on this machine.</summary>
internal static class StoreSites
{
    private const string UserAgent =
        "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";
    private const int MostPageBytes = 16 * 1024 * 1024;

    public static string Android => Root(Configuration.Current.AndroidStoreAddress);
    public static string IOS => Root(Configuration.Current.IosStoreAddress);
    public static string IOSLookup => Root(Configuration.Current.IosLookupAddress);

    public static IDownload Get(string address)
    {
        var request = new DownloadRequest(address) { Headers = [("User-Agent", UserAgent)], MostBytes = MostPageBytes };
        return IHttp.Current.Get(request);
    }

    private static string Root(Uri? site) => site?.AbsoluteUri.TrimEnd('/') ?? "";
}
