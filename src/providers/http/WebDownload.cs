/*
 * Starts a GET as soon as it is constructed and exposes its state to whoever polls it. Run links
 * the three ways to stop and turns failures into Error, Fetch sends the request and records status
 * and length, and ReadAll gathers the body while counting bytes. Content is set only when the
 * whole body has arrived, so after a failure it stays empty.
 */
namespace Forecourt.Providers.Http;

/// <summary>One GET, read into memory off the main thread.</summary>
internal sealed class WebDownload : IDownload
{
    private const int ChunkBytes = 64 * 1024;

    private readonly CancellationTokenSource abort = new();
    /// <summary>
    /// Written by the download's task while other threads read the progress, hence volatile.
    /// </summary>
    private volatile int receivedBytes;
    private volatile int totalBytes;

    public WebDownload(HttpClient client, DownloadRequest request, CancellationToken closing) =>
        Ended = Task.Run(() => Run(client, request, closing), CancellationToken.None);

    public Task Ended { get; }
    public bool IsDone => Ended.IsCompleted;
    public int StatusCode { get; private set; }
    public long ReceivedBytes => receivedBytes;
    public long TotalBytes => totalBytes;
    public string? Error { get; private set; }
    public byte[] Content { get; private set; } = [];

    /// <summary>
    /// Success counts as 1 even if the server declared no length. After a failure, the share
    /// received so far remains.
    /// </summary>
    public float Progress => IsDone && Error is null ? 1 : Maths.Progress(0, totalBytes, receivedBytes);

    /// <summary>
    /// Only asks for the stop: the task then ends by itself, with Error set.
    /// </summary>
    public void Dispose() => abort.Cancel();

    private async Task Run(HttpClient client, DownloadRequest request, CancellationToken closing)
    {
        using var timeout = new CancellationTokenSource(request.Timeout);
        // Timeout, Dispose and the closing of the client all cancel the same token.
        using var any = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, abort.Token, closing);
        try
        {
            Content = await Fetch(client, request, any.Token);
        }
        catch (Exception error)
        {
            // A cancelled token does not tell which source fired, so the timeout is asked
            // directly.
            Error = timeout.IsCancellationRequested ? IDownload.TimeoutError : error.Message;
        }
    }

    private async Task<byte[]> Fetch(HttpClient client, DownloadRequest request, CancellationToken cancellation)
    {
        if (!WebAddress.TryParse(request.Address, out var address))
            throw new HttpRequestException($"\"{request.Address}\" is not a web address.");

        using var message = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);

        // Returning at the headers lets the body be read in chunks, with its length known
        // beforehand.
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
        // Set before the check that throws, so a 404 still shows its status.
        StatusCode = (int)response.StatusCode;
        response.EnsureSuccessStatusCode();
        // 0 stands for an undeclared length, and one too large for an int becomes int.MaxValue.
        totalBytes = int.CreateSaturating(response.Content.Headers.ContentLength ?? 0);
        return await ReadAll(await response.Content.ReadAsStreamAsync(cancellation), request.MostBytes, cancellation);
    }

    private async Task<byte[]> ReadAll(Stream body, int mostBytes, CancellationToken cancellation)
    {
        using var content = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            // A declared length over the limit fails at the first chunk. Without one, the count
            // does, before the excess is stored, so the stored length fits an int.
            if (Math.Max(totalBytes, content.Length + count) > mostBytes)
                throw new HttpRequestException($"The answer is longer than {mostBytes} bytes.");

            content.Write(chunk, 0, count);
            receivedBytes = (int)content.Length;
        }
        return content.ToArray();
    }
}
