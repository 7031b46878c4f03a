using System.Collections.Concurrent;

namespace Forecourt.Harness;

/// <summary>Keeps a run's log, and holds each error against the test until the test has claimed it.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> entries = [];
    private readonly List<LogEntry> unclaimed = [];

    public IEnumerable<LogEntry> Entries => entries;

    public void Write(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Level < LogLevel.Error)
            return;

        lock (unclaimed)
            unclaimed.Add(entry);
    }

    public bool Contains(string text) => entries.Any(entry => entry.Message.Contains(text));

    /// <summary>Claims the errors logged so far that contain the text, and fails if there is none.</summary>
    public void ExpectError(string text)
    {
        lock (unclaimed)
        {
            if (unclaimed.RemoveAll(entry => entry.Message.Contains(text)) == 0)
                throw new InvalidOperationException($"No error with \"{text}\" was logged.{Describe()}");
        }
    }

    /// <summary>Claims the errors logged so far that contain the text, if there are any.</summary>
    public void AllowError(string text)
    {
        lock (unclaimed)
            unclaimed.RemoveAll(entry => entry.Message.Contains(text));
    }

    public void FailOnUnclaimedErrors()
    {
        if (DescribeUnclaimedErrors() is { } errors)
            throw new InvalidOperationException(errors);
    }

    /// <summary>Says how many errors have not been claimed and what the first of them were, if there are any.</summary>
    public string? DescribeUnclaimedErrors()
    {
        lock (unclaimed)
            return unclaimed.Count == 0 ? null : $"{unclaimed.Count} errors were logged.{Describe()}";
    }

    private string Describe() =>
        string.Concat(unclaimed.Distinct().Take(3).Select(entry => $"\n{entry.Message}\n{entry.StackTrace}"));
}
