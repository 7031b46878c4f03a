using System.Diagnostics;

namespace Forecourt.Benchmarks;

/// <summary>This program, started again to do one thing in a process of its own.</summary>
public static class BenchmarkProcess
{
    public static ProcessStartInfo Doing(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Forecourt.Benchmarks.dll"), .. arguments]);
}
