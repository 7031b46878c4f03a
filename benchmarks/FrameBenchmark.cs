namespace Forecourt.Benchmarks;

/// <summary>What a frame costs without drawing, on the drive through the busy city.</summary>
public static class FrameBenchmark
{
    private const int WarmUpFrames = 1500;
    private const int MostFrames = 9000;

    public static IEnumerable<Figure> Run()
    {
        using var city = new BusyCity();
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

        return
        [
            new("frame: without drawing, median", frames.Median, 0.5, "ms"),
            new("frame: without drawing, 99th percentile", frames.Percentile(99), 2, "ms"),
            new("frame: allocated on average", (double)allocated / frames.Count, 1024, "B"),
            new("frame: points of the drive not reached", city.Chauffeur.HasArrived ? 0 : 1, 0, ""),
        ];
    }
}
