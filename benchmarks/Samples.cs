/*
 * Keeps timings in the order they were added, and sorts them afresh whenever a percentile is asked
 * for.
 */
using System.Diagnostics;

namespace Forecourt.Benchmarks;

/// <summary>Many timings of one thing. <see cref="Time"/> takes them in milliseconds.</summary>
public sealed class Samples(int expected)
{
    private readonly List<double> timings = new(expected);

    public int Count => timings.Count;
    public double Median => Percentile(50);
    public IReadOnlyList<double> All => timings;

    public void Add(double timing) => timings.Add(timing);

    public void Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// The index is rounded down: of four timings, the median is the second smallest. With no
    /// timings, ElementAt throws.
    /// </summary>
    public double Percentile(int percent) => timings.Order().ElementAt((timings.Count - 1) * percent / 100);
}
