namespace Forecourt.Rooms;

/// <summary>What the server tells a client.</summary>
public abstract record Notice
{
    private Notice() { }

    /// <param name="Secret">What each of the client's requests must begin with.</param>
    public sealed record Welcome(int Player, string Region, ulong Secret) : Notice;

    public sealed record LobbyJoined : Notice;

    public sealed record RoomList(IReadOnlyList<RoomSummary> Rooms) : Notice;

    public sealed record Headcount(int Players) : Notice;

    public sealed record Refused(Refusal Reason) : Notice;

    /// <summary>Followed by a <see cref="PlayerPresent"/> for everyone there, and a <see cref="Spawned"/> for each object.</summary>
    public sealed record RoomJoined(string Name) : Notice;

    public sealed record RoomLeft : Notice;

    /// <summary>A player is in the room, or has changed their profile.</summary>
    public sealed record PlayerPresent(int Player, Profile Profile) : Notice;

    /// <summary>The player's object goes with them.</summary>
    public sealed record PlayerLeft(int Player) : Notice;

    public sealed record Spawned(int Owner, string Template, Motion Motion) : Notice;

    public sealed record Moved(IReadOnlyList<(int Owner, Motion Motion)> Motions) : Notice;

    public sealed record Called(int Sender, string Method, string Argument) : Notice;
}
