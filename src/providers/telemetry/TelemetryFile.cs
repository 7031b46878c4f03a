/*
 * Appends the events of one service to a size-limited set of files, one JSON object to a line.
 * Write builds the object and hands its text to a Serilog logger whose template prints that text
 * alone. Failed writes come back through OnLoggingFailed, which keeps the first reason in Failure.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Forecourt.Platform.Log;

namespace Forecourt.Providers.Telemetry;

/// <summary>What one analytics service is told, as JSON lines in the data folder. Old lines make way for new.</summary>
public sealed class TelemetryFile : IDisposable, ILoggingFailureListener
{
    private const long BytesPerFile = 2 * 1024 * 1024;
    /// <summary>
    /// With 2 MiB to a file, a service takes up about 6 MiB at most before its oldest file is
    /// deleted.
    /// </summary>
    private const int FilesKept = 3;

    /// <summary>
    /// Letters such as é stay as they are instead of becoming escapes, and a NaN is written as the
    /// string "NaN" where strict handling would throw.
    /// </summary>
    private static readonly JsonSerializerOptions readable = new(JsonSerializerOptions.Default)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly TimeProvider calendar;
    private readonly Logger lines;

    public TelemetryFile(Host host, string service)
    {
        calendar = host.Calendar;
        lines = new LoggerConfiguration()
            .WriteTo.Fallible(
                sink =>
                    sink.File(
                        PathOf(host.DataFolder, service),
                        outputTemplate: "{Line:l}\n",
                        fileSizeLimitBytes: BytesPerFile,
                        rollOnFileSizeLimit: true,
                        retainedFileCountLimit: FilesKept
                    ),
                failureListener: this
            )
            .CreateLogger();
    }

    /// <summary>Why the first line that was lost could not be written.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// For the service "cloud" this is telemetry/cloud.jsonl. Files begun at the size limit get a
    /// number, as in cloud_001.jsonl.
    /// </summary>
    public static string PathOf(string dataFolder, string service) =>
        Path.Combine(dataFolder, "telemetry", $"{service}.jsonl");

    public void Write(string eventName, JsonNode? parameters = null)
    {
        var line = new JsonObject { ["time"] = calendar.GetUtcNow().UtcDateTime, ["event"] = eventName };
        // The node becomes a child of the line, so it must not belong to another JSON object
        // already, or this throws.
        if (parameters is not null)
            line["parameters"] = parameters;
        // The JSON goes in as a property, because Serilog would take braces in the message itself
        // for placeholders. The "l" in the output template prints it without added quotes.
        lines.Information("{Line}", line.ToJsonString(readable));
    }

    public void Dispose() => lines.Dispose();

    // A full disk fails every line, and one warning says it all.
    void ILoggingFailureListener.OnLoggingFailed(
        object sender,
        LoggingFailureKind kind,
        string message,
        IReadOnlyCollection<LogEvent>? events,
        Exception? exception
    )
    {
        if (Failure is not null)
            return;

        Failure = exception?.Message ?? message;
        Log.Warning($"Telemetry cannot be written: {Failure}");
    }
}
