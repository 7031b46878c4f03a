/*
 * Parses the command line and runs one room server until the process is told to stop. The options
 * take their defaults from ServerSettings, and the parsed values go to Serve, whose result becomes
 * the exit code: 1 if the server cannot start, 0 after SIGTERM or SIGINT. In between, the main
 * thread only waits on an event that the signal handler sets.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Forecourt.Rooms;

var usual = new ServerSettings();
var address = new Option<string>("--address")
{
    Description = "The IPv4 address to listen on; 0.0.0.0 is all of this machine's",
    DefaultValueFactory = _ => usual.Address.Address.ToString(),
};
var port = new Option<ushort>("--port")
{
    Description = "The UDP port",
    DefaultValueFactory = _ => ServerSettings.UsualPort,
};
var region = new Option<string>("--region")
{
    Description = "What the lobby calls this server",
    DefaultValueFactory = _ => usual.Region,
};

var command = new RootCommand("The room server of Forecourt.") { address, port, region };
command.SetAction(given =>
    Serve(given.GetRequiredValue(address), given.GetValue(port), given.GetRequiredValue(region))
);
return command.Parse(args).Invoke();

static int Serve(string address, int port, string region)
{
    // Null stands for text that is no IP address as well as for an address that cannot be taken,
    // so one message serves both.
    using var server = IPAddress.TryParse(address, out var local)
        ? RoomServer.TryStart(
            new ServerSettings
            {
                Address = new(local, port),
                Region = region,
                Report = Console.WriteLine,
            }
        )
        : null;
    if (server is null)
    {
        Console.Error.WriteLine(
            $"Cannot listen on --address {address} --port {port}: it must be a free IPv4 address of this machine."
        );
        return 1;
    }

    using var stopped = new ManualResetEventSlim();
    using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    Console.WriteLine($"Listening on {server.Address}");
    stopped.Wait();
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Without this the default handling would end the process at once, before Serve returns
        // and disposes the server.
        signal.Cancel = true;
        stopped.Set();
    }
}
