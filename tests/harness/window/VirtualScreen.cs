using System.Diagnostics;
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

    /// <summary>Asks a window to close, as its title bar's button would.</summary>
    public void CloseWindow(string title)
    {
        long window = long.Parse(Xdotool("search", "--name", $"^{title}$"));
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
    private static extern long XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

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
