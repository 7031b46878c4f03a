/*
 * Answers the engine from settable values and turns its requests into state or list entries,
 * without opening a page or playing a movie; TestEngine hands the same instance to each engine it
 * boots, so all of it outlasts a Restart.
 */
namespace Forecourt.Harness;

/// <summary>A device that a test sets up, and that remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DeviceDetails Details { get; set; } =
        new()
        {
            Identifier = "headless",
            Language = "en",
            OperatingSystem = "Headless",
            MemoryMegabytes = 8192,
            ProcessorCount = 8,
        };

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public string Clipboard { get; set; } = "";
    public bool CanRotate { get; set; }

    public bool IsKeptAwake { get; private set; }
    public List<Uri> OpenedPages { get; } = [];
    public List<string> PlayedMovies { get; } = [];

    /// <summary>
    /// Only the latest request counts, so one false undoes any number of trues.
    /// </summary>
    public void KeepScreenAwake(bool awake) => IsKeptAwake = awake;

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    /// <summary>
    /// Returns at once and drops the background, so a test can check only the path.
    /// </summary>
    public void PlayMovie(string path, Colour background) => PlayedMovies.Add(path);
}
