using Forecourt.Platform.Services;

namespace Forecourt.Providers.Http;

/// <summary>Fetches over the real network. Disposing it aborts whatever is under way.</summary>
public sealed class WebHttp : IHttp, IDisposable
{
    private readonly CancellationTokenSource closing = new();
    private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public IDownload Get(DownloadRequest request) => new WebDownload(client, request, closing.Token);

    public void Dispose()
    {
        closing.Cancel();
        client.Dispose();
    }
}
