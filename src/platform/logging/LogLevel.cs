/*
 * Ranks log entries; Log attaches a stack trace only to Exception.
 */
namespace Forecourt.Platform;

public enum LogLevel
{
    Information,
    Warning,
    Error,
    Exception,
}
