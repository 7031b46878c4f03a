namespace Forecourt.Platform;

/// <summary>The platform log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised for each entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written
    {
        add => PerRun<State>.Value.Written += value;
        remove => PerRun<State>.Value.Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Calls someone else's code. What it throws is logged, and the caller goes on.</summary>
    public static void Guard(Action action) => Guard(action, static call => call());

    /// <summary>The same without a closure, for per-frame code.</summary>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        Engine.Current.Host.LogSink.Write(entry);
        PerRun<State>.Value.Written?.Invoke(entry);
    }

    private sealed class State
    {
        public Action<LogEntry>? Written;
    }
}
