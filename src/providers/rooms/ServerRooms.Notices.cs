/*
 * Turns what the room client hears into state and events for the rest of the game. Hear gets one
 * notice at a time while the client is polled: it deals with connection and lobby notices itself
 * and hands the others to HearInRoom, but only while Room is set. Room, localId and attendance are
 * shared with the half of the class that connects and sends, where End resets them.
 */
using Forecourt.Rooms;

namespace Forecourt.Providers.Rooms;

// What the server says, turned into the service's events.
public sealed partial class ServerRooms
{
    public event Action? Connected;
    public event Action? LobbyJoined;
    public event Action<IReadOnlyList<RoomListing>>? RoomsListed;
    public event Action? RoomJoined;
    public event Action? RoomLeft;
    public event Action<RoomCall>? Called;
    public event Action<RoomRefusal>? Refused;

    /// <summary>
    /// Partings without an arm here, such as BrokeProtocol, reach the game as Lost.
    /// </summary>
    private static Disconnection Translate(Parting parting) =>
        parting switch
        {
            Parting.Unreachable => Disconnection.Unreachable,
            Parting.WrongVersion => Disconnection.WrongVersion,
            Parting.ServerFull => Disconnection.ServerFull,
            _ => Disconnection.Lost,
        };

    private static RoomRefusal Translate(Refusal refusal) =>
        refusal switch
        {
            Refusal.RoomFull => RoomRefusal.RoomFull,
            Refusal.NoSuchRoom => RoomRefusal.NoSuchRoom,
            Refusal.NameTaken => RoomRefusal.NameTaken,
            Refusal.NameEmpty => RoomRefusal.NameEmpty,
            Refusal.TooManyRooms => RoomRefusal.TooManyRooms,
            _ => RoomRefusal.TooFast,
        };

    private void Hear(Notice notice)
    {
        switch (notice)
        {
            // Setting localId makes IsConnected true, so it comes before the event: a handler of
            // Connected already sees the connection and its region.
            case Notice.Welcome welcome:
                (localId, Region) = (welcome.Player, welcome.Region);
                Connected?.Invoke();
                break;
            case Notice.Headcount count:
                PlayersOnline = count.Players;
                break;
            case Notice.LobbyJoined:
                LobbyJoined?.Invoke();
                break;
            case Notice.RoomList list:
                RoomsListed?.Invoke([
                    .. list.Rooms.Select(room => new RoomListing(room.Name, room.Players, room.Capacity)),
                ]);
                break;
            case Notice.Refused refused:
                Refused?.Invoke(Translate(refused.Reason));
                break;
            // RoomJoined is not raised yet. Setting Room lets the notices that follow through to
            // HearInRoom, which raises it at the local player's own presence.
            case Notice.RoomJoined joined:
                Room = joined.Name;
                break;
            // Without a room these notices are dropped, so a Moved that comes after RoomLeft
            // touches nothing.
            case var _ when Room is not null:
                HearInRoom(notice);
                break;
        }
    }

    private void HearInRoom(Notice notice)
    {
        switch (notice)
        {
            // The same notice also reports a changed profile, so the local id alone does not mean
            // a new arrival: Admit must return true as well.
            case Notice.PlayerPresent present:
                bool isLocal = present.Player == localId;

                // The server tells a newcomer of their own presence last of all.
                if (attendance.Admit(present.Player, isLocal, present.Profile) && isLocal)
                    RoomJoined?.Invoke();
                break;
            case Notice.PlayerLeft left:
                attendance.Release(left.Player);
                break;
            // The local vehicle is put into attendance by Spawn before the server is asked, so a
            // notice about it must not spawn a second one.
            case Notice.Spawned spawned when spawned.Owner != localId:
                attendance.Spawn(spawned.Owner, spawned.Template, spawned.Motion);
                break;
            case Notice.Moved moved:
                foreach (var (owner, motion) in moved.Motions)
                    attendance.Move(owner, motion);
                break;
            case Notice.Called called:
                Called?.Invoke(new RoomCall(called.Method, called.Argument, attendance.Find(called.Sender)));
                break;
            case Notice.RoomLeft:
                // Cleared before the event, so a handler of RoomLeft finds Room null and
                // attendance emptied.
                Room = null;
                attendance.Clear();
                RoomLeft?.Invoke();
                break;
        }
    }
}
