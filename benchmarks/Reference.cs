namespace Forecourt.Benchmarks;

/// <summary>
/// A fixed piece of work, timed in the same run as what is held against it. A budget is then a share of it, which
/// holds on a slow machine as on a quick one, and on a busy one as on a quiet one.
/// </summary>
public sealed class Reference(string name, string unit)
{
    private readonly Samples rounds = new(expected: 3);

    /// <summary>The middle of its rounds, which come before, between and after what is measured.</summary>
    public double Timing => rounds.Median;

    public void Add(double timing) => rounds.Add(timing);

    /// <summary>A timing as a share of this one, with both beside it for reading.</summary>
    public Figure Measure(string figure, double timing, double budget) =>
        new(figure, timing / Timing, budget, $"× {name}")
        {
            Raw = $"{timing:0.###} {unit}, {name} {Timing:0.###} {unit}",
        };
}
