using System.Text;
using Forecourt.Platform.Services;

namespace Forecourt.Harness;

/// <summary>A network that answers at once from a table, and with 404 for anything else.</summary>
public sealed class ScriptedHttp : IHttp
{
    public Dictionary<string, string> Pages { get; } = [];
    public List<string> Requested { get; } = [];

    /// <summary>While it is set, no download is done.</summary>
    public bool IsStalled { get; set; }

    /// <summary>Takes the place of the real network in the current engine.</summary>
    public void Install() => Engine.Current.Host.Services.Provide<IHttp>(() => this);

    public IDownload Get(DownloadRequest request)
    {
        Requested.Add(request.Address);
        return Pages.TryGetValue(request.Address, out string? page)
            ? new Answer(this, 200, Encoding.UTF8.GetBytes(page), Error: null)
            : new Answer(this, 404, [], "Not Found");
    }

    private sealed record Answer(ScriptedHttp Network, int StatusCode, byte[] Content, string? Error) : IDownload
    {
        public Task Ended => Task.CompletedTask;
        public bool IsDone => !Network.IsStalled;
        public float Progress => 1;
        public long ReceivedBytes => Content.Length;
        public long TotalBytes => Content.Length;

        public void Dispose() { }
    }
}
