using System.Buffers.Binary;
using System.Net;
using LiteNetLib.Layers;

namespace Forecourt.Rooms;

/// <summary>
/// Drops two of the network library's own datagrams with which anyone, sending from a connected player's address and
/// port, could end that player's connection: one that says he no longer knows the server, and one that asks to
/// connect anew. A player's own request to connect, repeated because the answer was lost, still passes.
/// </summary>
internal sealed class ForgeryFilter() : PacketLayerBase(0)
{
    // The library's kinds of datagram are the low five bits of the first byte. A request to connect gives the time at
    // which the client first asked.
    private const int Kind = 0x1F;
    private const int ConnectRequest = 6;
    private const int PeerNotFound = 15;
    private const int ConnectionTimeAt = 5;

    // By plain copies of their addresses: the library's own peers hash otherwise.
    private readonly Dictionary<IPEndPoint, long> connected = [];

    // The library answers a request within the call that hands it over, so the last request is that of a newcomer.
    private (IPEndPoint Address, long Time)? lastRequest;

    /// <summary>Notes a player who has just connected.</summary>
    public void Admit(IPEndPoint player)
    {
        if (lastRequest is var (address, time) && address.Equals(Plain(player)))
            connected[address] = time;
    }

    public void Forget(IPEndPoint player) => connected.Remove(Plain(player));

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length == 0)
            return;

        int kind = data[0] & Kind;
        if (kind == PeerNotFound)
            length = 0;
        else if (kind == ConnectRequest && length >= ConnectionTimeAt + sizeof(long))
        {
            long time = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(ConnectionTimeAt));
            var address = Plain(endPoint);
            if (connected.TryGetValue(address, out long asked) && asked != time)
                length = 0;
            else
                lastRequest = (address, time);
        }
    }

    private static IPEndPoint Plain(IPEndPoint address) => new(address.Address, address.Port);

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) { }
}
