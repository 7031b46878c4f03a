namespace Forecourt.Platform.Services;

/// <summary>What to fetch, from an http or https address.</summary>
public sealed record DownloadRequest(string Address)
{
    /// <summary>For the whole download. By default there is none.</summary>
    public TimeSpan Timeout { get; init; } = System.Threading.Timeout.InfiniteTimeSpan;

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>The answer is held in memory, so one that is longer than this fails.</summary>
    public int MostBytes { get; init; } = 256 * 1024 * 1024;
}
