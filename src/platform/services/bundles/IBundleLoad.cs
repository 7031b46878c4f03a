namespace Forecourt.Platform.Services;

/// <summary>A bundle on its way into memory. Disposing it aborts its download.</summary>
public interface IBundleLoad : IOperation, IDisposable
{
    /// <summary>Null when nothing arrived, or when what arrived was refused.</summary>
    Bundle? Bundle { get; }

    /// <summary>Null while nothing has had to be downloaded.</summary>
    IDownload? Download { get; }

    /// <summary>Whether the server ended its answer before the length that it had announced.</summary>
    bool IsIncomplete { get; }
}
