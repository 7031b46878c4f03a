namespace Forecourt.Benchmarks;

/// <summary>
/// A fixed piece of work, timed in rounds that take turns with those of what is held against it. Each timing of the
/// measured work is taken as a share of the reference timed beside it, so a machine that speeds up or slows down during
/// the run moves both halves of a share alike, and a disturbed round or two cannot move the middle of the shares.
/// </summary>
public sealed class Reference(string name, string unit)
{
    private readonly Samples shares = new(expected: 100);
    private readonly Samples measured = new(expected: 100);
    private readonly Samples references = new(expected: 10);
    private readonly Samples rounds = new(expected: 10);

    /// <param name="reference">The reference's timing in this round, or the mean of the rounds on either side.</param>
    /// <param name="timings">The measured work's timings in the same round.</param>
    public void Pair(double reference, IEnumerable<double> timings)
    {
        var round = new Samples(expected: 10);
        foreach (double timing in timings)
        {
            round.Add(timing / reference);
            shares.Add(timing / reference);
            measured.Add(timing);
        }
        references.Add(reference);
        rounds.Add(round.Median);
    }

    /// <summary>
    /// A percentile of the shares, with that of the raw timings and the reference's middle beside it, and how far the
    /// rounds' own middle shares spread.
    /// </summary>
    public Figure Measure(string figure, double budget, int percent = 50) =>
        new(figure, shares.Percentile(percent), budget, $"× {name}")
        {
            Raw =
                $"{measured.Percentile(percent):0.###} {unit}, {name} {references.Median:0.###} {unit}; "
                + $"{rounds.Count} rounds, {rounds.Percentile(0):0.###}–{rounds.Percentile(100):0.###}",
        };
}
