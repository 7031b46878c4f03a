using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>
/// Software GL keeps meshes and textures on the C library's heap. Left alone, that of Linux puts even large blocks among
/// the small ones, in a heap for each thread, and can then give little of it back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;
    private const int MostArenas = -8;

    public static void KeepCompact()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint found)
        )
            return;

        var set = (delegate* unmanaged<int, int, int>)found;
        set(OwnMappingThreshold, 256 << 10);
        set(TrimThreshold, 4 << 20);
        set(MostArenas, 2);
    }
}
