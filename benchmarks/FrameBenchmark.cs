namespace Forecourt.Benchmarks;

/// <summary>
/// What a frame costs without drawing, on the drive through the busy city, as a share of the reference street's, in
/// rounds that take turns with the street's.
/// </summary>
public static class FrameBenchmark
{
    // A frame was allowed 0.5 ms in the middle and 2 ms at the 99th percentile, on a machine 1.56 times as quick as one
    // on which the street takes 0.12 ms.
    private const double MedianBudget = 6.4;
    private const double SlowBudget = 25.6;

    private const int WarmUpFrames = 1500;
    private const int Rounds = 6;
    private const int FramesInARound = 1500;
    private const int StreetFrames = 1000;
    private const int FinishingFrames = 1500;

    public static IEnumerable<Figure> Run()
    {
        using var street = new ReferenceStreet();
        var city = new BusyCity();
        Action step = () =>
        {
            city.Game.Engine.MakeCurrent();
            city.Game.Step();
        };
        for (int frame = 0; frame < WarmUpFrames && city.CarryOn(); frame++)
            step();

        var frames = new Reference("street", "ms");
        double before = street.Play(StreetFrames);
        long allocated = 0;
        int count = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var timings = new Samples(FramesInARound);
            while (timings.Count < FramesInARound && city.CarryOn())
            {
                long start = GC.GetAllocatedBytesForCurrentThread();
                timings.Time(step);
                allocated += GC.GetAllocatedBytesForCurrentThread() - start;
            }
            count += timings.Count;
            double after = street.Play(StreetFrames);
            frames.Pair((before + after) / 2, timings.All);
            before = after;
        }

        // The rounds end by their count of frames, wherever the car is then; what counts is that it gets there at all.
        for (int frame = 0; frame < FinishingFrames && city.CarryOn(); frame++)
            step();
        bool arrived = city.Chauffeur.HasArrived;
        city.Dispose();

        return
        [
            frames.Measure("frame: without drawing, median", MedianBudget),
            frames.Measure("frame: without drawing, 99th percentile", SlowBudget, percent: 99),
            new("frame: allocated on average", (double)allocated / count, 1024, "B"),
            new("frame: points of the drive not reached", arrived ? 0 : 1, 0, ""),
        ];
    }
}
