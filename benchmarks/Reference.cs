namespace Forecourt.Benchmarks;

/// <summary>
/// A fixed piece of work, timed in rounds that take turns with those of what is held against it. Each timing of the
/// measured work is taken as a share of the reference timed beside it, so a machine that speeds up or slows down during
/// the run moves both halves of a share alike, and a disturbed round or two cannot move the middle of the shares.
/// </summary>
public sealed class Reference(string name, string unit)
{
    private readonly Samples shares = new(expected: 100);
    private readonly Samples references = new(expected: 10);
    private readonly Samples measured = new(expected: 100);

    /// <param name="reference">The reference's timing in this round, or the mean of the rounds on either side.</param>
    /// <param name="timings">The measured work's timings in the same round.</param>
    public void Pair(double reference, IEnumerable<double> timings)
    {
        references.Add(reference);
        foreach (double timing in timings)
        {
            shares.Add(timing / reference);
            measured.Add(timing);
        }
    }

    /// <summary>A percentile of the shares, with that of the raw timings, the reference's middle and the spread beside it.</summary>
    public Figure Measure(string figure, double budget, int percent = 50) =>
        new(figure, shares.Percentile(percent), budget, $"× {name}")
        {
            Raw =
                $"{measured.Percentile(percent):0.###} {unit}, {name} {references.Median:0.###} {unit}; "
                + $"{references.Count} rounds, the middle half of the shares {shares.Percentile(25):0.###}–{shares.Percentile(75):0.###}",
        };
}
