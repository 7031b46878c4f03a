namespace Forecourt.Rooms;

/// <summary>The server's rules: who is where, and what each request does.</summary>
internal sealed class Lobby(string region)
{
    private readonly HashSet<Player> online = [];
    private readonly HashSet<Player> browsing = [];
    private readonly OrderedDictionary<string, Room> rooms = new(StringComparer.OrdinalIgnoreCase);
    private bool roomsChanged;
    private int announcedCount;

    public void Welcome(Player player)
    {
        online.Add(player);
        player.Tell(new Notice.Welcome(player.Id, region));
        player.Tell(new Notice.Headcount(online.Count));
    }

    public void Forget(Player player)
    {
        Leave(player);
        browsing.Remove(player);
        online.Remove(player);
    }

    /// <summary>A request that does not fit where the player is may just have crossed a notice, so it is only ignored.</summary>
    public void Handle(Player player, Request request)
    {
        if (request is not (Request.Move or Request.Spawn or Request.LeaveRoom) && !player.Announcements.TrySpend())
        {
            player.Tell(new Notice.Refused(Refusal.TooFast));
            return;
        }

        if (request is Request.SetProfile set)
        {
            player.Profile = set.Profile;
            player.Room?.Announce(new Notice.PlayerPresent(player.Id, set.Profile));
        }
        else if (player.Room is { } room)
            HandleInRoom(player, room, request);
        else if (HandleOutsideRooms(player, request) is { } refusal)
            player.Tell(new Notice.Refused(refusal));
    }

    public void RelayMotions()
    {
        foreach (var room in rooms.Values)
            room.RelayMotions();
    }

    public void PublishChanges()
    {
        if (roomsChanged)
            Player.TellAll(browsing, ListRooms());
        if (announcedCount != online.Count)
            Player.TellAll(online, new Notice.Headcount(online.Count));
        (roomsChanged, announcedCount) = (false, online.Count);
    }

    private void HandleInRoom(Player player, Room room, Request request)
    {
        switch (request)
        {
            case Request.Spawn spawn when player.Object is null:
                room.Announce(player.Object = new Notice.Spawned(player.Id, spawn.Template, spawn.Motion));
                break;
            case Request.Move move when player.Object is not null:
                (player.Object, player.HasMoved) = (player.Object with { Motion = move.Motion }, true);
                break;
            case Request.Call call:
                room.Announce(new Notice.Called(player.Id, call.Method, call.Argument));
                break;
            case Request.LeaveRoom:
                Leave(player);
                player.Tell(new Notice.RoomLeft());
                break;
        }
    }

    private Refusal? HandleOutsideRooms(Player player, Request request) =>
        request switch
        {
            Request.JoinLobby => Browse(player),
            Request.CreateRoom create => Create(player, create.Name.Trim(), create.Capacity),
            Request.JoinRoom join => rooms.TryGetValue(join.Name, out var room)
                ? Enter(player, room)
                : Refusal.NoSuchRoom,
            _ => null,
        };

    private Refusal? Browse(Player player)
    {
        browsing.Add(player);
        player.Tell(new Notice.LobbyJoined());
        player.Tell(ListRooms());
        return null;
    }

    private Refusal? Create(Player player, string name, int capacity)
    {
        if (name.Length == 0)
            return Refusal.NameEmpty;
        if (rooms.ContainsKey(name))
            return Refusal.NameTaken;
        if (rooms.Count >= Limits.Rooms)
            return Refusal.TooManyRooms;

        return Enter(player, rooms[name] = new Room(name, capacity));
    }

    private Refusal? Enter(Player player, Room room)
    {
        if (room.IsFull)
            return Refusal.RoomFull;

        browsing.Remove(player);
        room.Admit(player);
        roomsChanged = true;
        return null;
    }

    private void Leave(Player player)
    {
        if (player.Room is not { } room)
            return;

        room.Release(player);
        if (room.IsEmpty)
            rooms.Remove(room.Name);
        roomsChanged = true;
    }

    private Notice.RoomList ListRooms() => new([.. rooms.Values.Select(room => room.Summary)]);
}
