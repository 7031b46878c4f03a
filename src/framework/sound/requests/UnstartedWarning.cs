namespace QEX.Audio;

/// <summary>Tells a developer where a request was made that was thrown away without being started.</summary>
internal sealed class UnstartedWarning : IDisposable
{
    // The finaliser's thread belongs to no engine, so it cannot look the log up.
    private readonly ILogSink log = Engine.Current.Host.LogSink;
    private readonly string start_call_stack = Environment.StackTrace;

    ~UnstartedWarning() =>
        log.Write(
            new LogEntry(LogLevel.Error, $"Sound won't be played because you did not call Start()\n{start_call_stack}")
        );

    public void Dispose() => GC.SuppressFinalize(this);
}
