namespace Forecourt.Rooms;

/// <summary>Players who see and hear each other.</summary>
/// <param name="founder">The household of the player who created it.</param>
internal sealed class Room(string name, int capacity, Household founder)
{
    private readonly List<Player> players = [];

    public string Name => name;
    public Household Founder => founder;
    public int Players => players.Count;
    public bool IsEmpty => players.Count == 0;
    public bool IsFull => players.Count >= capacity;
    public RoomSummary Summary => new(name, players.Count, capacity);

    public void Admit(Player newcomer)
    {
        newcomer.Room = this;
        newcomer.Profile = Distinguish(newcomer, newcomer.Profile);
        newcomer.Tell(new Notice.RoomJoined(name));
        foreach (var player in players)
        {
            newcomer.Tell(new Notice.PlayerPresent(player.Id, player.Profile));
            if (player.Object is { } spawned)
                newcomer.Tell(spawned);
        }

        players.Add(newcomer);
        Announce(new Notice.PlayerPresent(newcomer.Id, newcomer.Profile));
    }

    /// <summary>The profile, with a name that none of the others here goes by nor looks like.</summary>
    public Profile Distinguish(Player player, Profile profile) =>
        profile with
        {
            Nickname = Names.Unique(
                profile.Nickname,
                players.Where(other => other != player).Select(other => other.Profile.Nickname)
            ),
        };

    public void Release(Player leaver)
    {
        players.Remove(leaver);
        (leaver.Room, leaver.Object, leaver.HasMoved) = (null, null, false);
        Announce(new Notice.PlayerLeft(leaver.Id));
    }

    public void Announce(Notice notice) => Player.TellAll(players, notice);

    /// <summary>Sends everyone one packet with all that has moved, which is far cheaper than a packet for each move.</summary>
    public void RelayMotions()
    {
        List<(int, Motion)> motions = [];
        foreach (var player in players)
        {
            if (player is { HasMoved: true, Object: { } moved })
                motions.Add((player.Id, moved.Motion));
            player.HasMoved = false;
        }

        if (motions.Count > 0)
            Announce(new Notice.Moved(motions));
    }
}
