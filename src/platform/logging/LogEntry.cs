/*
 * Carries one message to the host's sink and then to Written's subscribers.
 */
namespace Forecourt.Platform;

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
