namespace Forecourt.Benchmarks;

/// <summary>What a frame costs without drawing, on the drive through the busy city, as a share of the reference street's.</summary>
public static class FrameBenchmark
{
    // A frame was allowed 0.5 ms in the middle and 2 ms at the 99th percentile, on a machine 1.56 times as quick as one
    // on which the street takes 0.12 ms.
    private const double MedianBudget = 6.4;
    private const double SlowBudget = 25.6;

    private const int WarmUpFrames = 1500;
    private const int MostFrames = 9000;
    private const int StreetFrames = 1000;

    public static IEnumerable<Figure> Run()
    {
        var street = new Reference("street", "ms");
        street.Add(PlayStreet());

        var city = new BusyCity();
        Action step = () => city.Game.Step();
        for (int frame = 0; frame < WarmUpFrames && city.CarryOn(); frame++)
            step();

        var frames = new Samples(MostFrames);
        long allocated = 0;
        while (frames.Count < MostFrames && city.CarryOn())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frames.Time(step);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        bool arrived = city.Chauffeur.HasArrived;
        city.Dispose();
        street.Add(PlayStreet());
        street.Add(PlayStreet());

        return
        [
            street.Measure("frame: without drawing, median", frames.Median, MedianBudget),
            street.Measure("frame: without drawing, 99th percentile", frames.Percentile(99), SlowBudget),
            new("frame: allocated on average", (double)allocated / frames.Count, 1024, "B"),
            new("frame: points of the drive not reached", arrived ? 0 : 1, 0, ""),
        ];
    }

    private static double PlayStreet()
    {
        using var street = new ReferenceStreet();
        return street.Play(StreetFrames);
    }
}
