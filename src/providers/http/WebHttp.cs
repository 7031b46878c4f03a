namespace Forecourt.Providers.Http;

/// <summary>Fetches over the real network. Disposing it aborts whatever is under way.</summary>
/// <param name="handler">In place of the usual one, which trusts the certificates that the system trusts.</param>
public sealed class WebHttp(HttpMessageHandler? handler = null) : IHttp, IDisposable
{
    private readonly CancellationTokenSource closing = new();
    private readonly HttpClient client = new(handler ?? new SocketsHttpHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public IDownload Get(DownloadRequest request) => new WebDownload(client, request, closing.Token);

    public void Dispose()
    {
        closing.Cancel();
        client.Dispose();
    }
}
