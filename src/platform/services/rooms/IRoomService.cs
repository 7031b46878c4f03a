namespace Forecourt.Platform.Services;

/// <summary>Rooms in which players meet. Its events are raised on the main thread, within a frame.</summary>
public interface IRoomService : IOutsideService<IRoomService>
{
    /// <summary>The most characters of a room's name or a nickname that are kept.</summary>
    const int LongestName = 32;

    /// <summary>The same for a call's argument.</summary>
    const int LongestArgument = 200;

    event Action? Connected;
    event Action? LobbyJoined;
    event Action<IReadOnlyList<RoomListing>>? RoomsListed;

    /// <summary>Raised when the players and the objects that were in the room have all arrived.</summary>
    event Action? RoomJoined;

    event Action? RoomLeft;
    event Action<RoomCall>? Called;
    event Action<RoomRefusal>? Refused;

    /// <summary>Ends every connection, and every attempt at one.</summary>
    event Action<Disconnection>? Disconnected;

    bool IsConnected { get; }

    /// <summary>What the server calls itself. Empty until it has answered.</summary>
    string Region { get; }

    int PlayersOnline { get; }

    /// <summary>The name of the room that the player is in.</summary>
    string? Room { get; }

    /// <param name="gameVersion">Only players of one version meet.</param>
    /// <param name="templates">The only templates that another player can have made here.</param>
    void Connect(string gameVersion, params IReadOnlyList<string> templates);

    void Disconnect();

    void JoinLobby();

    /// <summary>Replaces all that the others are told about the local player.</summary>
    void Introduce(string nickname, IReadOnlyDictionary<string, string> properties);

    void CreateRoom(string name, int capacity);

    void JoinRoom(string name);

    void LeaveRoom();

    /// <summary>Makes the local player's vehicle for everyone in the room, from a template with a <see cref="RoomVehicle"/>.</summary>
    void Spawn(string template, Pose pose);

    /// <summary>Calls a method on everyone in the room, the local player included.</summary>
    void Call(string method, string argument);
}
