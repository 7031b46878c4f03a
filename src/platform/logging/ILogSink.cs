namespace Forecourt.Platform;

/// <summary>Where the host keeps the log. It is called from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
