namespace Forecourt.Rooms;

/// <summary>What a client may say. No request names a player: the server knows who is speaking.</summary>
public abstract record Request
{
    private Request() { }

    public sealed record JoinLobby : Request;

    public sealed record SetProfile(Profile Profile) : Request;

    public sealed record CreateRoom(string Name, int Capacity) : Request;

    public sealed record JoinRoom(string Name) : Request;

    public sealed record LeaveRoom : Request;

    /// <summary>Puts the player's one object into the room.</summary>
    public sealed record Spawn(string Template, Motion Motion) : Request;

    public sealed record Move(Motion Motion) : Request;

    /// <summary>Calls a method on every player in the room, the caller included.</summary>
    public sealed record Call(string Method, string Argument) : Request;
}
