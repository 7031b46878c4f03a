using System.Collections;

namespace QEX.Utility;

/// <summary>An error that was caught, as it is logged: after a prefix that names who caught it.</summary>
public sealed class CatchedException(string prefix, Exception error)
    : Exception($"{prefix} {error.GetType().Name} - {error.Message}")
{
    private const string EmptyLocation = " (at <00000000000000000000000000000000>:0)";

    public Exception e { get; } = error;

    public override string StackTrace => e.StackTrace?.Replace(EmptyLocation, "") + "\n^^^";

    public override IDictionary Data => e.Data;

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public static void Log(string prefix, Exception error) =>
        Forecourt.Platform.Log.Exception(new CatchedException(prefix, error));
}
