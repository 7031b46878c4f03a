using System.Net;
using LiteNetLib;

namespace Forecourt.Rooms;

/// <summary>One connection to a room server. Its events are raised within <see cref="Poll"/>, on the caller's thread.</summary>
public sealed class RoomClient : IDisposable
{
    private readonly Transport transport;
    private readonly Queue<Notice> arrived = [];
    private readonly LiteNetPeer? server;
    private Parting? parting;
    private bool isOver;

    /// <param name="patience">How long the server may stay silent.</param>
    public RoomClient(IPEndPoint address, string gameVersion, TimeSpan? patience = null)
    {
        transport = new Transport(patience ?? Transport.UsualPatience);
        transport.Events.NetworkReceiveEvent += (_, reader, _) => Receive(reader.GetRemainingBytesSpan());
        transport.Events.PeerDisconnectedEvent += (_, details) => parting ??= Explain(details);

        var local = IPAddress.IsLoopback(address.Address) ? IPAddress.Loopback : IPAddress.Any;
        if (transport.TryOpen(new IPEndPoint(local, 0)))
            server = transport.Manager.Connect(address, Transport.Greeting(gameVersion).AsSpan());
        if (server is null)
            parting = Parting.Unreachable;
    }

    /// <summary>The first notice is the <see cref="Notice.Welcome"/>.</summary>
    public event Action<Notice>? Noticed;

    /// <summary>Raised once, unless the client is disposed first.</summary>
    public event Action<Parting>? Parted;

    /// <summary>Queues a request for the next poll. Texts must have been through <see cref="Limits.Fit"/>.</summary>
    public void Send(Request request) =>
        Send(
            RequestFormat.Write(request),
            request is Request.Move ? DeliveryMethod.Sequenced : DeliveryMethod.ReliableOrdered
        );

    public void Poll()
    {
        if (!isOver && server is not null)
        {
            transport.Receive();
            transport.Flush();
        }

        // Raised outside the transport, so that a handler that throws or disposes us loses nothing behind it.
        while (!isOver && arrived.TryDequeue(out var notice))
            Noticed?.Invoke(notice);

        if (isOver || parting is not { } reason)
            return;

        Dispose();
        Parted?.Invoke(reason);
    }

    public void Dispose()
    {
        isOver = true;
        transport.Dispose();
    }

    internal void Send(ReadOnlySpan<byte> packet, DeliveryMethod delivery)
    {
        if (!isOver)
            server?.Send(packet, delivery);
    }

    private static Parting Explain(DisconnectInfo details)
    {
        if (
            details.AdditionalData is { AvailableBytes: 1 } data
            && (Parting)data.GetByte() is var given
            && Enum.IsDefined(given)
        )
            return given;

        return details.Reason is DisconnectReason.Timeout or DisconnectReason.RemoteConnectionClose
            ? Parting.Lost
            : Parting.Unreachable;
    }

    private void Receive(ReadOnlySpan<byte> packet)
    {
        // Nothing that comes after a broken packet is believed.
        if (parting is not null)
            return;

        try
        {
            arrived.Enqueue(NoticeFormat.Read(packet));
        }
        catch (ProtocolException)
        {
            parting ??= Parting.BrokeProtocol;
        }
    }
}
