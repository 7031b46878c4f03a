using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Forecourt.Providers;

/// <summary>Keeps the log in the data folder, in a few files of limited size.</summary>
/// <param name="echo">Whether warnings and errors also go to the terminal.</param>
public sealed class LogFile(string dataFolder, bool echo) : ILogSink, IDisposable
{
    private const int FileSizeLimit = 2 << 20;
    private const int FilesKept = 3;

    // Opened by the first entry, so that a copy of the game that is turned away from the folder leaves no trace in it.
    private readonly Lazy<Logger> logger = new(() =>
        new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(dataFolder, "logs", "forecourt.log"),
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger()
    );

    public void Write(LogEntry entry)
    {
        string text = entry.StackTrace.Length == 0 ? entry.Message : $"{entry.Message}\n{entry.StackTrace}";
        var level = entry.Level switch
        {
            LogLevel.Information => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Value.Write(level, "{Text:l}", text);
        if (echo && entry.Level > LogLevel.Information)
            Console.Error.WriteLine(text);
    }

    public void Dispose()
    {
        if (logger.IsValueCreated)
            logger.Value.Dispose();
    }
}
