/*
 * Reads the options, assembles the game and runs it until it quits. Launch turns the expected
 * failures into a message and exit code 1, and other exceptions pass through it. Play builds in
 * order of need: configuration, window, log, host, engine and sound. The using declarations
 * release these in reverse, so sound stops before the engine goes, and the window closes last.
 */
using Forecourt.Content;
using Forecourt.Desktop;
using Forecourt.Desktop.Audio;
using Forecourt.Providers;

return LaunchOptions.Read(args, Launch);

static int Launch(LaunchOptions options)
{
    try
    {
        return Play(options);
    }
    catch (Exception error) when (error is DesktopException or ConfigurationException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}

static int Play(LaunchOptions options)
{
    // Loaded before the window is made, so a mistake in the configuration is reported without one
    // flashing up.
    var configuration = ConfigurationFile.Load(options.DataFolder);
    var application = ForecourtApplication.Assemble();
    using var window = new GameWindow(application.Name, options.Size.Width, options.Size.Height);
    using var log = new LogFile(options.DataFolder, echo: options.IsDevelopment);
    var host = new Host
    {
        Seed = Random.Shared.Next(),
        Calendar = TimeProvider.System,
        LogSink = log,
        DataFolder = options.DataFolder,
        Device = new DesktopDevice(),
        Configuration = configuration,
        IsDevelopment = options.IsDevelopment,
    };
    LocalProviders.Install(host);

    using var engine = new Engine(application, host);
    // The engine's start may already depend on the display's size, and the loop sets it only from
    // its first frame on.
    Display.Size = window.SizeInPixels;
    try
    {
        engine.Start();
    }
    catch (SaveUnavailableException error)
    {
        // A player who started the game from a menu has no terminal to read.
        Console.Error.WriteLine(error.Message);
        window.Tell($"{application.Name} cannot start", error.Message);
        return 1;
    }
    using var sound = AudioOutput.TryOpen();
    new GameLoop(window, engine).Run();
    return 0;
}
