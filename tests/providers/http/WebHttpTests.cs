using System.Net;
using System.Net.Sockets;
using System.Text;
using Forecourt.Platform.Services;
using Forecourt.Providers.Http;

namespace Forecourt.Tests.Providers.Http;

public sealed class WebHttpTests : IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly WebHttp http = new();

    public WebHttpTests() => server.Start();

    private DownloadRequest Request => new($"http://{server.LocalEndpoint}/page") { MostBytes = 8 };

    [Theory]
    [InlineData(200, 5, "hello", "hello")]
    [InlineData(404, 4, "gone", null)]
    [InlineData(200, 7, "cut", null)]
    [InlineData(200, 12, "far too long", null)]
    public async Task Only_a_whole_and_successful_answer_is_content(
        int status,
        int length,
        string body,
        string? expected
    )
    {
        using var download = http.Get(Request with { Headers = [("X-Sender", "test")] });

        string asked = await Answer($"HTTP/1.1 {status} Status\r\nContent-Length: {length}\r\n\r\n{body}");
        await download.Ended;

        Assert.Contains("X-Sender: test", asked);
        Assert.Equal(
            (status, expected),
            (download.StatusCode, download.Error is null ? download.Content.ToText() : null)
        );
    }

    [Fact]
    public async Task A_download_ends_with_an_error_when_it_times_out_is_aborted_or_is_not_of_the_web()
    {
        using var slow = http.Get(Request with { Timeout = TimeSpan.FromMilliseconds(20) });
        using var local = http.Get(new DownloadRequest("file:///secret"));
        var aborted = http.Get(Request);
        aborted.Dispose();

        await Task.WhenAll(slow.Ended, local.Ended, aborted.Ended);

        Assert.Equal(IDownload.TimeoutError, slow.Error);
        Assert.Contains("not a web address", local.Error);
        Assert.NotNull(aborted.Error);
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    private async Task<string> Answer(string response)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var socket = await server.AcceptSocketAsync(deadline.Token);
        byte[] request = new byte[4096];
        int count = await socket.ReceiveAsync(request, deadline.Token);
        await socket.SendAsync(Encoding.ASCII.GetBytes(response), deadline.Token);
        return Encoding.ASCII.GetString(request, 0, count);
    }
}
