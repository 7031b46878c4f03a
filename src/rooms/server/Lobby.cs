/*
 * Keeps the state of the server's players and rooms, and changes it as requests come in.
 * RoomServer calls it from its one thread, so nothing here locks. Handle charges the sender's
 * allowances, then acts according to whether the player is in a room. Some effects go out at once,
 * while motions, room lists and headcounts are only noted, for RelayMotions and PublishChanges to
 * send at intervals. Forget must follow when a welcomed player has gone.
 */
namespace Forecourt.Rooms;

/// <summary>The server's rules: who is where, and what each request does.</summary>
internal sealed class Lobby(ServerSettings settings)
{
    private readonly string region = Names.Clean(settings.Region);
    private readonly HashSet<Player> online = [];
    /// <summary>
    /// Those who get the room list when it changes. Entering a room takes a player out, and leaving
    /// it does not put them back: they must ask for the lobby again.
    /// </summary>
    private readonly HashSet<Player> browsing = [];

    // By the likeness of their names, so that no two rooms look alike.
    private readonly OrderedDictionary<string, Room> rooms = [];
    private bool roomsChanged;
    /// <summary>
    /// The headcount that everyone was last told. If one player leaves and another arrives between
    /// two checks, it still matches and nothing is sent.
    /// </summary>
    private int announcedCount;

    public void Welcome(Player player)
    {
        // Added first, so that the headcount below includes the newcomer. The others learn of it
        // from the next PublishChanges.
        online.Add(player);
        player.Tell(new Notice.Welcome(player.Id, region, player.Secret));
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
        // A call costs one of the player's announcements and then one of the household's calls; if
        // the first is lacking, the household is not charged. Moves, spawns and departures cost
        // nothing here.
        if (
            (request is not (Request.Move or Request.Spawn or Request.LeaveRoom) && !player.Announcements.TrySpend())
            || (request is Request.Call && !player.Household.Calls.TrySpend())
        )
        {
            player.Tell(new Notice.Refused(Refusal.TooFast));
            return;
        }

        if (request is Request.SetProfile set)
        {
            // Outside a room the profile is taken as it is, and Room.Admit makes the nickname
            // distinct later.
            player.Profile = player.Room?.Distinguish(player, set.Profile) ?? set.Profile;
            player.Room?.Announce(new Notice.PlayerPresent(player.Id, player.Profile));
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
        // ListRooms ranks rooms within each household first. If one household has rooms of 5 and 3
        // players and another has one of 1, none full, the order is 5, 1, 3.
        if (roomsChanged)
            Player.TellAll(browsing, ListRooms());
        if (announcedCount != online.Count)
            TellHeadcount();
        roomsChanged = false;

        // Watch may drop a player, but RoomServer only queues the departure, so the set does not
        // change during this loop.
        foreach (var player in online)
            player.Watch();
    }

    /// <summary>Also gives every client, however quiet the server, something to acknowledge.</summary>
    public void TellHeadcount()
    {
        Player.TellAll(online, new Notice.Headcount(online.Count));
        announcedCount = online.Count;
    }

    /// <summary>
    /// A request that matches no case does nothing, such as a second spawn, or a move before any
    /// spawn.
    /// </summary>
    private void HandleInRoom(Player player, Room room, Request request)
    {
        switch (request)
        {
            case Request.Spawn spawn when player.Object is null:
                // Kept as well as announced, because Room.Admit shows it to those who come later.
                room.Announce(player.Object = new Notice.Spawned(player.Id, spawn.Template, spawn.Motion));
                break;
            // Only the latest motion is kept, so several moves between two relays go out as one.
            case Request.Move move when player.Object is not null:
                (player.Object, player.HasMoved) = (player.Object with { Motion = move.Motion }, true);
                break;
            case Request.Call call:
                room.Announce(new Notice.Called(player.Id, call.Method, call.Argument));
                break;
            case Request.LeaveRoom:
                // The player is out of the room before the others are told, so the leaver gets
                // RoomLeft and not PlayerLeft.
                Leave(player);
                player.Tell(new Notice.RoomLeft());
                break;
        }
    }

    /// <summary>
    /// Null means that there is nothing to refuse, whether the request was carried out or ignored.
    /// </summary>
    private Refusal? HandleOutsideRooms(Player player, Request request) =>
        request switch
        {
            Request.JoinLobby => Browse(player),
            Request.CreateRoom create => Create(player, create.Name, create.Capacity),
            Request.JoinRoom join => rooms.TryGetValue(Names.Likeness(join.Name), out var room)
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
        string likeness = Names.Likeness(name);
        if (name.Length == 0)
            return Refusal.NameEmpty;
        if (rooms.ContainsKey(likeness))
            return Refusal.NameTaken;
        if (rooms.Count >= Limits.Rooms || player.Household.Rooms >= settings.RoomsPerAddress)
            return Refusal.TooManyRooms;

        // Charged before Enter, which cannot refuse here: RequestFormat.Read lets no capacity
        // below 1 through, so a new room has space. Leave gives the charge back.
        player.Household.Rooms++;
        return Enter(player, rooms[likeness] = new Room(name, capacity, player.Household));
    }

    private Refusal? Enter(Player player, Room room)
    {
        // Checked before anything changes, so a player who is refused goes on browsing.
        if (room.IsFull)
            return Refusal.RoomFull;

        browsing.Remove(player);
        room.Admit(player);
        roomsChanged = true;
        return null;
    }

    private void Leave(Player player)
    {
        // Forget comes here for players outside rooms too. The local variable is needed because
        // Release clears player.Room.
        if (player.Room is not { } room)
            return;

        room.Release(player);
        // The room counts against its founder's household until the last player leaves, even if
        // the founder left long before.
        if (room.IsEmpty && rooms.Remove(Names.Likeness(room.Name)))
            room.Founder.Rooms--;
        // Set even if the room stays open, since the list shows how many players it has.
        roomsChanged = true;
    }

    /// <summary>
    /// Rooms with space come first, and the busiest of them; but each household's rooms after its first wait behind
    /// every other household's, so that no one can bury the rest under rooms of their own.
    /// </summary>
    private Notice.RoomList ListRooms() =>
        new([
            .. rooms
                .Values.GroupBy(room => room.Founder)
                .SelectMany(founded =>
                    founded.OrderByDescending(room => room.Players).Select((room, rank) => (Room: room, Rank: rank))
                )
                .OrderBy(entry => entry.Room.IsFull)
                .ThenBy(entry => entry.Rank)
                .ThenByDescending(entry => entry.Room.Players)
                .Select(entry => entry.Room.Summary),
        ]);
}
