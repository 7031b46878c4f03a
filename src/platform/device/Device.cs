namespace Forecourt.Platform;

/// <summary>The device that the game runs on.</summary>
public static class Device
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    private const int UsualSleepTimeout = 60;

    public static DevicePlatform Platform => Configuration.Current.Platform;
    public static bool IsMobile => Platform is DevicePlatform.Android or DevicePlatform.IOS;

    public static DeviceDetails Details => Machine.Details;
    public static string Identifier => Details.Identifier;
    public static string Language => Details.Language;
    public static int MemoryMegabytes => Details.MemoryMegabytes;
    public static Reachability Reachability => Machine.Reachability;

    public static bool CanRotate => Machine.CanRotate;
    public static bool IsLandscape => Display.Size.X >= Display.Size.Y;

    /// <summary>Where the player's lasting files are kept.</summary>
    public static string DataFolder => Engine.Current.Host.DataFolder;

    public static IFileSystem Files => Engine.Current.Host.Files;

    /// <inheritdoc cref="Host.CacheFolder"/>
    public static string CacheFolder => Engine.Current.Host.CacheFolder;

    /// <summary>The files that were installed beside the program.</summary>
    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Clipboard
    {
        get => Machine.Clipboard;
        set => Machine.Clipboard = value;
    }

    /// <summary>The idle seconds after which the screen may go dark, or <see cref="NeverSleep"/>.</summary>
    public static int SleepTimeout
    {
        get => Run.SleepTimeout;
        set
        {
            Run.SleepTimeout = value;
            Machine.KeepScreenAwake(value == NeverSleep);
        }
    }

    /// <summary>The frames a second to which the host paces its loop.</summary>
    public static int TargetFrameRate
    {
        get => Run.TargetFrameRate;
        set => Run.TargetFrameRate = Math.Max(1, value);
    }

    public static IReadOnlyList<string> QualityNames { get; } = Enum.GetNames<Quality>();

    /// <summary>The index into <see cref="QualityNames"/> that the renderer follows.</summary>
    public static int QualityLevel
    {
        get => (int)GraphicsSettings.Quality;
        set => GraphicsSettings.Quality = (Quality)Math.Clamp(value, 0, QualityNames.Count - 1);
    }

    private static IDevice Machine => Engine.Current.Host.Device;
    private static State Run => PerRun<State>.Value;

    /// <summary>Opens a web page. Any other address could start a program, so it is only logged.</summary>
    public static void OpenAddress(string address)
    {
        if (WebAddress.TryParse(address, out var page))
            Machine.OpenPage(page);
        else
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
    }

    public static void PlayMovie(string path, Colour background) => Machine.PlayMovie(path, background);

    public static void Quit() => Engine.Current.RequestQuit();

    private sealed class State
    {
        public int SleepTimeout = UsualSleepTimeout;
        public int TargetFrameRate = 60;
    }
}
