/*
 * Translates between Request records and packets. Write picks a Kind and chains the fields onto a
 * fresh PacketWriter; Read takes the kind byte, then reads the same fields in the same order
 * through a PacketReader. The two switches must agree arm by arm. Read expects the packet without
 * the leading secret, which RoomServer cuts off first.
 */
using System.Diagnostics;

namespace Forecourt.Rooms;

/// <summary>Requests on the wire: a byte for the kind, then the fields in order.</summary>
internal static class RequestFormat
{
    /// <summary>
    /// The position of each member is its number on the wire, so reordering them or inserting one
    /// changes the protocol.
    /// </summary>
    private enum Kind
    {
        JoinLobby,
        SetProfile,
        CreateRoom,
        JoinRoom,
        LeaveRoom,
        Spawn,
        Move,
        Call,
    }

    /// <summary>
    /// Joining a room called "Den" gives eight bytes: 3 for the kind, 3 0 0 0 for the length, and
    /// 68 101 110 for the letters.
    /// </summary>
    public static ReadOnlySpan<byte> Write(Request request) =>
        (
            request switch
            {
                Request.JoinLobby => Begin(Kind.JoinLobby),
                Request.SetProfile set => Begin(Kind.SetProfile).Profile(set.Profile),
                Request.CreateRoom create => Begin(Kind.CreateRoom).Text(create.Name).Byte(create.Capacity),
                Request.JoinRoom join => Begin(Kind.JoinRoom).Text(join.Name),
                Request.LeaveRoom => Begin(Kind.LeaveRoom),
                Request.Spawn spawn => Begin(Kind.Spawn).Text(spawn.Template).Motion(spawn.Motion),
                Request.Move move => Begin(Kind.Move).Motion(move.Motion),
                Request.Call call => Begin(Kind.Call).Text(call.Method).Text(call.Argument),
                _ => throw new UnreachableException(),
            }
        ).Packet;

    public static Request Read(ReadOnlySpan<byte> packet)
    {
        var reader = new PacketReader(packet);
        // Any byte is let through here, so that an unknown kind reaches the last arm and gets its
        // own message. An empty packet already fails in Take.
        Request request = (Kind)reader.Byte(0, byte.MaxValue) switch
        {
            Kind.JoinLobby => new Request.JoinLobby(),
            Kind.SetProfile => new Request.SetProfile(reader.Profile()),
            Kind.CreateRoom => new Request.CreateRoom(reader.Name(), reader.Byte(1, Limits.PlayersInRoom)),
            Kind.JoinRoom => new Request.JoinRoom(reader.Name()),
            Kind.LeaveRoom => new Request.LeaveRoom(),
            Kind.Spawn => new Request.Spawn(reader.Name(), reader.Motion()),
            Kind.Move => new Request.Move(reader.Motion()),
            Kind.Call => new Request.Call(reader.Name(), reader.Text(Limits.MessageLength)),
            _ => throw new ProtocolException("an unknown request"),
        };
        // Checked last, once the arm has taken all its fields.
        return reader.Whole(request);
    }

    private static PacketWriter Begin(Kind kind) => new PacketWriter().Byte((int)kind);
}
