using System.Net;
using System.Security.Cryptography;

namespace Forecourt.Rooms;

public sealed record ServerSettings
{
    private static readonly RandomNumberGenerator system = RandomNumberGenerator.Create();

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

    // The clients at one address are a household, such as a family behind one router, or one stranger who keeps
    // reconnecting. These limits hold for the household as a whole.

    /// <summary>How many of its clients may be connected at a time.</summary>
    public int ConnectionsPerAddress { get; init; } = 8;

    /// <summary>How many times its clients may connect in a minute, and so in a burst.</summary>
    public int NewConnectionsPerMinute { get; init; } = 20;

    /// <summary>How many calls its clients may make in a second between them, as a steady rate.</summary>
    public int CallsPerSecond { get; init; } = 4;

    /// <summary>How many of the rooms that are open its clients may have created.</summary>
    public int RoomsPerAddress { get; init; } = 3;

    /// <summary>Where the secrets come from that bind each client's requests to it. They must be unguessable.</summary>
    public RandomNumberGenerator Secrets { get; init; } = system;

    /// <summary>Told, on the server's thread, of clients that are dropped and of faults.</summary>
    public Action<string>? Report { get; init; }
}
