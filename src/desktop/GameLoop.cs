/*
 * Drives the engine one frame at a time on the calling thread, resting after each frame to hold
 * the target rate. A frame takes in the window's events and size before the engine runs, then
 * applies what the engine left behind: full screen, pointer lock and the finished picture. The
 * loop ends only through the engine's quit request, which the signal handlers also use.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Runs an engine in a window until either wants to quit.</summary>
internal sealed class GameLoop(GameWindow window, Engine engine)
{
    private const int FrameRateWhileMinimised = 10;

    private readonly EventPump events = new(window, engine);
    private string shownScene = "";

    public void Run()
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

        long lastFrame = Stopwatch.GetTimestamp();
        while (!engine.QuitRequested)
        {
            long thisFrame = Stopwatch.GetTimestamp();
            // Time is measured from the start of one frame to the start of the next, so it
            // includes the rest. The first frame gets almost none.
            RunFrame(Stopwatch.GetElapsedTime(lastFrame, thisFrame));
            RestUntilNextFrame(Stopwatch.GetElapsedTime(thisFrame));
            lastFrame = thisFrame;
        }
    }

    private void RunFrame(TimeSpan elapsed)
    {
        events.Drain();
        Display.Size = window.SizeInPixels;
        engine.RunFrame(elapsed.TotalSeconds);

        if (Keyboard.WentDown(Key.F11))
            window.ToggleFullScreen();
        window.LockPointer(Pointer.IsLocked);
        if (!window.IsMinimised)
            window.Present();
        // The message itself stores the new name, so each change of scene is logged once.
        if (shownScene != Stage.Current.Name)
            Log.Info($"Showing the scene \"{shownScene = Stage.Current.Name}\".");
    }

    private void RestUntilNextFrame(TimeSpan spent)
    {
        int rate = window.IsMinimised ? FrameRateWhileMinimised : Device.TargetFrameRate;
        // At 60 frames a second a frame has about 16.7 ms, so one that took 6 rests for 10.7. A
        // frame that overran gets no rest, and the lost time is not made up.
        var left = TimeSpan.FromSeconds(1.0 / rate) - spent;
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    private void QuitInOrder(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so the loop can finish
        // its frame and the caller can dispose of what it opened.
        signal.Cancel = true;
        engine.RequestQuit();
    }
}
