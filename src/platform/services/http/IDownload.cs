namespace Forecourt.Platform.Services;

/// <summary>A request under way, which any thread may watch. Disposing it aborts it.</summary>
public interface IDownload : IOperation, IDisposable
{
    /// <summary>The <see cref="Error"/> of a download that ran out of time.</summary>
    const string TimeoutError = "Timeout";

    /// <summary>Completes, and never fails, when the download is done.</summary>
    Task Ended { get; }

    /// <summary>0 while no answer has come.</summary>
    int StatusCode { get; }

    long ReceivedBytes { get; }

    /// <summary>0 when the server has not said.</summary>
    long TotalBytes { get; }

    /// <summary>Why it failed, or null. A status other than success is a failure.</summary>
    string? Error { get; }

    /// <summary>The whole answer. Empty until the download has succeeded.</summary>
    byte[] Content { get; }
}
