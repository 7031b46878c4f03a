using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Forecourt.Rooms;

namespace Forecourt.Providers.Rooms;

/// <summary>Finds the configured server. With none it serves on loopback, unless another copy of the game does.</summary>
internal sealed class ServerFinder(Configuration configuration, RandomNumberGenerator secrets) : IDisposable
{
    // Kept until the game ends, because others may be using it after our own player has left.
    private RoomServer? ownServer;

    /// <summary>The server's address, or null if its name has none.</summary>
    public async Task<IPEndPoint?> Find(string gameVersion)
    {
        if (configuration.RoomServerHost.Length == 0)
            return ServeOrShare(gameVersion);

        try
        {
            var addresses = await Dns.GetHostAddressesAsync(configuration.RoomServerHost, AddressFamily.InterNetwork)
                .ConfigureAwait(false);
            return addresses is [var first, ..] ? new IPEndPoint(first, configuration.RoomServerPort) : null;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }

    public void Dispose() => ownServer?.Dispose();

    private IPEndPoint ServeOrShare(string gameVersion)
    {
        var local = new IPEndPoint(IPAddress.Loopback, configuration.RoomServerPort);
        ownServer ??= RoomServer.TryStart(
            new ServerSettings
            {
                Address = local,
                GameVersion = gameVersion,
                Secrets = secrets,
            }
        );
        return ownServer?.Address ?? local;
    }
}
