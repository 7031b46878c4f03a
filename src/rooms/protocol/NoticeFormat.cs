/*
 * Turns notices into packets and packets back into notices. Write begins with the kind and chains
 * the fields onto a PacketWriter, and Read takes the kind and then the same fields from a
 * PacketReader. Nothing on the wire names a field, so an arm of Write, its arm in Read and the
 * paired helpers must change together. RoomClient calls Read on each arrival and gives up the
 * connection on a ProtocolException.
 */
using System.Diagnostics;

namespace Forecourt.Rooms;

/// <summary>Notices on the wire: a byte for the kind, then the fields in order.</summary>
internal static class NoticeFormat
{
    /// <summary>
    /// The position of a member is its byte on the wire, from 0 for Welcome to 11 for Called.
    /// Inserting or moving one renumbers those after it, and both ends must then change at once.
    /// </summary>
    private enum Kind
    {
        Welcome,
        LobbyJoined,
        RoomList,
        Headcount,
        Refused,
        RoomJoined,
        RoomLeft,
        PlayerPresent,
        PlayerLeft,
        Spawned,
        Moved,
        Called,
    }

    /// <summary>
    /// A RoomJoined, for example, is the byte 5 and then the name. Notice has a private
    /// constructor, so its kinds are the records nested in it, and the last arm is reached only if
    /// one of them is given no arm here.
    /// </summary>
    public static ReadOnlySpan<byte> Write(Notice notice) =>
        (
            notice switch
            {
                Notice.Welcome welcome => Begin(Kind.Welcome)
                    .Number(welcome.Player)
                    .Text(welcome.Region)
                    .Secret(welcome.Secret),
                Notice.LobbyJoined => Begin(Kind.LobbyJoined),
                Notice.RoomList list => Begin(Kind.RoomList).List(list.Rooms, WriteSummary),
                Notice.Headcount count => Begin(Kind.Headcount).Number(count.Players),
                Notice.Refused refused => Begin(Kind.Refused).Byte((int)refused.Reason),
                Notice.RoomJoined joined => Begin(Kind.RoomJoined).Text(joined.Name),
                Notice.RoomLeft => Begin(Kind.RoomLeft),
                Notice.PlayerPresent present => Begin(Kind.PlayerPresent)
                    .Number(present.Player)
                    .Profile(present.Profile),
                Notice.PlayerLeft left => Begin(Kind.PlayerLeft).Number(left.Player),
                Notice.Spawned spawned => Begin(Kind.Spawned)
                    .Number(spawned.Owner)
                    .Text(spawned.Template)
                    .Motion(spawned.Motion),
                Notice.Moved moved => Begin(Kind.Moved).List(moved.Motions, WriteMove),
                Notice.Called called => Begin(Kind.Called)
                    .Number(called.Sender)
                    .Text(called.Method)
                    .Text(called.Argument),
                _ => throw new UnreachableException(),
            }
        ).Packet;

    public static Notice Read(ReadOnlySpan<byte> packet)
    {
        var reader = new PacketReader(packet);
        // C# evaluates arguments from left to right, so their order below is the order in which
        // fields are read. The kind may be any byte at first, so that an unknown one, such as 12,
        // gets to the last arm and is refused there.
        Notice notice = (Kind)reader.Byte(0, byte.MaxValue) switch
        {
            Kind.Welcome => new Notice.Welcome(reader.Number(), reader.Name(), reader.Secret()),
            Kind.LobbyJoined => new Notice.LobbyJoined(),
            Kind.RoomList => new Notice.RoomList(reader.List(Limits.Rooms, ReadSummary)),
            Kind.Headcount => new Notice.Headcount(reader.Number()),
            Kind.Refused => new Notice.Refused(reader.Choice<Refusal>()),
            Kind.RoomJoined => new Notice.RoomJoined(reader.Name()),
            Kind.RoomLeft => new Notice.RoomLeft(),
            Kind.PlayerPresent => new Notice.PlayerPresent(reader.Number(), reader.Profile()),
            Kind.PlayerLeft => new Notice.PlayerLeft(reader.Number()),
            Kind.Spawned => new Notice.Spawned(reader.Number(), reader.Name(), reader.Motion()),
            Kind.Moved => new Notice.Moved(reader.List(Limits.PlayersInRoom, ReadMove)),
            Kind.Called => new Notice.Called(reader.Number(), reader.Name(), reader.Text(Limits.MessageLength)),
            _ => throw new ProtocolException("an unknown notice"),
        };
        return reader.Whole(notice);
    }

    private static PacketWriter Begin(Kind kind) => new PacketWriter().Byte((int)kind);

    /// <summary>
    /// Both counts fit in a byte because a room holds at most 15 players. A limit above 255 would
    /// need a wider field here and in ReadSummary.
    /// </summary>
    private static void WriteSummary(PacketWriter writer, RoomSummary room) =>
        writer.Text(room.Name).Byte(room.Players).Byte(room.Capacity);

    /// <summary>
    /// A listed room may have 0 players, but its capacity must be at least 1. The reader is passed
    /// by reference so that the caller carries on after this entry.
    /// </summary>
    private static RoomSummary ReadSummary(ref PacketReader reader) =>
        new(reader.Name(), reader.Byte(0, Limits.PlayersInRoom), reader.Byte(1, Limits.PlayersInRoom));

    private static void WriteMove(PacketWriter writer, (int Owner, Motion Motion) move) =>
        writer.Number(move.Owner).Motion(move.Motion);

    /// <summary>
    /// The owner is read before the motion, as WriteMove wrote them. Read allows 15 of these in a
    /// packet, one for each player a room can hold.
    /// </summary>
    private static (int, Motion) ReadMove(ref PacketReader reader) => (reader.Number(), reader.Motion());
}
