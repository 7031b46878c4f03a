namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Counts the garbage that making art leaves behind. Play itself allocates so little that the collector would sit on
/// that memory for the rest of the run, so it is handed back to the system whenever enough has gathered.
/// </summary>
internal sealed class Scraps
{
    private const long WorthReturning = 24 << 20;

    private long gathered;

    public void Add(long bytes)
    {
        gathered += bytes;
        if (gathered >= WorthReturning)
            Return();
    }

    public void Return()
    {
        gathered = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
