namespace Forecourt.Platform.Routines;

/// <summary>Work that goes on over several frames by itself, and that a routine can watch.</summary>
public interface IOperation
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>True once the work has ended, well or badly.</summary>
    bool IsDone { get; }
}
