using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Software GL works out vertices on our thread, and sets its own threads to the pixels only at a flush. Flushing as we
/// go lets both work at once. Each flush that waits holds megabytes for good, so we never get far ahead.
/// </summary>
internal sealed class SoftwarePacing(GL gl) : IDisposable
{
    private const int TrianglesBetweenFlushes = 6000;
    private const int FlushesAhead = 4;

    private readonly Queue<nint> fences = [];
    private int unflushed;

    public void Count(int triangles)
    {
        unflushed += triangles;
        if (unflushed < TrianglesBetweenFlushes)
            return;

        unflushed = 0;
        fences.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        gl.Flush();
        if (fences.Count <= FlushesAhead)
            return;

        nint oldest = fences.Dequeue();
        gl.ClientWaitSync(oldest, 0u, ulong.MaxValue);
        gl.DeleteSync(oldest);
    }

    public void Dispose()
    {
        while (fences.TryDequeue(out nint fence))
            gl.DeleteSync(fence);
    }
}
