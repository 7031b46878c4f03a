using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>Left alone, Xlib ends the program at a refused request, before we can tell the player what is missing.</summary>
internal static unsafe class X11Errors
{
    public static void Tolerate()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
