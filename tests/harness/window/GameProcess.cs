using System.Diagnostics;

namespace Forecourt.Harness;

/// <summary>The real program, started as a player starts it. It must have been built beside whatever uses this.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> complaints;

    /// <param name="screen">Where its window opens, or null for a machine with no display.</param>
    public GameProcess(VirtualScreen? screen, params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "forecourt.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen?.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        process = Process.Start(start)!;
        process.BeginOutputReadLine();
        complaints = process.StandardError.ReadToEndAsync();
    }

    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / 1e6;
        }
    }

    public static string LogOf(string dataFolder) => Path.Combine(dataFolder, "logs", "forecourt.log");

    /// <summary>Whether the game with this data folder has drawn the first frame of a scene.</summary>
    public static bool HasShown(string dataFolder, string scene) =>
        File.Exists(LogOf(dataFolder))
        && File.ReadAllText(LogOf(dataFolder)).Contains($"Showing the scene \"{scene}\"");

    /// <summary>Waits for the program to end, and tells how it did and what it wrote to standard error.</summary>
    public (int ExitCode, string Complaints) Outcome() =>
        process.WaitForExit(patience)
            ? (process.ExitCode, complaints.Result)
            : throw new TimeoutException("The game did not end.");

    /// <summary>Waits for something that the program should bring about, with a nudge before each look.</summary>
    public void WaitFor(Func<bool> condition, Action? nudge = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(nudge is null ? 10 : 500))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended: {complaints.Result}");
            if (waited.Elapsed > patience)
                throw new TimeoutException("The game did not get there in time.");
            nudge?.Invoke();
        }
    }

    /// <summary>Ends the program at once, as a power cut would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
