using System.Net;

namespace Forecourt.Rooms;

public sealed record ServerSettings
{
    public const int UsualPort = 47_150;

    /// <summary>An IPv4 address. Port 0 takes any free one.</summary>
    public IPEndPoint Address { get; init; } = new(IPAddress.Loopback, UsualPort);

    /// <summary>Clients of any other version are turned away.</summary>
    public string GameVersion { get; init; } = "1.2";

    /// <summary>What the lobby calls this server.</summary>
    public string Region { get; init; } = "local";

    /// <summary>How long a client may stay silent.</summary>
    public TimeSpan Patience { get; init; } = Transport.UsualPatience;

    /// <summary>How many reliable messages a client may leave unacknowledged before it is dropped.</summary>
    /// <remarks>One that keeps its connection alive but acknowledges nothing would have us keep all that it is sent.</remarks>
    public int LongestBacklog { get; init; } = 1000;

    /// <summary>Told, on the server's thread, of clients that are dropped and of faults.</summary>
    public Action<string>? Report { get; init; }
}
