namespace Forecourt.Platform.Services;

/// <summary>Fetches pages and files.</summary>
public interface IHttp : IOutsideService<IHttp>
{
    /// <summary>Starts a GET. It never throws: whatever goes wrong ends the download with an error.</summary>
    IDownload Get(DownloadRequest request);
}
