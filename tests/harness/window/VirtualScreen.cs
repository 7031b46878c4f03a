using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Forecourt.Harness;

/// <summary>An X server of our own, with a hand on its mouse and keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int ClientMessage = 33;

    private readonly Process server;

    public VirtualScreen(string size = "1280x720")
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Presses and releases with no pause between, which is far shorter than a frame.</summary>
    public void Click(Vector2 pixel) =>
        Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "mouseup", "1");

    /// <summary>Drags to the right with the secondary button, which turns the walker and presses nothing.</summary>
    public void Drag(Vector2 from, int pixels) =>
        Xdotool(
            $"mousemove {(int)from.X} {(int)from.Y} mousedown 3 mousemove_relative {pixels} 0 mouseup 3".Split(' ')
        );

    /// <param name="keys">By their X names, such as "e" and "Return".</param>
    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    /// <summary>Whether a window of this title is open, such as a message box in front of the game's.</summary>
    public bool HasWindow(string title) => WindowNamed(title) is not null;

    /// <summary>Sets a window's size, as a player who drags its corner where no window manager keeps to its least size.</summary>
    public void Resize(string title, int width, int height) =>
        Xdotool("windowsize", $"{WindowNamed(title)}", $"{width}", $"{height}");

    public (int Width, int Height) SizeOf(string title)
    {
        var shell = Xdotool("getwindowgeometry", "--shell", $"{WindowNamed(title)}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>Asks a window to close, as its title bar's button would.</summary>
    public void CloseWindow(string title)
    {
        long window = WindowNamed(title) ?? throw new InvalidOperationException($"No window is called \"{title}\".");
        nint display = XOpenDisplay(Display);
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Ended gently, the server takes its socket and lock file with it.
        Process.Start("kill", [$"{server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display,
        long window,
        out long root,
        out long parent,
        out nint children,
        out uint count
    );

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display,
        long window,
        long property,
        long offset,
        long length,
        int delete,
        long type,
        out long actualType,
        out int actualFormat,
        out ulong count,
        out ulong left,
        out nint value
    );

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    // By the title in UTF-8, which is the only one that a message box of the window library has.
    private long? WindowNamed(string title)
    {
        nint display = XOpenDisplay(Display);
        try
        {
            long name = XInternAtom(display, "_NET_WM_NAME", 0);
            _ = XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count);
            long[] windows = new long[count];
            if (count > 0)
            {
                Marshal.Copy(children, windows, 0, (int)count);
                _ = XFree(children);
            }
            return windows.Cast<long?>().FirstOrDefault(window => TitleOf(display, window!.Value, name) == title);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    private static string? TitleOf(nint display, long window, long name)
    {
        const long AnyType = 0;
        if (
            XGetWindowProperty(
                display,
                window,
                name,
                0,
                256,
                0,
                AnyType,
                out _,
                out _,
                out ulong count,
                out _,
                out nint value
            ) != 0
        )
            return null;
        if (value == 0)
            return null;

        string title = Marshal.PtrToStringUTF8(value, (int)count);
        _ = XFree(value);
        return title;
    }

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }
}
