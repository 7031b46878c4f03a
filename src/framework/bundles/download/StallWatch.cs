namespace QEX.AssetBundles;

/// <summary>Notices an operation whose progress has stood still for a span of real time.</summary>
internal sealed class StallWatch(IOperation operation, float seconds)
{
    private float lastProgress;
    private double lastMoved = Clock.RealTime;

    /// <summary>To be asked in every frame.</summary>
    public bool HasStalled()
    {
        if (operation.Progress != lastProgress)
            (lastProgress, lastMoved) = (operation.Progress, Clock.RealTime);
        return Clock.RealTime - lastMoved > seconds;
    }
}
