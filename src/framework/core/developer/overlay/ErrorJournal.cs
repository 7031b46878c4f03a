using System.Text;

namespace QEX;

/// <summary>The errors of the log as one text, each with the top of its stack. Any thread may add to it.</summary>
internal sealed class ErrorJournal
{
    private const int StackLines = 3;

    private readonly Lock gate = new();
    private readonly StringBuilder errorsList = new();

    public int Count { get; private set; }

    public void Add(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;

        var stack = entry.StackTrace.Split(
            '\n',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        lock (gate)
        {
            errorsList.Append($"-- {entry.Message}\n");
            foreach (string line in stack.Take(StackLines))
                errorsList.Append($" > {line}\n");
            errorsList.Append('\n');
            Count++;
        }
    }

    public override string ToString()
    {
        lock (gate)
            return errorsList.ToString();
    }
}
